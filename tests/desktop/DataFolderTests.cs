/*
 * Starts the game as a separate process on a scratch data folder and judges it by its output, exit
 * code, dialog text and the files it leaves. A test first prepares the folder, then starts the
 * game through RunningGame, or through Playing when it needs one already at the start menu, and
 * Player supplies the account, settings and working folder. RunningGame.Start alone serves for
 * games that are expected to leave, since the constructor waits to drive them. Changes that the
 * scratch folders would not clean up go into undo, which Dispose runs before it deletes those
 * folders.
 */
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
    /// <summary>
    /// The mark of 1 tells this save from the one with 2 that another run writes, and the English
    /// language makes the dialogs match the English texts expected below.
    /// </summary>
    private static readonly byte[] GoodSave =
        SaveWriter.Write(new GameData { openList = { ["mark"] = 1 }, languageFile = LOCALIZATION_FILE_ENGLISH });

    private const string NotKept = "Your progress cannot be saved for the moment. You may go on playing, but it will not be kept.";

    private readonly ScratchFolder data = new();

    // The runtime folder of this test's player, so that the user's own keeps no lock of the test's.
    private readonly ScratchFolder runtime = new();
    /// <summary>
    /// Filled during a test and run last-added first, so an action may rely on what was set up
    /// before it.
    /// </summary>
    private readonly List<Action> undo = [];

    private string SaveFile => Path.Combine(data.Path, GAME_DATA_SAVE_FILE_NAME);
    private string LockFile => Path.Combine(data.Path, FolderLock.FileName);

    public void Dispose()
    {
        // Called as a static method because the list's own Reverse works in place and returns
        // nothing. It must come before the folders are deleted, since an immutable file or a
        // read-only folder would resist deletion. The games are gone by then, as each test's using
        // statements have ended them.
        Enumerable.Reverse(undo).ToList().ForEach(action => action());
        data.Dispose();
        runtime.Dispose();
    }

    private Player Me => Player.Test.With("XDG_RUNTIME_DIR", runtime.Path);

    /// <summary>
    /// Writing to /dev/full fails as on a full disk, while 2&gt;&amp;- starts the game with no
    /// error stream at all.
    /// </summary>
    [SkippableTheory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void A_failing_save_with_nowhere_to_print_it_leaves_the_game_running(string errors)
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        Skip.IfNot(Unwritable.TryMakeImmutable(SaveFile, undo), "This file system, or this user, may not make a file immutable.");
        using var game = new RunningGame(data.Path, Me, errors);

        game.Driver.ExpectError("could not be saved");
        // Leaves the game running for 25 seconds after the failed save, so that an exception from
        // the unwritable error stream has time to end it before the checks below.
        game.Driver.Sleep(25_000);

        Assert.Equal(NotKept, game.TextOf("DialogBoxText"));
        Assert.Equal(MAIN_MENU_SCENE_NAME, game.Driver.GetCurrentScene());
        Assert.False(game.Process.HasExited);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_leaves_at_once_in_the_saves_language_and_the_folder_is_free_once_the_first_is_killed()
    {
        File.WriteAllBytes(SaveFile, SaveWriter.Write(new GameData { languageFile = LOCALIZATION_FILE_FRENCH }));
        using var first = new RunningGame(data.Path, Me);
        first.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        // Taken once the first game is at its menu, so that what it writes while starting is
        // already counted.
        var before = Contents();

        using var second = RunningGame.Start(data.Path, DrivenGame.FreePort(), "2>&1", Me);
        // Returns only when the output closes, which is when the second game leaves; 2>&1 brings
        // the message here whichever stream it is printed on.
        var said = second.StandardOutput.ReadToEnd();

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Equal(Launcher.AlreadyRunning, second.ExitCode);
        Assert.Equal(
            "Tamberin est déjà ouvert sur cet ordinateur. Veuillez poursuivre dans l’autre fenêtre\u00a0; celle-ci va se fermer.",
            said.TrimEnd());
        Assert.Equal(before, Contents());

        // Kill gives the game no chance to release anything itself, so the third start shows that
        // its hold ends with the process and not with a tidy exit.
        first.Process.Kill();
        first.Process.WaitForExit();
        using var third = new RunningGame(data.Path, Me);
        third.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        // Gives a complaint about the folder two seconds to appear before its absence is checked.
        third.Driver.Sleep(2000);
        Assert.Null(third.Driver.TryFindObject("DialogBoxText"));
    }

    [SkippableTheory]
    [InlineData("as typed")]
    [InlineData("with a separator at its end")]
    [InlineData("by a link")]
    [InlineData("by a relative path")]
    [InlineData("by a bind mount")]
    public void A_second_game_on_any_spelling_of_the_folder_leaves_though_the_folders_lock_was_deleted(string spelling)
    {
        using var first = Playing();
        // An open file can be deleted here and the first game keeps its lock on it, but a new file
        // of that name could be locked afresh. What still stops the second game is the lock in the
        // runtime folder that both share, and it must be found from whichever spelling is given.
        File.Delete(LockFile);
        var before = Contents();

        // The relative spelling is only the folder's name, so the second game has to start in the
        // folder above.
        using var second = RunningGame.Start(Spelled(spelling), DrivenGame.FreePort(), "2>&1", Me with { WorkingFolder = Path.GetDirectoryName(data.Path)! });

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)), "The second game is playing.");
        Assert.Equal(Launcher.AlreadyRunning, second.ExitCode);
        Assert.Equal(before, Contents());
    }

    [Theory]
    [InlineData("the folder's lock deleted", "holds it")]
    [InlineData("the folder's lock deleted", "has quit")]
    [InlineData("the folder's lock renamed", "holds it")]
    [InlineData("the folder's lock renamed", "has quit")]
    [InlineData("the folder deleted", "holds it")]
    [InlineData("the folder deleted", "has quit")]
    public void A_game_whose_folder_another_run_took_during_play_never_writes_there_again(string loss, string other)
    {
        using var game = Playing();
        // The save made on the signal has to fail in this test, so its error is announced
        // beforehand.
        game.Driver.ExpectError("could not be saved");
        if (loss == "the folder deleted")
            Directory.Delete(data.Path, recursive: true);
        else if (loss == "the folder's lock deleted")
            File.Delete(LockFile);
        else
            File.Move(LockFile, LockFile + ".old");

        // Needed when the folder was deleted; on a folder that exists it does nothing.
        Directory.CreateDirectory(data.Path);
        // The lock is taken with a different runtime folder, so it does not meet the game's lock
        // there and depends only on the data folder, as a run on another computer would.
        using var otherMachine = new ScratchFolder();
        var theirs = FolderLock.Take(data.Path, otherMachine.Path);
        Assert.Equal(FolderHold.Held, theirs.AtStart);
        File.WriteAllBytes(SaveFile, SaveWriter.Write(new GameData { openList = { ["mark"] = 2 }, languageFile = LOCALIZATION_FILE_ENGLISH }));
        // Now the lock is free again when the game is told to end, so finding it free is not
        // enough: the game has to know that it is no longer the lock it took.
        if (other == "has quit")
            theirs.Dispose();
        var before = Contents();
        // This signal makes a game save before it ends, so it provokes the very write that must
        // not happen.
        game.Signal(PosixSignal.SIGTERM);
        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        // After "has quit" this is a second Dispose, which the lock has to allow. After "holds it"
        // it must leave the folder as it was, because the contents are compared afterwards.
        theirs.Dispose();
        Assert.Equal(before, Contents());
        Assert.Equal(2, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
    }

    [Fact]
    public void A_game_whose_folder_is_held_from_elsewhere_says_so_and_not_that_it_is_open_here()
    {
        File.WriteAllBytes(SaveFile, SaveWriter.Write(new GameData { languageFile = LOCALIZATION_FILE_FRENCH }));
        using var otherMachine = new ScratchFolder();
        // Held by the test process through another runtime folder, so the second game meets only
        // the data folder's lock. That is why it names the folder and does not say that the game
        // is open on this computer.
        using var theirs = FolderLock.Take(data.Path, otherMachine.Path);

        using var second = RunningGame.Start(data.Path, DrivenGame.FreePort(), "2>&1", Me);
        var said = second.StandardOutput.ReadToEnd();

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Equal(Launcher.AlreadyRunning, second.ExitCode);
        Assert.Equal(
            "Le dossier où Tamberin garde votre progression est utilisé ailleurs, depuis un autre ordinateur ou un autre compte\u00a0: " +
            $"cette fenêtre va donc se fermer. Le dossier\u00a0:\n{data.Path}",
            said.TrimEnd());
    }

    [SkippableTheory]
    [InlineData("by a link")]
    [InlineData("by a bind mount")]
    public void Of_games_started_together_on_a_fresh_folder_one_plays(string way)
    {
        // A race between starting games does not show each time, so the start is repeated on a new
        // folder.
        const int Tries = 5;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            using var fresh = new ScratchFolder();
            var other = Reached(fresh.Path, way);
            // A port of its own each, so that only the lock tells them apart.
            var ports = new HashSet<int>();
            // FreePort may give the same number twice, and the set drops repeats until four
            // different ports are found.
            while (ports.Count < 4)
                ports.Add(DrivenGame.FreePort());
            // The two ways to the folder alternate, so that games using the same path and games
            // using different ones compete. ToList starts them all before any output is read.
            var games = new[] { fresh.Path, other, fresh.Path, other }.Zip(ports)
                .Select(game => RunningGame.Start(game.First, game.Second, "2>&1", Me)).ToList();
            try
            {
                var said = games.Select(game => game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60))).ToList();
                Assert.True(Task.WaitAll([.. said], TimeSpan.FromSeconds(90)), "A game neither played nor left.");
                // A game that plays prints this line first, while one that leaves prints its
                // message or nothing; a null line counts as not playing.
                var playing = said.Count(line => line.Result?.StartsWith("Waiting for a driver", StringComparison.Ordinal) == true);
                Assert.True(playing == 1, $"In try {attempt + 1}, {playing} of {games.Count} games played: {string.Join(" | ", said.Select(line => line.Result))}");
            }
            finally
            {
                games.ForEach(RunningGame.Leave);
            }
        }
    }

    [SkippableTheory]
    [InlineData("in the folder")]
    [InlineData("in the runtime folder")]
    public void A_pipe_at_a_locks_name_that_the_player_cannot_write_holds_up_nothing(string where)
    {
        // A readable pipe opened in the usual way waits for a writer, which would hang the game.
        // The administrator can write whatever the mode says, so only a game under another account
        // meets a pipe that it cannot write.
        Skip.IfNot(OtherAccount.CanBeUsed, "Only the administrator may start the game as another account.");
        using var home = new ScratchFolder();
        using var runtime = new ScratchFolder();
        // The other account must own these folders, or its game could not write its save and locks
        // there.
        Array.ForEach([home.Path, runtime.Path, data.Path], OtherAccount.Give);
        var player = Player.Other(home.Path).With("XDG_RUNTIME_DIR", runtime.Path);
        if (where == "in the folder")
        {
            Assert.Equal(0, Processes.Run("mkfifo", "-m", "444", LockFile).Status);
        }
        else
        {
            // A first run shows which name the game uses in the runtime folder. Its lock file
            // stays after the game quits, and is then replaced by a pipe of the same name.
            Playing(player).Dispose();
            var runtimeLock = Assert.Single(Directory.GetFiles(runtime.Path));
            File.Delete(runtimeLock);
            Assert.Equal(0, Processes.Run("mkfifo", "-m", "444", runtimeLock).Status);
        }

        // Reaching the start menu is the check: Playing throws if the game hangs or leaves.
        Playing(player).Dispose();
    }

    [SkippableFact]
    public void Another_account_that_locks_every_name_that_the_game_used_in_the_shared_temporary_folder_keeps_no_one_out()
    {
        Skip.IfNot(OtherAccount.CanBeUsed, "Only the administrator may give a file to another account.");
        // Open to all, as the system's own is.
        var everyone = (UnixFileMode)0x1ff | UnixFileMode.StickyBit;
        using var shared = new ScratchFolder();
        // The value 0x1ff is octal 777, read, write and execute for everyone. The mode is set on
        // the existing folder because the process's umask would cut it down at creation.
        File.SetUnixFileMode(shared.Path, everyone);
        // Without a runtime folder the game falls back on the temporary one. Turning the .NET
        // diagnostics off keeps the runtime's own pipes out of the list of names taken below.
        var player = Me.With("XDG_RUNTIME_DIR", null).With("TMPDIR", shared.Path).With("DOTNET_EnableDiagnostics", "0");
        Playing(player).Dispose();
        // A closing slash marks a folder for Squat. Sorting puts a folder before what is in it, as
        // "a/" comes before "a/b", so Squat can create the paths in order.
        var used = Directory.GetFileSystemEntries(shared.Path, "*", SearchOption.AllDirectories).Select(path => Directory.Exists(path) ? path + "/" : path).Order().ToList();
        Assert.NotEmpty(used);
        Directory.Delete(shared.Path, recursive: true);
        Directory.CreateDirectory(shared.Path);
        File.SetUnixFileMode(shared.Path, everyone);

        Squat(used);
        Playing(player).Dispose();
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
        using var game = new RunningGame(data.Path, Me);
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        Assert.StartsWith("Your last save could not be read", game.TextOf("DialogBoxText"));

        game.Signal(PosixSignal.SIGTERM);

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.Process.ExitCode);
        // PeakMemory is in bytes and the limit is 1 GiB, which a game that read the endless zeros
        // to their end would pass; the shift by 20 prints megabytes.
        Assert.True(game.PeakMemory < 1L << 30, $"{game.PeakMemory >> 20} MB");
        // The mark of 1 can only come from the previous save, so the game played that one and
        // wrote it back in the odd file's place.
        Assert.Equal(1, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
        // The odd file is set aside, not deleted. File.Exists would answer false for the folder
        // case.
        Assert.True(DataFile.IsThere(Path.Combine(data.Path, "gameData.unreadable1.dat")));
    }

    [Fact]
    public void A_driven_game_with_its_standard_output_closed_plays()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        // The constructor reads the end of the output at once here, and goes on to try the port
        // until the game answers.
        using var game = new RunningGame(data.Path, Me, ">&- 2>/dev/null");

        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        Assert.False(game.Process.HasExited);
    }

    [Fact]
    public void A_read_only_folder_opens_plays_and_says_that_nothing_is_kept()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        // Registered before the game starts, so the folder becomes writable again even if a later
        // step fails.
        undo.Add(Unwritable.Make(data.Path));
        using var game = new RunningGame(data.Path, Me);
        game.Driver.ExpectError("will not be saved");
        game.Driver.ExpectError("could not be saved");

        Assert.Equal(NotKept, game.TextOf("DialogBoxText"));
        game.Driver.Click(game.Driver.FindObject("OkButton"));
        game.Driver.Click(game.Driver.WaitForObject("Play"));
        game.Driver.WaitForCurrentScene(INITIAL_START_SCENE);
        Assert.Equal(GoodSave, File.ReadAllBytes(SaveFile));
    }

    [SkippableTheory]
    [InlineData(PosixSignal.SIGHUP)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGTERM)]
    public void A_signal_to_end_saves_first(PosixSignal signal)
    {
        // A program started in the background by a shell ignores an interrupt, and so does every game that it starts, as it should.
        Skip.If(signal == PosixSignal.SIGINT && Ignores(PosixSignal.SIGINT), "This test run ignores an interrupt, as one started in the background does.");
        File.WriteAllBytes(SaveFile, GoodSave);
        using var game = new RunningGame(data.Path, Me);
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        // With the file gone, it can be there at the end only if the running game wrote it again.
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
        // Both functions fail with EPERM, the answer of a file system without hard links.
        // Preloaded, they take the place of the C library's own, so no such disk is needed.
        File.WriteAllText(source, """
            #include <errno.h>
            int link(const char *from, const char *to) { errno = EPERM; return -1; }
            int linkat(int at, const char *from, int toAt, const char *to, int flags) { errno = EPERM; return -1; }
            """);
        Skip.If(Processes.Run("gcc", "-shared", "-fPIC", "-o", shim, source).Status != 0, "No C compiler makes the library that refuses links.");
        File.WriteAllBytes(SaveFile, GoodSave);

        // Debug makes the game print what it logs, and the error stream goes to a file that can be
        // read after it ends.
        using var game = new RunningGame(data.Path, Me.With("LD_PRELOAD", shim) with { Debug = true }, $"2>{log}");
        game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
        game.Signal(PosixSignal.SIGTERM);

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        var previous = Path.Combine(data.Path, GAME_DATA_PREVIOUS_FILE_NAME);
        Assert.Equal(GoodSave, File.ReadAllBytes(previous));
        // Two names of one file share an inode number, so different numbers show that the previous
        // save is a file of its own.
        Assert.NotEqual(Inode(SaveFile), Inode(previous));
        Assert.Contains("does not link files", File.ReadAllText(log));

        static string Inode(string path) => Processes.Run("stat", "-c", "%i", path).Output;
    }

    // A game on a good save, at its start menu.
    private RunningGame Playing(Player? player = null)
    {
        // Replaces whatever save is there, so a second call in one test starts from the same state
        // as the first.
        File.WriteAllBytes(SaveFile, GoodSave);
        var game = new RunningGame(data.Path, player ?? Me);
        // The caller owns the game only once it is returned; if the menu never comes, nobody else
        // could end the process.
        try
        {
            game.Driver.WaitForCurrentScene(MAIN_MENU_SCENE_NAME);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    // A second way to a folder, which goes when the test ends.
    private string Reached(string folder, string way)
    {
        // The name follows from the folder's, as "abc" gives "abc-link", so a folder can be
        // reached by each way only once in a test.
        var other = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(folder)}-{(way == "by a link" ? "link" : "mount")}");
        if (way == "by a link")
        {
            File.CreateSymbolicLink(other, folder);
            undo.Add(() => File.Delete(other));
            return other;
        }
        var release = Disks.Bind(folder, other);
        undo.Add(() => Directory.Delete(other));
        // Added last so that it runs first: the mount has to be released before its folder can be
        // deleted.
        undo.Add(release);
        return other;
    }

    // As the system tells of this process: each signal that it ignores is a bit of a mask, the first signal the lowest.
    private static bool Ignores(PosixSignal signal)
    {
        var number = signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };
        var ignored = File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))[7..].Trim();
        // Signal n is bit n - 1: an interrupt is 2, so a mask ending in 2 or 3 has its bit set.
        return (Convert.ToUInt64(ignored, 16) & (1UL << (number - 1))) != 0;
    }

    // A relative path is relative to the folder above it.
    private string Spelled(string spelling) => spelling switch
    {
        "as typed" => data.Path,
        "with a separator at its end" => data.Path + "/",
        "by a relative path" => Path.GetFileName(data.Path),
        _ => Reached(data.Path, spelling),
    };

    // Another account makes the same folders and files, first, and a lock is held on each file until the test ends.
    private void Squat(IEnumerable<string> paths)
    {
        // Relies on parents coming before their contents. Each file stays open with
        // FileShare.None, which takes a lock on it, and undo keeps the stream alive until the test
        // ends.
        foreach (var path in paths)
        {
            if (path.EndsWith('/'))
                Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            else
                undo.Add(new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None).Dispose);
            OtherAccount.Give(path);
        }
    }

    // The lock that the first game holds cannot be read, but a write would show in its size or its time.
    private Dictionary<string, string> Contents() => new DirectoryInfo(data.Path).GetFileSystemInfos().ToDictionary(
        entry => entry.Name, entry => $"{(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}");

    /// <summary>The program without a window, started as from a terminal that sends its error stream where it is told, and driven.</summary>
    private sealed class RunningGame : IDisposable
    {
        /// <summary>
        /// Shared by the games of this test run: Start passes it in the environment, and the driver
        /// shows it when connecting.
        /// </summary>
        private static readonly string Token = RandomNumberGenerator.GetHexString(32);

        /// <summary>
        /// In bytes, and 0 until the first reading. The watching task writes it while the test
        /// reads it, hence the Interlocked calls.
        /// </summary>
        private long peakMemory;

        public RunningGame(string dataFolder, Player player, string errors = "2>/dev/null")
        {
            var port = DrivenGame.FreePort();
            Process = Start(dataFolder, port, errors, player);
            try
            {
                // With its standard output closed, the game cannot say that it is ready, and is tried until it answers.
                if (Process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult() == null)
                    Assert.True(SpinWait.SpinUntil(() => Connects(port), TimeSpan.FromSeconds(60)));
                else
                    Driver.Connect(port, Token);
            }
            catch
            {
                // A game that never became ready, or left, is not left waiting behind the test.
                Process.Kill();
                // A constructor that throws leaves the caller no object to dispose, so the process
                // is ended here and not in Dispose.
                throw;
            }
            // TextOf calls Common without naming a driver, so this has to come first.
            Common.Init(Driver, usePass: true);
            // Not awaited, because the loop ends by itself once the process has.
            Task.Run(WatchMemory);
        }

        public Process Process { get; }
        public Driver Driver { get; } = new();

        /// <summary>The most memory that the game has held so far.</summary>
        public long PeakMemory => Interlocked.Read(ref peakMemory);

        /// <summary>The game on a terminal whose streams go where <paramref name="redirections"/> say; it ends when its input closes.</summary>
        public static Process Start(string dataFolder, int port, string redirections, Player player)
        {
            string[] game = [.. player.As, "dotnet", typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, "--automation", $"{port}", "--headless",
                .. player.Debug ? ["--debug"] : Array.Empty<string>()];
            // The second "sh" becomes $0 and the rest "$@", so a path with spaces stays one
            // argument, while the redirections are left for the shell to read. Because of exec the
            // shell is replaced by the command and leaves no process of its own between the test
            // and the game.
            var start = new ProcessStartInfo("sh", ["-c", $"exec \"$@\" {redirections}", "sh", .. game])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                WorkingDirectory = player.WorkingFolder,
                Environment = { [AutomationServer.TokenVariable] = Token, [Launcher.LifelineVariable] = "1" },
            };
            // The environment starts as a copy of the test run's, so a variable that must be
            // absent has to be removed and not merely left unset.
            foreach (var (name, value) in player.Settings)
            {
                if (value == null)
                    start.Environment.Remove(name);
                else
                    start.Environment[name] = value;
            }
            return Process.Start(start)!;
        }

        public string TextOf(string label)
        {
            // The dialog may not be there yet when a test asks for its text.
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
                // The game is not listening yet; the pause keeps SpinUntil from trying without
                // rest. Another kind of exception passes to the constructor, which ends the game.
                Thread.Sleep(200);
                return false;
            }
        }

        // The system's own count of the most that the process has held, read until it ends.
        private async Task WatchMemory()
        {
            // The process may end between the check and the reading. Its status file is then gone,
            // or has no memory line for First to find, and either simply ends the watch.
            try
            {
                for (; !Process.HasExited; await Task.Delay(100))
                {
                    var held = File.ReadLines($"/proc/{Process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
                    // A line such as "VmHWM: 2048 kB" gives 2048, which the shift by 10 turns into
                    // 2097152 bytes. The system keeps the peak itself, so a rise between two
                    // readings is not missed.
                    Interlocked.Exchange(ref peakMemory, long.Parse(held.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10);
                }
            }
            catch (Exception gone) when (gone is IOException or InvalidOperationException)
            {
            }
        }

        /// <summary>
        /// The name is used because the enum's numbers are not the system's: SIGTERM without its
        /// first three letters gives "kill -TERM".
        /// </summary>
        public void Signal(PosixSignal signal) => Assert.Equal(0, Processes.Run("kill", $"-{signal.ToString()[3..]}", $"{Process.Id}").Status);

        public void Dispose()
        {
            Driver.Dispose();
            Leave(Process);
        }

        /// <summary>Its standard input closed, a game that plays quits; one that does not is ended.</summary>
        public static void Leave(Process game)
        {
            if (!game.HasExited)
            {
                game.StandardInput.Close();
                if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
                    game.Kill();
            }
            // Kill returns before the process is gone, so this wait makes sure that its files and
            // locks are free when the next step begins.
            game.WaitForExit();
            game.Dispose();
        }
    }

    /// <summary>Who starts the game, from where, and with which settings of their own; a setting of null is removed.</summary>
    /// <param name="Debug">The game prints all that it logs, to tell what it did.</param>
    private sealed record Player(string[] As, Dictionary<string, string?> Settings, string WorkingFolder = "", bool Debug = false)
    {
        /// <summary>The account that runs the tests.</summary>
        public static readonly Player Test = new([], []);

        /// <summary>An account that is not the test's, and no administrator, whose home is <paramref name="home"/>.</summary>
        public static Player Other(string home) => new(OtherAccount.As, new() { ["HOME"] = home, ["DOTNET_CLI_HOME"] = home });

        /// <summary>
        /// Copies the settings, so the shared Test player and players made earlier stay as they
        /// are. A null is kept as an entry, for Start to remove that variable.
        /// </summary>
        public Player With(string name, string? value) => this with { Settings = new(Settings) { [name] = value } };
    }
}
