/*
 * Builds the container-sorting game behind the picture, both in its own scene and as a clipped
 * copy inside the frame. Build makes one puzzle per entry of Levels through Level, then gives them
 * to the manager with the matchbox group that follows the last. Levels after the first, and the
 * prize, wait below the picture by HoldDepth, the same distance the manager is given for its
 * animation.
 */
namespace Tamberin.Scenery;

/// <summary>The picture of a cargo ship, whose containers can be sorted.</summary>
internal static class CargoFrame
{
    public const string Name = "Subscene_KorvelBasement_CargoFrame";
    public const string Puzzle = "Subscene_KorvelBasement_CargoPuzzle";
    /// <summary>
    /// Serves as both the waiting depth and the animated move, so that -5 + 5 brings a level to 0.
    /// The two must stay equal.
    /// </summary>
    private const float HoldDepth = 5;

    /// <summary>The stacks from left to right, each from the bottom up; "-" is an empty one.</summary>
    private static readonly string[] Levels =
    [
        "- AA AA - B BBB",
        "- - - - AABA BBAB",
        "ABCD CBEA - EECB - BAAD EDDC",
        "ABBC DBAC EFDF - EFAD - CCFE EBAD",
        "ABCD EFCE FABB - GDGA - EFED CGBG FCDA",
    ];

    [Scene(Name)]
    private static void WriteFrame(Stage stage)
    {
        stage.Copy(Puzzle, from: "Picture", into: stage["Copy"], Build, clip: true);
        stage["Picture"].Opens("Subscenable_KorvelBasement_Left_CargoPuzzle");
        stage["LockPiece"].Offers(Items.LockBottomPiece9);
    }

    [Scene(Puzzle)]
    private static void WritePuzzle(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        var prize = set.Group("MatchboxLevel", set["Matchbox"].Shown(), set["Prize"].Offers(Items.Matchbox)).Hidden();
        prize.LocalPosition = new(0, -HoldDepth);
        var frame = set.Manager("CargoFrameManager", new CargoFrameManager
        {
            levels = [.. Levels.Select((stacks, i) => Level(set, i + 1, stacks))],
            matchboxLevel = prize,
            yAnimationMove = HoldDepth,
        });
        // The lambda reads currentLevel each time it is called: with five levels it holds for 0 to
        // 4 and fails at 5, when the prize is left. Without a pass button nothing is assigned.
        set.PassButton?.isStage = () => frame.currentLevel < Levels.Length;
        set["Reset"].Hidden();
    }

    private static SortColorsPuzzleManager Level(Set set, int number, string stacks)
    {
        var level = set.Group($"SortColorsPuzzleManager_level{number}").Hidden();
        // An empty stack "-" still gets a bay. ToArray matters because the bays are read again
        // below, and a lazy query would place new ones each time.
        var bays = stacks.Split(' ').Select(_ => set.Place(set.Art["Bay"], set["Deck"]).Tappable()).ToArray();
        var pitch = set.Art["Deck"].Frame.Width / bays.Length;
        // Centres the row on the deck: six bays lie at -2.5 to 2.5 pitches, seven at -3 to 3.
        // Dividing by 2f keeps the half that integer division would drop.
        foreach (var (i, bay) in bays.Index())
            bay.LocalPosition += new Vector2((i - (bays.Length - 1) / 2f) * pitch, 0);

        var reset = set.Place(set.Art["Reset"], set["Reset"]).Named($"ResetLevel{number}").Tappable().Hidden();
        var puzzle = new SortColors(set.Art.Sprites("Container"), set.Art.Sprite("Sling"), set.PassButton).Level(level, bays, stacks, reset);
        level.LocalPosition = new(0, number == 1 ? 0 : -HoldDepth);
        return puzzle;
    }
}
