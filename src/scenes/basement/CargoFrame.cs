namespace Tamberin.Scenery;

/// <summary>The picture of a cargo ship, whose containers can be sorted.</summary>
internal static class CargoFrame
{
    public const string Name = "Subscene_KorvelBasement_CargoFrame";
    public const string Puzzle = "Subscene_KorvelBasement_CargoPuzzle";
    private const int Slots = 4;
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
        set.Manager("CargoFrameManager", new CargoFrameManager
        {
            levels = [.. Levels.Select((stacks, i) => Level(set, i + 1, stacks.Split(' ')))],
            matchboxLevel = prize,
            yAnimationMove = HoldDepth,
        });
        set["Reset"].Hidden();
    }

    private static SortColorsPuzzleManager Level(Set set, int number, string[] stacks)
    {
        var level = set.Group($"SortColorsPuzzleManager_level{number}").Hidden();
        var pitch = set.Art["Deck"].Frame.Width / stacks.Length;
        foreach (var (i, pieces) in stacks.Index())
        {
            var bay = set.Place(set.Art["Bay"], set["Deck"]).Named($"SortColorsPuzzleStack{i + 1}").Forwards();
            bay.LocalPosition += new Vector2((i - (stacks.Length - 1) / 2f) * pitch, 0);
            level.Carries(Stack(set, bay, pieces.Trim('-')));
        }
        level.LocalPosition = new(0, number == 1 ? 0 : -HoldDepth);
        var reset = set.Place(set.Art["Reset"], set["Reset"]).Named($"ResetLevel{number}").Forwards(to: level).Hidden();
        return level.Add(new SortColorsPuzzleManager { resetButton = reset, hintsPassPuzzleDisplayManager = set.PassButton });
    }

    private static SceneObject Stack(Set set, SceneObject bay, string pieces)
    {
        var containers = set.Art.Sprites("Container");
        SpriteRenderer[] slots = [.. bay.Cells(columns: 1, Slots).Reverse().Select(cell => cell.Wears(containers[0]))];
        var sling = set.Place(set.Art["Sling"], bay).Hidden();
        return bay.Carries(sling).With(
            SortColorsPuzzleStackInit.Of(pieces),
            new SortColorsPuzzleStack { selectGO = sling, colorSRs = slots, colorSprites = containers });
    }
}
