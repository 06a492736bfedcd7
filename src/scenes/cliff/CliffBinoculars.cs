/*
 * Sets up the binoculars' close-up and the one-stroke puzzle on their screen. Progress runs one
 * way: the coin wakes the screen, the solved screen uncovers the lenses, and the lenses open the
 * balloons. Write and WriteScreen both go through Build, so the copy in the close-up and the full
 * screen hold the same levels under the same Chain key. Build makes one level for each entry of
 * Strokes and hands them to a single manager.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffBinoculars
{
    public const string ScreenName = "Subscene_Cliff_BinocularScreen";

    public const string Chain = "BinocularScreenPuzzleManager";

    public static readonly Color Unlit = Color.Hex(0x3f9f98);

    /// <summary>Each board is the way of a stroke that solves it: Right, Left, Up and Down.</summary>
    public static readonly string[] Strokes =
    [
        "URRRRRDDLULLLDDLULDDRRRURDRRUL",
        "ULDDDDRRUURULURRDDDD",
        "UUUURDRDDLDRRURDRURUUUULLDRDLDLUULU",
        "LLLDLULDDRRRDRRUURURDDLDRDLLLLLULDL",
        "DLDRRUUUULDLUURRRRDLDDDDRURDRUULURU",
    ];

    [Scene("Subscene_Cliff_BinocularZoom")]
    private static void Write(Stage stage)
    {
        stage["Tile"].Pickup(Items.GatePiece3);
        stage["Slot"].Named("BinocularCoinActionnable").Needs(Items.Coin, refusal: "Cliff_Binocular_shutters").Once()
            .Hides(stage["ScreenOff"].Named("Binoculars_screenOff").Says("Cliff_Binocular_shutters"))
            .Shows(stage["ScreenOn"].Named("Binoculars_screenOn"));

        stage["ScreenArea"].Opens("Subscenable_Cliff_North_BinocularScreen").ShownWhen(IsScreenWaiting);
        stage.Copy(ScreenName, from: "ScreenArea", into: stage["ScreenArea"], Build);
        stage["ScreenDone"].ShownWhen(IsBinocularScreenPuzzleCompleted);

        // Two objects cover the same shutters, because the message depends on progress: the first
        // speaks before the coin, the second from the coin until the screen is solved, and after
        // that the lenses take over.
        var (unpaid, paid) = (stage["Shutters"].Cells(1, 1)[0], stage["Shutters"].Cells(1, 1)[0]);
        unpaid.Says("Cliff_Binocular_shutters").HiddenWhen(IsBinocularCoinInserted);
        paid.Says("Cliff_Binocular_screenFirst").ShownWhen(IsScreenWaiting);
        stage["Lenses"].Opens("Subscenable_Cliff_North_HotAirBalloons").ShownWhen(IsBinocularScreenPuzzleCompleted);

        static bool IsScreenWaiting() => IsBinocularCoinInserted() && !IsBinocularScreenPuzzleCompleted();
    }

    [Scene(ScreenName)]
    private static void WriteScreen(Stage stage)
    {
        stage.WithoutSwipes();
        Build(stage);
        stage.CountsLevelsOf(Chain);
        stage["Done"].ShownWhen(IsBinocularScreenPuzzleCompleted);
    }

    private static void Build(Set set)
    {
        var levels = Enumerable.Range(1, Strokes.Length).Select(number => Level(set, number)).ToArray();
        // With five strokes this holds while the due level is 1 to 4 and turns false at 5; a set
        // without a pass button skips it.
        set.PassButton?.isStage = () => DueLevel.Of(Chain) < Strokes.Length;
        // The levels are assigned one by one, so a Strokes with fewer than five entries would fail
        // here on the index.
        set.Manager(Chain, new SelectAllInOneGoPuzzleSceneManager
        {
            level1 = levels[0],
            level2 = levels[1],
            level3 = levels[2],
            level4 = levels[3],
            level5 = levels[4],
            SceneBackOnSuccess = true,
        }, [.. levels.Select(level => level.Owner)]);
    }

    /// <summary>A dot marks a box from which the stroke can be made.</summary>
    private static SelectAllInOneGoPuzzleManager Level(Set set, int number)
    {
        var screen = set["ScreenArea"];
        var area = Rect.Around(screen.Picture.Position, screen.Picture.Frame.Size * 0.9f);
        var level = new OneGo(set.Root, area, screen.Depth, CliffParts.Art.Sprite("Pane"), Unlit, Color.Hex(0xffd35e), set.PassButton)
            .Level($"SelectAllInOneGoPuzzleManagerLevel{number}", number, Strokes[number - 1], firstBox: number == 1 ? 2 : 1);
        level.boxes[0].Owner.Bears(CliffParts.Art.Sprite("Short"), color: CliffParts.Ink);
        return level;
    }
}
