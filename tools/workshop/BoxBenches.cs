/*
 * Builds two puzzles that are solved by sliding over cells. The beams bench sets two progress
 * flags, then builds five levels under a manager; the one-go bench has a single level and no
 * manager, so it switches the level on and handles its completion itself.
 */
namespace Tamberin.Workshop;

/// <summary>The two puzzles in which the pointer slides across boxes.</summary>
public static class BoxBenches
{
    public const string Beams = "Workshop_Kits_ConnectLines";
    public const string OneGoName = "Workshop_Kits_OneGo";

    /// <summary>
    /// Five rows of five cells, parted by spaces. Each letter stands in exactly two cells of its
    /// board, as the R at both ends of the first row does, so a new board must keep its letters in
    /// pairs.
    /// </summary>
    private static readonly string[] BeamBoards =
    [
        "R...R ..... B...B ..#.. .....",
        "R...B ..... ..#.. ..... R...B",
        "G.... .Y.Y. ..... .C.C. ....G",
        "A.#.. ..#.R ..... B.#.. B.A.R",
        "RB... ..... ..Y.. ..B.. R...Y",
    ];

    [Scene(Beams)]
    private static void WriteBeams(Stage stage)
    {
        // The flags are set here and not in BuildBeams, which Bench.Try hands on for the case and
        // for the copy, and which can also be called from outside without them.
        KorvelRDCSuccessesEasyAccess.SetKorvelLightSwithOn();
        KorvelOutsideSuccessesEasyAccess.SetKorvelTowerRaised();
        stage.Try(BuildBeams);
    }

    public static void BuildBeams(Set set)
    {
        var art = Resources.Art("Subscene_KorvelRDC_LaserBeamsPuzzle");
        var kit = new ConnectLines(set.Root, set.Art["Board"].Frame, set["Board"].Depth, art.Sprite("Box"), art.Sprite("Emitter"), set.PassButton)
        {
            Wall = Bench.Part("Wall"),
            Sign = colour => art.Sprite("Sign" + colour),
        };
        var levels = BeamBoards.Select((grid, i) => kit.Level($"Beams{i + 1}", i + 1, grid)).ToArray();
        var chain = new LaserBeamsConnectLinesPuzzleSceneManager
        {
            resetButton = set["Reset"].Forwards(),
            puzzleNotYetEnablesCollider = set["Dark"].Forwards(),
            level1 = levels[0],
            level2 = levels[1],
            level3 = levels[2],
            level4 = levels[3],
            level5 = levels[4],
        };
        set.Manager("WorkshopBeams", chain, set["Reset"], set["Dark"]);
        set.CountsLevels("WorkshopBeams.currentLevel");
    }

    [Scene(OneGoName)]
    private static void WriteOneGo(Stage stage) => stage.Try(set =>
    {
        var board = set["Board"];
        var kit = new OneGo(set.Root, board.Picture.Frame, board.Depth, Bench.Part("Tile"), Color.Hex(0x3f8f8b), Color.Hex(0xffc85a), set.PassButton);
        // Read as right, down, left and up, the nine steps pass through ten different cells,
        // counting the start.
        var level = kit.Level("WorkshopOneGo", 1, "RRR DD LL U L");
        level.Owner.Active = true;
        level.onPuzzleCompleted += _ => SuccessEffectManager.instance.ShowSuccessEffect("");
    });
}
