using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

/// <summary>
/// Every round that runs on a clock stands still while a panel covers it: started by taps, covered in its middle and uncovered a few
/// seconds later, it stands where it stood, and then goes on.
/// </summary>
public sealed class ClockRoundTests
{
    private const float Covered = 3;

    /// <param name="State">What the player watches of the round: where its pieces stand, how far it has played, what is lit.</param>
    /// <param name="HasPass">Clues that loop once their puzzle is solved, or in a view, have no pass button to open the pass box with.</param>
    private sealed record Round(Func<TestGame> Open, Action<TestGame> Start, Func<string> State, bool HasPass = true);

    private sealed record Panel(string[] Taps, string[] Close, bool NeedsPass = false);

    /// <summary>The pass box closes at a tap beside its two areas, the others at their buttons.</summary>
    private const string Beside = "";

    private static readonly Dictionary<string, Round> Rounds = new()
    {
        ["the aquarium's row of fish"] = new(
            () => TestGame.Open("Subscene_KorvelBasement_FindFishes", hint: 1180, from: "Scene_KorvelBasement_Right"),
            game => Begin(game, "StartButton"),
            () => $"{Scenes.Find<AquariumFindFishesManager>()!.fishesPosition.Owner.LocalPosition}"),
        ["the iguana's sequence"] = new(
            () => TestGame.Open("Subscene_Cliff_IguanaMemoryPuzzle", hint: 20, from: "Subscene_Cliff_Iguana",
                prepare: () => Utility.SaveInt(IguanaMemoryPuzzleManager.LevelKeyOf("IguanaMemoryPuzzleManager"), 4)),
            game => Begin(game, "Iguana_MemoryStartButton"),
            () => $"{Played(SOUND_IGUANA_PLAY_SEQUENCE)} shown, {Lit(Scenes.Find<IguanaMemoryPuzzleManager>()!.lights)} lit"),
        ["the van's running lamp"] = new(
            () => TestGame.Open("Subscene_WayToKorvel_VanDoorHandle", hint: 500, from: SCENE_WAYTO_VAN),
            game =>
            {
                game.Select(Items.VanDoorKey);
                Begin(game, "KeySlot");
            },
            () => $"{Played(SOUND_VAN_HANDLE_LIGHT_ON) + Played(SOUND_VAN_HANDLE_LIGHT_OFF)} lit in turn, "
                + Lit(Scenes.Find<VanDoorHandlePuzzleManager>()!.lights.SelectMany(lamp => lamp.lights))),
        ["the falling block"] = new(
            () => TestGame.Open("Subscene_KorvelBasement_MonitoringCenterComputerMonitorFallingBlocks", hint: 2430, from: "Scene_KorvelBasement_Back"),
            game => Begin(game, "StartLevelDialogBackground"),
            () => Scenes.Find<FallingBlocksGameManager>()!.lastSpawnedBlock is { } block ? $"{block.Owner.Name} at {block.Owner.LocalPosition}" : "none"),
        ["the rising fish"] = new(
            () => TestGame.Open("Subscene_KorvelOutside_FishFishing", hint: 1000, from: "Scene_KorvelOutside_Front"),
            game => Begin(game, "StartButton"),
            () => $"{Played(SOUND_FISHFISHING_APPEAR)} risen, "
                + Lit(Scenes.Find<FishFishingGameManager>()!.positions.Where(hole => hole.Sprite != null).Select(hole => hole.Owner))),

        // These loop for as long as they are in sight, so they begin by themselves.
        ["the well's order of the door lock"] = new(
            () => TestGame.Open("Subscene_KorvelOutside_FishFishing", hint: 1000, from: "Scene_KorvelOutside_Front",
                prepare: KorvelOutsideSuccessesEasyAccess.SetFishFishingCompleted),
            game => Begin(game),
            () => $"{Played(SOUND_FISHFISHING_APPEAR)} shown",
            HasPass: false),
        ["the balloons' signs"] = new(
            () => TestGame.Open("Subscene_Cliff_HotAirBalloons", hint: 130, from: "Scene_Cliff_South"),
            game => Begin(game),
            () => Lit(Scenes.FindAll<CliffBalloonMorseManager>().Select(balloon => balloon.balloonLight.Owner)),
            HasPass: false),
        ["the bulbs' code"] = new(
            () => TestGame.Open("Scene_KorvelBasement_Front", hint: 2030, prepare: () =>
            {
                KorvelBasementSuccessesEasyAccess.SetBulbsPuzzlePowerCablePlaced();
                KorvelBasementSuccessesEasyAccess.SetBulbsPuzzleCompleted();
            }),
            game => Begin(game),
            () => $"{Played(SOUND_BULBS_PUZZLE_CODE_DISPLAYED)} flashes, "
                + string.Join(' ', Scenes.FindAll<BulbCouplePuzzleBulb>().Take(1).Select(bulb => $"{bulb.bulbOn.Enabled} {bulb.bulbOn.Color}")),
            HasPass: false),
    };

