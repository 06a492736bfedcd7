/*
 * Checks the channel through which another process drives the game: its steps, its refusals, its
 * token and how it treats connections. StartIn prepares a save, starts the game on it and connects
 * a driver, after which a test calls the steps of the walkthrough. The game serves one driver at a
 * time, so tests that speak to the socket themselves first let that driver go, then use Connected
 * or Refusal. Many end by connecting again and opening a close-up, which shows that the game still
 * obeys.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Tamberin.Dev;
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Tests;

/// <summary>Each test drives the shipped program as another process.</summary>
public sealed class ChannelTests : IDisposable
{
    private const string Screwdriver = "Collectable_Cliff_SpotLight_Screwdriver";

    /// <summary>
    /// xunit makes a new instance for each test, so each has an empty folder of its own, in which
    /// the driven game finds its save and leaves its files.
    /// </summary>
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steps_take_the_screwdriver_and_open_the_hatch(bool inWindow)
    {
        // Declared before the game, so it is disposed after it and the window does not lose its
        // screen while the game runs.
        using var screen = inWindow ? new VirtualScreen() : null;
        using var game = StartIn("Scene_Cliff_West", inWindow);

        SubtestCheckHints(10);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        WaitAndTapOKbuttonDialogBox("tuto_swipe_back");
        TakeCollectable(Screwdriver);
        // The hint number follows the progress: 10 at the start, 20 once the screwdriver is taken,
        // 30 once the hatch is open.
        SubtestCheckHints(20);
        GoReturn();
        GoRight();
        WaitAndTapOKbuttonDialogBox("tuto_hint");
        GoSubscene("Subscenable_Cliff_North_SpotlightBox");
        UseCollectableOnItem(Screwdriver, "CliffSpotlight_Trap_actionnable", "Cliff_Spotlight_closedtrap");
        SubtestCheckHints(30);
    }

    [Fact]
    public void A_picture_of_the_screen_is_a_new_file_whatever_stands_at_its_name()
    {
        using var game = StartIn("Scene_Cliff_West");
        var picture = Path.Combine(data.Path, "walk.png");
        // Opening a pipe for writing blocks until somebody reads from it, so a game that wrote
        // straight to this name would hang; hence the time limit below.
        OddFiles.Make(OddFiles.Pipe, picture);

        OddFiles.InTime(() => I.TakePicture(), seconds: 30);

        Assert.Equal(DataFile.Kind.File, DataFile.KindOf(picture));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(picture)));
    }

    [Fact]
    public void A_tap_under_an_open_dialog_does_nothing()
    {
        const string Opener = "Subscenable_Cliff_North_SpotlightBox";
        using var game = StartIn("Scene_Cliff_West");
        GoRight();
        // Turning to the north view for the first time brings up this dialog, which is left open
        // on purpose.
        WaitObject("DialogBoxMainPanel");
        I.Click(WaitObject(Opener));
        // Long enough for a change of scene to show, had the click started one.
        Sleep(1000);
        Assert.Equal("Scene_Cliff_North", I.GetCurrentScene());

        WaitAndTapOKbuttonDialogBox("tuto_hint");
        // The same opener works once the dialog is closed, so it was the dialog that held the
        // click back.
        GoSubscene(Opener);
    }

    [Fact]
    public void A_walk_leaves_the_players_own_save_alone()
    {
        // With XDG_DATA_HOME set to the scratch folder, this is where the walked game would look
        // for the player's own save.
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "Tamberin")).FullName;
        var save = Path.Combine(folder, GameConst.GAME_DATA_SAVE_FILE_NAME);
        File.WriteAllText(save, "the player's");

        var (status, output) = Processes.Run("env", $"XDG_DATA_HOME={data.Path}", "dotnet", typeof(Workbench).Assembly.Location, "walk", "menus");
        Assert.True(status == 0, output);
        // The walk may neither change the save nor leave a file of its own beside it.
        Assert.Equal([save], Directory.GetFileSystemEntries(folder));
        Assert.Equal("the player's", File.ReadAllText(save));
    }

    [Fact]
    public void What_is_not_as_expected_ends_the_run_and_the_game_plays_on()
    {
        // In this scene the hint stands at 10, the screwdriver is not held and the background's
        // collider is off; the messages expected below rest on that.
        using var game = StartIn("Subscene_Cliff_SpotlightBox");
        (Action Step, string Message)[] failures =
        [
            (() => SubtestCheckHints(20), "expected \"20\", found \"10\""),
            (() => WaitAndTap("Background"), "The collider of Background is on: expected \"True\", found \"False\""),
            (() => FindAndTap("Background"), "found it off"),
            (() => WaitObject("Nobody"), "Nobody: expected \"present\""),
            (() => CheckColliderEnable("CliffSpotlight_Trap_actionnable", false), "expected \"False\", found \"True\""),
            (() => SubtestSelectInventoryItem(Screwdriver), "in no slot"),
            (() => UtilsGetLocalizedValue("no_such_key"), "logged an error"),
            (() => Accessor("Destroy"), "offers no method"),
            (() => WaitObjectAndCallComponentMethod("Background", "SpriteRenderer", "Destroy"), "offers no method"),
            (() => WaitObjectAndCallComponentMethod("Background", "Nothing", "OnPressed"), "has no Nothing"),
            (() => Accessor("SetResetGameHintNumber", "ten", "", 0), "'ten'"),
            (() => ForceSavingToCreateBackups("../elsewhere"), "not a plain file name"),
            (() => Accessor("SetResetGameHintNumber", 15, "", 0), "There is no step 15 "),
            (() => Accessor("SetResetGameHintNumberPreRoutine", -2, "", -1, "Cliff"), "There is no step -2 "),
            (() => Accessor("SetResetGameHintNumber", 20, "Scene_Cliff_Nowhere", 0), "There is no scene \"Scene_Cliff_Nowhere\""),
            (() => Accessor("SetResetGameHintNumber", 20, "", 99), "There is no language 99"),
            (() => Accessor("SetResetGameHintNumberPreRoutine", -1, "", -1, 9), "StartChapter has no member '9'"),
            (() => Accessor("AddToInventory", "NoSuchItem"), "\"NoSuchItem\" is no item"),
            (() => Accessor("AddToInventory", "Collectable_Cliff_Nowhere_Nothing"), "is no item"),
        ];
        // All the steps go to one running game, so a refusal that ended it or cut the connection
        // would fail the next step.
        foreach (var (step, message) in failures)
            Assert.Contains(message, Assert.Throws<WalkException>(step).Message);

        // Tapped without the screwdriver, the hatch puts up a message, whose text is then compared
        // with a wrong one.
        WaitAndTap("CliffSpotlight_Trap_actionnable");
        Assert.Contains("expected \"other\"", Assert.Throws<WalkException>(() => WaitObjectAndCheckText("messageOnScreenText", "other")).Message);

        // The strip of the next view draws what is held.
        GoReturn();
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_refused_and_the_pointer_goes_on()
    {
        using var game = StartIn("Scene_Cliff_West");
        // 1e39 is beyond the largest float, about 3.4e38, and so becomes infinity when it is read
        // as one.
        Action[] wild =
        [
            () => I.Tap(new(float.NaN, float.NaN)),
            () => I.Tap(new(900, float.PositiveInfinity)),
            () => I.BeginTouch(new(float.NegativeInfinity, 500)),
            () => Accessor("forceGameRotationDraggingObjectPhysics", "Nobody", "NaN"),
            () => Accessor("forceGameRotationDraggingObjectPhysics", "Nobody", "1e39"),
        ];
        foreach (var step in wild)
            Assert.Contains("is not a finite number", Assert.Throws<WalkException>(step).Message);
        // A touch begun well must survive a refused move, so that it can still be ended and the
        // tap below starts afresh.
        I.BeginTouch(new(900, 500));
        Assert.Contains("is not a finite number", Assert.Throws<WalkException>(() => I.MoveTouch(new(float.NaN, 500))).Message);
        I.EndTouch();

        GoSubscene("Subscenable_Cliff_West_Dresser");
    }

    [Fact]
    public async Task A_sleep_is_bounded_and_a_driver_that_leaves_takes_its_requests_with_it()
    {
        // Without a window the game's clock runs as fast as it can, and a sleep ends before its driver could leave.
        using var screen = new VirtualScreen();
        using var game = StartIn("Scene_Cliff_West", inWindow: true);
        // One more than the longest sleep is refused at once instead of being cut down to the
        // limit.
        Assert.Contains("at most", Assert.Throws<WalkException>(() => I.Sleep(AutomationServer.LongestSleep + 1)).Message);
        I.Dispose();

        // One driver leaves in the middle of its sleep; the other sends five without waiting for an answer.
        foreach (var sleeps in (int[])[1, 5])
        {
            // GameClock connects a driver of its own, so no other may be connected here or after
            // the block below.
            var before = GameClock(game);
            using (var socket = await Connected(game, $"Bearer {game.Token}"))
            {
                // Nothing is received in between, so with five the later requests are still
                // waiting when the driver leaves.
                for (var i = 0; i < sleeps; i++)
                    await socket.SendAsync(Encoding.UTF8.GetBytes($$"""{"Operation":"sleep","Arguments":["{{AutomationServer.LongestSleep}}"]}"""),
                        WebSocketMessageType.Text, true, default);
                // Gives the requests time to arrive, so that the socket closes during a sleep and
                // not before it.
                await Task.Delay(200);
            }
            // Had the abandoned sleeps been played out, the game's clock would have run on far
            // past this before the next driver was heard.
            Assert.InRange(GameClock(game) - before, 0, 5);
        }
        I.Connect(game.Port, game.Token);
        GoSubscene("Subscenable_Cliff_West_Dresser");
    }

    [Fact]
    public void Silent_connections_give_way_to_the_driver_and_are_let_go_soon()
    {
        using var game = StartIn("Scene_Cliff_West");
        // The place is free now, so the silent connections arrive before the driver that is to be
        // served.
        I.Dispose();
        var silent = new List<Socket>();
        try
        {
            for (var i = 0; i < 20; i++)
            {
                // The timeout turns a connection that is never closed into a failure instead of a
                // test that hangs.
                silent.Add(new(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 20_000 });
                silent[^1].Connect(IPAddress.Loopback, game.Port);
            }
            I.Connect(game.Port, game.Token);
            GoSubscene("Subscenable_Cliff_West_Dresser");

            var waited = Stopwatch.StartNew();
            // Receiving zero bytes means that the other side has closed the connection.
            Assert.Equal(0, silent[^1].Receive(new byte[1]));
            Assert.InRange(waited.Elapsed.TotalSeconds, 0, 4);
        }
        finally
        {
            silent.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task The_scheme_is_read_in_any_case_and_a_second_driver_is_turned_away_before_its_upgrade()
    {
        using var game = StartIn("Scene_Cliff_West");
        // The driver from StartIn is still connected, so even the right token meets a conflict.
        Assert.Equal(HttpStatusCode.Conflict, await Refusal(game, $"Bearer {game.Token}"));

        I.Dispose();
        (string Authorization, HttpStatusCode Status)[] cases =
        [
            ($"bearer {game.Token}", HttpStatusCode.SwitchingProtocols),
            ($"BEARER   {game.Token}", HttpStatusCode.SwitchingProtocols),
            ($"Bearer{game.Token}", HttpStatusCode.Forbidden),
            ($"Basic {game.Token}", HttpStatusCode.Forbidden),
            ($"Bearer {game.Token[..^1]}", HttpStatusCode.Forbidden),
        ];
        // Any case and several spaces are accepted; a missing space, another scheme or a token one
        // character short is forbidden. Refusal disposes its socket, so an accepted case leaves
        // the place free for the next.
        foreach (var (authorization, status) in cases)
            Assert.Equal(status, await Refusal(game, authorization));

        I.Connect(game.Port, game.Token);
        GoSubscene("Subscenable_Cliff_West_Dresser");
    }

    [Fact]
    public void A_crowd_of_idle_connections_leaves_the_game_files_to_save_in()
    {
        using var game = StartIn("Scene_Cliff_West");
        // A thousand connections would exhaust this many files, as twenty thousand exhaust the usual allowance.
        Assert.Equal(0, Processes.Run("prlimit", "--pid", $"{game.ProcessId}", "--nofile=400").Status);
        var crowd = new List<Socket>();
        try
        {
            for (var i = 0; i < 1000; i++)
            {
                crowd.Add(new(SocketType.Stream, ProtocolType.Tcp));
                crowd[^1].Connect(IPAddress.Loopback, game.Port);
            }
            // Saving needs a file while the crowd is still connected, since the sockets are closed
            // only in the finally block.
            ForceSavingToCreateBackups("crowded");
            Assert.Single(Directory.GetFiles(data.Path, "*_crowded_gameData.dat"));
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Only_a_driver_with_the_token_is_heard_and_its_touch_ends_with_it()
    {
        using var game = StartIn("Scene_Cliff_West");
        // Exactly one listener has the game's port, and it must be bound to the loopback address,
        // out of reach of other machines.
        var listener = Assert.Single(IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners(), at => at.Port == game.Port);
        Assert.True(IPAddress.IsLoopback(listener.Address));

        // Left without an end on purpose: the tap at the end of the test can work only if the
        // touch went away with its driver.
        I.BeginTouch(new(900, 500));
        I.Dispose();
        Assert.Throws<WebSocketException>(() => new Driver().Connect(game.Port, "guess"));

        using (var socket = await Connected(game, $"Bearer {game.Token}"))
        {
            // Broken JSON, a null, a request without an operation and a click without its argument
            // are each answered with an error on the same connection, which stays open for the
            // next.
            foreach (var malformed in (string[])["{", "null", "{}", """{"Operation":"click","Arguments":[]}"""])
            {
                var answer = new byte[4096];
                await socket.SendAsync(Encoding.UTF8.GetBytes(malformed), WebSocketMessageType.Text, true, default);
                await socket.ReceiveAsync(answer, default);
                Assert.Contains("\"Error\":\"", Encoding.UTF8.GetString(answer));
            }
        }

        I.Connect(game.Port, game.Token);
        GoSubscene("Subscenable_Cliff_West_Dresser");
    }

    /// <summary>
    /// The caller owns the socket and must dispose it, since an open one keeps other drivers out.
    /// </summary>
    private static async Task<ClientWebSocket> Connected(DrivenGame game, string authorization)
    {
        var socket = Socket(authorization);
        await socket.ConnectAsync(Address(game), default);
        return socket;
    }

    /// <summary>The status with which the game answers a driver's upgrade.</summary>
    private static async Task<HttpStatusCode> Refusal(DrivenGame game, string authorization)
    {
        using var socket = Socket(authorization);
        // A refused upgrade throws, but the socket keeps the status, which is the result wanted
        // here. An accepted one gives SwitchingProtocols.
        try
        {
            await socket.ConnectAsync(Address(game), default);
        }
        catch (WebSocketException)
        {
        }
        return socket.HttpStatusCode;
    }

    private static ClientWebSocket Socket(string authorization)
    {
        var socket = new ClientWebSocket();
        // Keeps a proxy set in the environment from standing between the test and the local game.
        socket.Options.Proxy = null;
        // Without this the socket does not keep the status that Refusal returns.
        socket.Options.CollectHttpResponseDetails = true;
        socket.Options.SetRequestHeader("Authorization", authorization);
        return socket;
    }

    private static Uri Address(DrivenGame game) => new($"ws://127.0.0.1:{game.Port}/");

    /// <summary>Seconds of the game's own time, read by a driver of its own.</summary>
    private static double GameClock(DrivenGame game)
    {
        using var driver = new Driver();
        driver.Connect(game.Port, game.Token);
        // The clock is read after an answered request, so it tells the game's time at that answer.
        driver.GetCurrentScene();
        return driver.Clock;
    }

    /// <summary>
    /// Starts the shipped program in the given scene and returns it with its driver connected and
    /// the first dialog out of the way; the caller disposes it. The save comes from a game opened
    /// within the test's own process. A test can call this once, since the copy fails if the folder
    /// already has a save.
    /// </summary>
    private DrivenGame StartIn(string scene, bool inWindow = false)
    {
        // The block closes this game before the shipped program starts on the copied save.
        using (var setUp = TestGame.Open(scene))
        {
            setUp.Saved.Save();
            File.Copy(Path.Combine(setUp.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), Path.Combine(data.Path, GameConst.GAME_DATA_SAVE_FILE_NAME));
        }
        var game = new DrivenGame(data.Path, inWindow);
        Init(game.Driver, usePass: true);
        TapIfThere("Play");
        Sleep(1000);
        // Some scenes bring up this dialog and others do not, so its absence is no failure.
        DismissIfShown("tuto_swipe");
        return game;
    }
}
