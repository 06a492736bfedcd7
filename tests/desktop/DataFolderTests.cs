using System.Diagnostics;
using System.Net.WebSockets;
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

    [SkippableTheory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void A_failing_save_with_nowhere_to_print_it_leaves_the_game_running(string errors)
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        Skip.IfNot(Unwritable.TryMakeImmutable(SaveFile, undo), "This file system, or this user, may not make a file immutable.");
        using var game = new RunningGame(data.Path, errors);

        game.Driver.ExpectError("could not be saved");
        game.Driver.Sleep(25_000);

        Assert.Equal(NotKept, game.TextOf("DialogBoxText"));
        Assert.Equal(MAIN_MENU_SCENE_NAME, game.Driver.GetCurrentScene());
        Assert.False(game.Process.HasExited);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_leaves_at_once_in_the_saves_language_and_the_folder_is_free_once_the_first_is_killed()
    {
        File.WriteAllBytes(SaveFile, SaveWriter.Write(new GameData { languageFile = LOCALIZATION_FILE_FRENCH }));
        using var first = new RunningGame(data.Path);
        first.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        var before = Contents();

        using var second = RunningGame.Start(data.Path, DrivenGame.FreePort(), "2>&1");
        var said = second.StandardOutput.ReadToEnd();

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Equal(Launcher.AlreadyRunning, second.ExitCode);
        Assert.Equal(
            "Tamberin est déjà ouvert sur cet ordinateur. Veuillez poursuivre dans l’autre fenêtre\u00a0; celle-ci va se fermer.",
            said.TrimEnd());
        Assert.Equal(before, Contents());

        first.Process.Kill();
        first.Process.WaitForExit();
        using var third = new RunningGame(data.Path);
        third.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        third.Driver.Sleep(2000);
        Assert.Null(third.Driver.TryFindObject("DialogBoxText"));
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.EndlessZeros)]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Socket)]
    public void An_odd_file_in_the_saves_place_plays_the_previous_save_and_a_signal_ends_the_game(string odd)
    {
        File.WriteAllBytes(Path.Combine(data.Path, GAME_DATA_PREVIOUS_FILE_NAME), GoodSave);
        OddFiles.Make(odd, SaveFile);
        using var game = new RunningGame(data.Path);
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        Assert.StartsWith("Your last save could not be read", game.TextOf("DialogBoxText"));

        game.Signal(PosixSignal.SIGTERM);

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.Process.ExitCode);
        Assert.True(game.PeakMemory < 1L << 30, $"{game.PeakMemory >> 20} MB");
        Assert.Equal(1, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
        Assert.True(DataFile.IsThere(Path.Combine(data.Path, "gameData.unreadable1.dat")));
    }

    [Fact]
    public void A_driven_game_with_its_standard_output_closed_plays()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        using var game = new RunningGame(data.Path, ">&- 2>/dev/null");

        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        Assert.False(game.Process.HasExited);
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

    [SkippableFact]
    public void Where_the_disk_links_no_files_the_previous_save_is_a_copy_and_the_log_says_so()
    {
        using var tools = new ScratchFolder();
        var (source, shim, log) = (Path.Combine(tools.Path, "nolink.c"), Path.Combine(tools.Path, "nolink.so"), Path.Combine(tools.Path, "log"));
        File.WriteAllText(source, """
            #include <errno.h>
            int link(const char *from, const char *to) { errno = EPERM; return -1; }
            int linkat(int at, const char *from, int toAt, const char *to, int flags) { errno = EPERM; return -1; }
            """);
        Skip.If(Processes.Run("gcc", "-shared", "-fPIC", "-o", shim, source).Status != 0, "No C compiler makes the library that refuses links.");
        File.WriteAllBytes(SaveFile, GoodSave);

        using var game = new RunningGame(data.Path, $"2>{log}", preload: shim);
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        game.Signal(PosixSignal.SIGTERM);

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        var previous = Path.Combine(data.Path, GAME_DATA_PREVIOUS_FILE_NAME);
        Assert.Equal(GoodSave, File.ReadAllBytes(previous));
        Assert.NotEqual(Inode(SaveFile), Inode(previous));
        Assert.Contains("does not link files", File.ReadAllText(log));

        static string Inode(string path) => Processes.Run("stat", "-c", "%i", path).Output;
    }

    // The lock that the first game holds cannot be read, but a write would show in its size or its time.
    private Dictionary<string, string> Contents() => new DirectoryInfo(data.Path).GetFileSystemInfos().ToDictionary(
        entry => entry.Name, entry => $"{(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}");

    /// <summary>The program without a window, started as from a terminal that sends its error stream where it is told, and driven.</summary>
    private sealed class RunningGame : IDisposable
    {
        private static readonly string Token = RandomNumberGenerator.GetHexString(32);

        private long peakMemory;

        public RunningGame(string dataFolder, string errors = "2>/dev/null", string? preload = null)
        {
            var port = DrivenGame.FreePort();
            Process = Start(dataFolder, port, errors, preload);
            // With its standard output closed, the game cannot say that it is ready, and is tried until it answers.
            if (Process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult() == null)
                Assert.True(SpinWait.SpinUntil(() => Connects(port), TimeSpan.FromSeconds(60)));
            else
                Driver.Connect(port, Token);
            Common.Init(Driver, usePass: true);
            Task.Run(WatchMemory);
        }

        public Process Process { get; }
        public Driver Driver { get; } = new();

        /// <summary>The most memory that the game has held so far.</summary>
        public long PeakMemory => Interlocked.Read(ref peakMemory);

        /// <summary>The game on a terminal whose streams go where <paramref name="redirections"/> say; it ends when its input closes.</summary>
        /// <param name="preload">
        /// A library of the system's functions that the program takes in place of the system's own; the program then prints all that
        /// it logs, to tell what it did without them.
        /// </param>
        public static Process Start(string dataFolder, int port, string redirections, string? preload = null)
        {
            string[] game = ["dotnet", typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, "--automation", $"{port}", "--headless",
                .. preload == null ? Array.Empty<string>() : ["--debug"]];
            return Process.Start(new ProcessStartInfo("sh", ["-c", $"exec \"$@\" {redirections}", "sh", .. game])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { [AutomationServer.TokenVariable] = Token, [Launcher.LifelineVariable] = "1", ["LD_PRELOAD"] = preload },
            })!;
        }

        public string TextOf(string label)
        {
            Driver.WaitForObject(label);
            return Common.Accessor(nameof(AccessorForTests.GetText), label);
        }

        private bool Connects(int port)
        {
            try
            {
                Driver.Connect(port, Token);
                return true;
            }
            catch (WebSocketException)
            {
                Thread.Sleep(200);
                return false;
            }
        }

        // The system's own count of the most that the process has held, read until it ends.
        private async Task WatchMemory()
        {
            try
            {
                for (; !Process.HasExited; await Task.Delay(100))
                {
                    var held = File.ReadLines($"/proc/{Process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
                    Interlocked.Exchange(ref peakMemory, long.Parse(held.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10);
                }
            }
            catch (Exception gone) when (gone is IOException or InvalidOperationException)
            {
            }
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
