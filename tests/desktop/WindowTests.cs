/*
 * Starts the real program as a process of its own under a virtual X screen and judges it from
 * outside, by its output, windows, pixels, sound, open handles and exit status. Open runs the
 * workbench on the test card, waits for its two ready lines and returns the window's id for
 * xdotool. From then on Expect takes the output strictly line by line, so a test must account for
 * each line in order. Tests of refused starts run a program directly and check what it says and
 * the status it ends with.
 */
using System.Diagnostics;
using SkiaSharp;
using Tamberin.Dev;
using static Tamberin.Tests.VirtualScreen;

namespace Tamberin.Tests;

/// <summary>The real program in its real window, under a virtual screen.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly string Program = typeof(Launcher).Assembly.Location;
    /// <summary>
    /// The limit for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ScratchFolder data = new();
    private readonly VirtualScreen screen = new();
    private Process? game;

    public void Dispose()
    {
        // The game goes first, since it is still using both the screen and the data folder.
        game?.Kill();
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task Ten_instant_clicks_are_ten_taps_also_after_a_resize_and_SIGTERM_saves()
    {
        var window = await Open("1280x720");
        // The middle is at 640, 360. A unit here is 1280 / 960 times the 54 pixels of the square
        // window, or 72, so 144 is two units to the left.
        await ClickTenTimes(window, 640 - 144, 360, "Left");

        // A square window has bars above and below, and a unit is 54 pixels.
        Xdotool($"windowsize --sync {window} 960 960");
        // Two units of 54 to the right of the middle at 480. This balloon counts its own taps,
        // again from 1.
        await ClickTenTimes(window, 480 + 108, 480, "Right");

        var save = Path.Combine(data.Path, GameConst.GAME_DATA_SAVE_FILE_NAME);
        // Removed so that a save found later can only have been written at the end.
        File.Delete(save);
        Terminate(game!);
        Assert.Equal(0, game!.ExitCode);
        // Every expected line was read already, so an eleventh tap would be left over here.
        Assert.Equal("", await game.StandardOutput.ReadToEndAsync());
        Assert.True(File.Exists(save));
    }

    /// <summary>
    /// The empty value is dropped by Open and leaves the usual OpenGL library; the other names one
    /// that cannot be loaded, and the picture must be the same even then.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no-such-library")]
    public async Task The_window_shows_what_the_headless_host_draws(string openGl)
    {
        await Open("1920x1080", ("SDL_OPENGL_LIBRARY", openGl));
        using var headless = new TestGame { IsDebug = false }.Start(new(TestCard.Name));
        using var expected = Screen.Snapshot();
        var (pixels, dump) = (expected.Pixels, Path.Combine(data.Path, "window.xwd"));

        // Edges are smoothed differently; a wrong mask or missing Chinese is thousands of pixels.
        var (unlike, capture) = (int.MaxValue, "");
        // Starts from the largest int so that at least one capture is made, then repeats until at
        // most 1000 pixels differ or 20 seconds have passed.
        for (var waited = Stopwatch.StartNew(); unlike > 1000 && waited.Elapsed < Patience / 3;)
        {
            // A capture can fail while the window is still being mapped; the next one is taken.
            (var status, capture) = Processes.Run("xwd", "-root", "-silent", "-out", dump);
            if (status != 0)
            {
                Thread.Sleep(100);
                continue;
            }
            // The dump has a header of its own before the pixels, so they are counted from the
            // end: 1920 by 1080 at 4 bytes each is the last 8,294,400 bytes.
            var seen = File.ReadAllBytes(dump)[^(4 * pixels.Length)..];
            // The fourth byte of each pixel is left out. The distance runs from 0 to 765, and only
            // above 200 does a pixel count as different.
            unlike = pixels.Where((color, i) => Distance(color, seen.AsSpan(4 * i, 3)) > 200).Count();
        }
        Assert.True(unlike <= 1000, $"{unlike} pixels differ. {capture}");
    }

    [Fact]
    public async Task Sound_leaves_the_program()
    {
        var recording = Path.Combine(data.Path, "sound.raw");
        await Open("640x360", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // Silence repeats one value, while real sound spreads over nearly all of the 256 a byte
        // can have.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(recording) && File.ReadAllBytes(recording).Distinct().Count() > 200, Patience));
    }

    [Fact]
    public async Task A_second_game_in_a_window_only_says_that_the_first_is_open()
    {
        File.WriteAllBytes(Path.Combine(data.Path, GameConst.GAME_DATA_SAVE_FILE_NAME), SaveWriter.Write(new GameData { languageFile = GameConst.LOCALIZATION_FILE_CHINESE }));
        await Open("640x360");
        // Listed once the first game is open, so its own files are included and any difference
        // later comes from the second.
        var before = Directory.GetFileSystemEntries(data.Path).Order().ToList();
        using var second = Process.Start(new ProcessStartInfo("dotnet", [Program, "--data-dir", data.Path]) { RedirectStandardOutput = true })!;

        // The notice is a small window of its own, and the game's own is the only other.
        var notice = "";
        // With no match FirstOrDefault gives a tuple whose Id is null, so the wait goes on until
        // the window is there.
        Assert.True(SpinWait.SpinUntil(() => (notice = Windows().FirstOrDefault(window => window.Size == (880, 264)).Id) != null, Patience));
        Assert.Equal(2, Windows().Count(window => window.Name == "Tamberin"));
        Xdotool($"mousemove --window {notice} 440 209 click 1");

        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(Launcher.AlreadyRunning, second.ExitCode);
        Assert.Equal(before, Directory.GetFileSystemEntries(data.Path).Order().ToList());
    }

    [SkippableTheory]
    [InlineData("a link to a drive that is not there")]
    [InlineData("a folder of another account")]
    public void A_data_folder_that_cannot_be_used_is_told_in_the_small_window(string folder)
    {
        var (dataFolder, account) = (Path.Combine(data.Path, "saves"), Array.Empty<string>());
        if (folder == "a folder of another account")
        {
            Skip.IfNot(OtherAccount.CanBeUsed, "Only the administrator may start the game as another account.");
            // Only the owner may enter, so the other account cannot reach the folder inside.
            File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            account = OtherAccount.As;
        }
        else
        {
            File.CreateSymbolicLink(dataFolder, "/media/tamberin-unplugged/saves");
        }
        // For the link the account part is empty, and the command starts with dotnet itself.
        string[] command = [.. account, "dotnet", Program, "--data-dir", dataFolder];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = "/tmp" },
        };
        game = Process.Start(start)!;
        // Reading starts before the wait, so the program cannot block on a full pipe.
        var said = game.StandardError.ReadToEndAsync();

        var notice = "";
        Assert.True(SpinWait.SpinUntil(() => (notice = Windows().FirstOrDefault(window => window.Size == (880, 264)).Id) != null, Patience));
        Xdotool($"mousemove --window {notice} 440 209 click 1");

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(Launcher.CannotStart, game.ExitCode);
        Assert.Contains($"The data folder \"{dataFolder}\" cannot be used", said.Result);
    }

    [Fact]
    public async Task Nothing_listens_unless_automation_is_asked_for()
    {
        // The token alone is set, without the option that asks for automation.
        await Open("640x360", (AutomationServer.TokenVariable, "token"));
        var handles = Directory.GetFiles($"/proc/{game!.Id}/fd").Select(handle => new FileInfo(handle).LinkTarget);
        // The tenth column of a row is the socket's inode, and a handle on it links to a name such
        // as socket:[12345]. The heading row gives a name that matches no handle.
        var sockets = File.ReadLines("/proc/net/tcp").Select(row => $"socket:[{row.Split(' ', StringSplitOptions.RemoveEmptyEntries)[9]}]");

        Assert.Empty(handles.Intersect(sockets));
    }

    [Theory]
    [InlineData("game --size 12", 2, "--size")]
    [InlineData("game --size --data-dir DIR", 2, "--size needs a value.")]
    [InlineData("game --fly", 2, "--fly")]
    [InlineData("game --automation -1", 2, "--automation takes a port from 1 to 65535, not '-1'.")]
    [InlineData("game --automation 70000", 2, "a port from 1 to 65535")]
    [InlineData("game --automation abc", 2, "a port from 1 to 65535")]
    [InlineData("game --headless --automation abc", 2, "--automation takes a port from 1 to 65535, not 'abc'.")]
    [InlineData("game --headless --automation 1 --automation 2", 2, "'--automation' expects a single argument")]
    [InlineData("game @/dev/zero", 2, "Unrecognized command or argument '@/dev/zero'.")]
    [InlineData("game --data-dir DIR --headless", 2, "--headless needs --automation")]
    [InlineData("game --data-dir /dev/null/saves", 1, "cannot be used")]
    [InlineData("game --data-dir /dev/null/saves --headless --automation 1", 1, "cannot be used")]
    [InlineData("game --data-dir ''", 2, "--data-dir takes a folder, not an empty name.")]
    [InlineData("dev open Scene_Cliff_West --data-dir ''", 2, "--data-dir takes a folder, not an empty name.")]
    [InlineData("game --data-dir DIR --headless --automation 1", 1, "token")]
    [InlineData("game --data-dir DIR", 1, "no display")]
    [InlineData("dev open Scene_Cliff_West --hint 99999999999", 2, "--hint takes a step of the hint chain")]
    [InlineData("dev shot Scene_Cliff_West --out DIR --hint 15", 2, "--hint takes a step of the hint chain, such as 530, not '15'.")]
    [InlineData("dev open Scene_Cliff_West --hint 530 --data-dir DIR", 1, "no display")]
    [InlineData("dev walk menus --from 99999999999", 2, "--from takes a checkpoint's number")]
    [InlineData("dev walk cliff --from -5", 2, "--from takes a checkpoint's number, such as 530, not '-5'.")]
    public void A_bad_start_gets_one_line(string command, int status, string words)
    {
        // The quotes are removed before the split, so "--data-dir ''" ends in a space and yields
        // an empty last argument.
        var (name, options) = (command.Split(' ')[0], command.Replace("DIR", data.Path).Replace("''", "").Split(' ')[1..]);
        // Both display variables are taken away, so no row can open a window.
        var run = Processes.Run("env", ["-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "dotnet", name == "game" ? Program : typeof(Workbench).Assembly.Location, .. options]);

        Assert.Equal(status, run.Status);
        // Single demands exactly one line of output and hands it on to be searched.
        Assert.Contains(words, Assert.Single(run.Output.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    [InlineData(">&-")]
    public void A_bad_start_with_nowhere_to_say_so_still_ends_with_its_status(string redirection)
    {
        // exec puts dotnet in the shell's place, so the status is its own.
        var run = Processes.Run("sh", "-c", $"exec dotnet \"$0\" --headless --fly {redirection}", Program);

        // With only standard output closed the message may still come by standard error, so the
        // text is compared just for the other two.
        Assert.Equal((2, ""), (run.Status, redirection == ">&-" ? "" : run.Output));
    }

    // The top windows of the screen, as the X server lists them.
    private static IEnumerable<(string Id, string Name, string Class, (int Width, int Height) Size)> Windows() =>
        from line in Processes.Run("xwininfo", "-root", "-children").Output.Split('\n')
        let row = System.Text.RegularExpressions.Regex.Match(line, @"^\s+(0x[0-9a-f]+) ""([^""]*)"": \((.*)\)\s+(\d+)x(\d+)")
        where row.Success
        select (row.Groups[1].Value, row.Groups[2].Value, row.Groups[3].Value, (int.Parse(row.Groups[4].Value), int.Parse(row.Groups[5].Value)));

    private static int Distance(SKColor color, Span<byte> bgr) =>
        Math.Abs(color.Blue - bgr[0]) + Math.Abs(color.Green - bgr[1]) + Math.Abs(color.Red - bgr[2]);

    private async Task<string> Open(string size, params (string Name, string Value)[] settings)
    {
        string[] arguments = [typeof(Workbench).Assembly.Location, "open", TestCard.Name, "--size", size, "--data-dir", data.Path];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        // An empty value means that the variable is not set at all.
        foreach (var (name, value) in settings.Where(setting => setting.Value != ""))
            start.Environment[name] = value;
        game = Process.Start(start)!;
        // The two lines must be the first of the output and in this order, or the start fails.
        await Expect("Left ready");
        await Expect("Right ready");
        // The anchors match the whole title, and --sync waits until such a window is visible.
        return Xdotool("search --sync --onlyvisible --name ^Tamberin$");
    }

    private async Task ClickTenTimes(string window, int x, int y, string balloon)
    {
        // The pause lets the pointer arrive; with no delay the ten clicks then come at once, and
        // none may be merged or lost.
        Xdotool($"mousemove --window {window} {x} {y} sleep 0.5 click --repeat 10 --delay 0 1");
        for (var tap = 1; tap <= 10; tap++)
            await Expect($"{balloon} {tap}");
    }

    /// <summary>
    /// When the output has ended the line is null and the comparison fails; when nothing comes the
    /// wait throws after its limit.
    /// </summary>
    private async Task Expect(string line) => Assert.Equal(line, await game!.StandardOutput.ReadLineAsync().WaitAsync(Patience));
}
