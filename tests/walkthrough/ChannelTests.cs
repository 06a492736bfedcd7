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

    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steps_take_the_screwdriver_and_open_the_hatch(bool inWindow)
    {
        using var screen = inWindow ? new VirtualScreen() : null;
        using var game = StartIn("Scene_Cliff_West", inWindow);

        SubtestCheckHints(10);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        WaitAndTapOKbuttonDialogBox("tuto_swipe_back");
        TakeCollectable(Screwdriver);
        SubtestCheckHints(20);
        GoReturn();
        GoRight();
        WaitAndTapOKbuttonDialogBox("tuto_hint");
        GoSubscene("Subscenable_Cliff_North_SpotlightBox");
        UseCollectableOnItem(Screwdriver, "CliffSpotlight_Trap_actionnable", "Cliff_Spotlight_closedtrap");
        SubtestCheckHints(30);
    }

    [Fact]
    public void A_tap_under_an_open_dialog_does_nothing()
    {
        const string Opener = "Subscenable_Cliff_North_SpotlightBox";
        using var game = StartIn("Scene_Cliff_West");
        GoRight();
        WaitObject("DialogBoxMainPanel");
        I.Click(WaitObject(Opener));
        Sleep(1000);
        Assert.Equal("Scene_Cliff_North", I.GetCurrentScene());

        WaitAndTapOKbuttonDialogBox("tuto_hint");
        GoSubscene(Opener);
    }

    [Fact]
    public void A_walk_leaves_the_players_own_save_alone()
    {
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "Tamberin")).FullName;
        var save = Path.Combine(folder, GameConst.GAME_DATA_SAVE_FILE_NAME);
        File.WriteAllText(save, "the player's");

        var (status, output) = Processes.Run("env", $"XDG_DATA_HOME={data.Path}", "dotnet", typeof(Workbench).Assembly.Location, "walk", "menus");
        Assert.True(status == 0, output);
        Assert.Equal([save], Directory.GetFileSystemEntries(folder));
        Assert.Equal("the player's", File.ReadAllText(save));
    }

    [Fact]
    public async Task What_is_not_as_expected_ends_the_run_and_the_game_plays_on()
    {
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
        ];
        foreach (var (step, message) in failures)
            Assert.Contains(message, Assert.Throws<WalkException>(step).Message);

        WaitAndTap("CliffSpotlight_Trap_actionnable");
        Assert.Contains("expected \"other\"", Assert.Throws<WalkException>(() => WaitObjectAndCheckText("messageOnScreenText", "other")).Message);

        // Eleven hours are more frames than an int holds as sixtieths of a millisecond.
        var asleep = Task.Run(() => I.Sleep(40_000_000));
        Assert.NotSame(asleep, await Task.WhenAny(asleep, Task.Delay(TimeSpan.FromSeconds(2))));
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
        var listener = Assert.Single(IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners(), at => at.Port == game.Port);
        Assert.True(IPAddress.IsLoopback(listener.Address));

        I.BeginTouch(new(900, 500));
        I.Dispose();
        Assert.Throws<WebSocketException>(() => new Driver().Connect(game.Port, "guess"));

        using (var socket = new ClientWebSocket())
        {
            socket.Options.Proxy = null;
            socket.Options.SetRequestHeader("Authorization", $"Bearer {game.Token}");
            await socket.ConnectAsync(new($"ws://127.0.0.1:{game.Port}/"), default);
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

    private DrivenGame StartIn(string scene, bool inWindow = false)
    {
        using (var setUp = TestGame.Open(scene))
        {
            setUp.Saved.Save();
            File.Copy(Path.Combine(setUp.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), Path.Combine(data.Path, GameConst.GAME_DATA_SAVE_FILE_NAME));
        }
        var game = new DrivenGame(data.Path, inWindow);
        Init(game.Driver, usePass: true);
        TapIfThere("Play");
        Sleep(1000);
        DismissIfShown("tuto_swipe");
        return game;
    }
}