    private static readonly Dictionary<string, Panel> Panels = new()
    {
        ["the hints"] = new([HINTS_MENU_BUTTON_NAME], [HINTS_MENU_BUTTON_NAME]),
        ["the map"] = new([MAP_MENU_BUTTON_NAME], [MAP_MENU_BUTTON_NAME]),
        ["the album"] = new([PREVIEW_SCREENSHOT_BUTTON], [PREVIEW_SCREENSHOT_BUTTON]),
        ["the pass box"] = new(["PassPuzzleButton"], [Beside], NeedsPass: true),
        ["the pass box's question"] = new(["PassPuzzleButton", "PassPuzzlePanel"], ["CancelButton", Beside], NeedsPass: true),
    };

    public static TheoryData<string, string> Rows()
    {
        TheoryData<string, string> rows = [];
        foreach (var (round, played) in Rounds)
        {
            foreach (var (panel, shown) in Panels)
            {
                if (played.HasPass || !shown.NeedsPass)
                    rows.Add(round, panel);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_round_stands_still_under_a_panel_and_goes_on_once_it_closes(string round, string panel)
    {
        var (open, start, state, _) = Rounds[round];
        var (taps, close, _) = Panels[panel];
        using var game = open();
        start(game);
        foreach (var button in taps)
        {
            game.Tap(button);
            Understand(game);
        }
        Assert.True(DisableAllActivatablesManager.IsSceneFrozen, $"{panel} does not cover {round}.");
        var stood = state();
        game.Run(Covered);
        Assert.Equal(stood, state());

        foreach (var button in close)
            game.Tap(button == Beside ? new Vector2(60) : game.PointOf(game.Find(button)));
        Assert.False(DisableAllActivatablesManager.IsSceneFrozen, $"{panel} still covers {round} once closed.");
        game.Run(1.5f);
        Assert.NotEqual(stood, state());
    }

    /// <summary>Starts the round by a tap, if it waits for one, and lets it run a little.</summary>
    private static void Begin(TestGame game, string? button = null)
    {
        Understand(game);
        if (button != null)
            game.Tap(button);
        game.Run(0.5f);
    }

    /// <summary>The first sight of the pass button, and the first opening of some panels, explain them in the dialog box.</summary>
    private static void Understand(TestGame game)
    {
        if (Scenes.Find("OkButton") is { } explanation && Scenes.Find("CancelButton") == null)
            game.Tap(explanation);
    }

    private static int Played(string sound) => AudioManager.instance.TimesPlayed(sound);

    private static string Lit(IEnumerable<Renderer> lights) => string.Concat(lights.Select(light => light.Enabled ? '1' : '0'));

    private static string Lit(IEnumerable<SceneObject> lamps) => string.Join(' ', lamps.Select(lamp => lamp.IsActive ? lamp.Path : "-"));
}
