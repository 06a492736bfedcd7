using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tamberin.Dev;
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

/// <summary>The real program on a data folder that it shares, cannot write, or writes on a stream that fails; and its signals.</summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly byte[] GoodSave =
        SaveWriter.Write(new GameData { openList = { ["mark"] = 1 }, languageFile = LOCALIZATION_FILE_ENGLISH });

    private const string NotKept = "Your progress cannot be saved for the moment. You may go on playing, but it will not be kept.";

    private readonly ScratchFolder data = new();
    private readonly List<Action> undo = [];

    private string SaveFile => Path.Combine(data.Path, GAME_DATA_SAVE_FILE_NAME);

    public void Dispose()
    {
        undo.ForEach(action => action());
        data.Dispose();
    }

    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void A_failing_save_with_nowhere_to_print_it_leaves_the_game_running(string errors)
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        Directory.CreateDirectory(SaveFile + ".tmp");
        using var game = new RunningGame(data.Path, errors);

        game.Driver.ExpectError("could not be saved");
        game.Driver.Sleep(25_000);

        Assert.Equal(NotKept, game.TextOf("DialogBoxText"));
        Assert.Equal(MAIN_MENU_SCENE_NAME, game.Driver.GetCurrentScene());
        Assert.False(game.Process.HasExited);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_and_leaves_it_alone_and_the_folder_is_free_once_the_first_is_killed()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        using var first = new RunningGame(data.Path);
        first.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        var before = Contents();

        using (var second = new RunningGame(data.Path))
        {
            Assert.Equal(
                "Tamberin is already open on this computer. Please carry on in that window; this one will now close.",
                second.TextOf("DialogBoxText"));
            var ok = second.Driver.FindObject("OkButton");
            Assert.Equal("The game has gone.", Assert.Throws<WalkException>(() => second.Driver.Click(ok)).Message);
            Assert.True(second.Process.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(Launcher.AlreadyRunning, second.Process.ExitCode);
        }
        Assert.Equal(before, Contents());

        first.Process.Kill();
        first.Process.WaitForExit();
        using var third = new RunningGame(data.Path);
        third.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        third.Driver.Sleep(2000);
        Assert.Null(third.Driver.TryFindObject("DialogBoxText"));
    }

    [Fact]
    public void A_read_only_folder_opens_plays_and_says_that_nothing_is_kept()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        undo.Add(Unwritable.Make(data.Path));
        using var game = new RunningGame(data.Path);
        game.Driver.ExpectError("will not be saved");
        game.Driver.ExpectError("could not be saved");

        Assert.Equal(NotKept, game.TextOf("DialogBoxText"));
        game.Driver.Click(game.Driver.FindObject("OkButton"));
        game.Driver.Click(game.Driver.WaitForObject("Play"));
        game.Driver.WaitForCurrentScene(INITIAL_START_SCENE);
        Assert.Equal(GoodSave, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData(PosixSignal.SIGHUP)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGTERM)]
    public void A_signal_to_end_saves_first(PosixSignal signal)
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        using var game = new RunningGame(data.Path);
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        File.Delete(SaveFile);

        game.Signal(signal);

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.Process.ExitCode);
        Assert.True(File.Exists(SaveFile));
    }

    // The lock that the first game holds cannot be read, but a write would show in its size or its time.
    private Dictionary<string, string> Contents() => new DirectoryInfo(data.Path).GetFileSystemInfos().ToDictionary(
        entry => entry.Name, entry => $"{(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}");

    /// <summary>The program without a window, started as from a terminal that sends its error stream where it is told, and driven.</summary>
    private sealed class RunningGame : IDisposable
    {
        public RunningGame(string dataFolder, string errors = "2>/dev/null")
        {
            var (port, token) = (DrivenGame.FreePort(), RandomNumberGenerator.GetHexString(32));
            string[] game = ["dotnet", typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, "--automation", $"{port}", "--headless"];
            Process = Process.Start(new ProcessStartInfo("sh", ["-c", $"exec \"$@\" {errors}", "sh", .. game])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { [AutomationServer.TokenVariable] = token, [Launcher.LifelineVariable] = "1" },
            })!;
            Assert.NotNull(Process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult());
            Driver.Connect(port, token);
            Common.Init(Driver, usePass: true);
        }

        public Process Process { get; }
        public Driver Driver { get; } = new();

        public string TextOf(string label)
        {
            Driver.WaitForObject(label);
            return Common.Accessor(nameof(AccessorForTests.GetText), label);
        }

        public void Signal(PosixSignal signal) => Assert.Equal(0, Processes.Run("kill", $"-{signal.ToString()[3..]}", $"{Process.Id}").Status);

        public void Dispose()
        {
            Driver.Dispose();
            if (!Process.HasExited)
            {
                Process.StandardInput.Close();
                if (!Process.WaitForExit(TimeSpan.FromSeconds(10)))
                    Process.Kill();
            }
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
