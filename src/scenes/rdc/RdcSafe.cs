/*
 * Builds the safe in the left-hand view, its lock's close-up, its inside and its handwheel on the
 * roof, and writes the hints for them. BuildLock serves both the close-up and the small copy in
 * the view, so the two cannot drift apart. Contents gives the view and the inside managers with
 * the same things to collect, and the view then adds the doors, wheel and ways in. For the hints,
 * Columns draws the lamps from a count per column and Holding draws what the safe still contains.
 */
namespace Tamberin.Scenery;

/// <summary>The safe: in its view, its lock, its inside, and its handwheel on the roof.</summary>
internal static class RdcSafe
{
    public const string Lock = "Subscene_KorvelRDC_SafeSwapColumnsPuzzle";
    public const string Inside = "Subscene_KorvelRDC_SafeInside";

    /// <summary>How many lamps of each column are lit.</summary>
    public static readonly int[] AtFirst = [0, 5, 6], Solved = [9, 0, 2];

    /// <summary>
    /// The number of lamps in each column, lit or not; a column's count in AtFirst or Solved cannot
    /// exceed it.
    /// </summary>
    private static readonly int[] Heights = [10, 5, 6];
    /// <summary>
    /// The solution, each name giving the column poured from and the one poured into. With as many
    /// lamps moving as fit, 0, 5, 6 becomes 6, 5, 0, then 10, 1, 0, then 4, 1, 6, then 4, 5, 2 and
    /// last 9, 0, 2, which is Solved.
    /// </summary>
    private static readonly string[] Pours = ["3to1", "2to1", "1to3", "3to2", "2to1"];

    /// <summary>The left-hand view, with these lamps lit in the safe's window.</summary>
    public static Sketch View(int[] lit) => new Sketch(GameConst.SCENE_RDC_WEST).Copy(Columns(lit), from: "Window", into: "SafeColumns");

    [Scene(GameConst.SCENE_RDC_WEST)]
    private static void WriteView(Stage stage)
    {
        stage.Copy(Lock, from: "Window", into: stage["SafeColumns"], BuildLock, clip: true);
        // Contents fills in just the things to collect; the assignments below give this manager
        // what the inside has no parts for.
        var safe = Contents(stage);
        safe.safeMainCollider = stage["Safe"].Forwards().Collider;
        safe.safePuzzleColliderToSubscene = stage.Dispatcher("Subscenable_KorvelRDC_Left_SafeSwapColumnsPuzzle");
        safe.insideColliderToSubscene = stage.Dispatcher("Subscenable_KorvelRDC_Left_SafeInside");
        safe.wheel = stage["SafeWheel"].Motion(turn: 360, frames: 80);
        safe.wheelShadow = stage["SafeWheelShadow"].Motion(turn: 360, frames: 80);
        (safe.doorClosed, safe.doorOpened, safe.SwapColumnsPuzzle) = (stage["SafeClosedDoor"], stage["SafeOpenedDoor"], stage["SafeColumns"]);
        // The safe shows what the inside holds, so all that it shows stands under the copy.
        stage["Code"].Reads(VanCodes.Back, RoadDigits.Inked);
        SceneObject[] parts = [.. ((string[])["Safe", "Code", "SafeClosedDoor", "SafeOpenedDoor", "SafeColumns", "SafeWheelShadow", "SafeWheel",
            "SafeBrush", "SafePiece8", "SafePiece13"]).Select(part => stage[part])];
        // The group bears the name that WriteInside gives its own manager, but here it is marked
        // as a delegate.
        stage.Group("RDCsafeManager", parts).With(new DelegateConfig { isDelegate = true }, safe);
    }

    [Scene(Lock)]
    private static void WriteLock(Stage stage) => BuildLock(stage);

    [Scene(Inside)]
    private static void WriteInside(Stage stage)
    {
        stage["Code"].Reads(VanCodes.Back, RoadDigits.Inked);
        stage.Manager("RDCsafeManager", Contents(stage), stage["Code"], stage["SafeBrush"], stage["SafePiece8"], stage["SafePiece13"]);
    }

    [Scene(GameConst.SCENE_OUTSIDE_FRONT)]
    private static void WriteRoof(Stage stage)
    {
        // The dispatcher has no picture of its own place, so it is moved to where the handwheel is
        // drawn.
        var wheel = stage.Dispatcher(Items.SafeWheel);
        wheel.Owner.Position = stage["Handwheel"].Position;
        stage["Handwheel"].Named("SafeJandwheelCollectableManager").Tappable()
            .Add(new SafeHandwheelCollectableManager { fishingRodCollectable = Items.Picture(Items.FishingRod), wheelCollectable = wheel });
    }

    [Hints]
    private static void WriteHints(HintBook book)
    {
        var inside = new Sketch(Inside).Reading("Code", VanCodes.Back, RoadDigits.Inked);
        book[2135] = book[GameConst.PUZZLE_HINT_SWAP_COLUMNS_PUZZLE] = Columns(AtFirst).In(View(AtFirst), "SafeColumns")
            .Near("Window").Ring("Reset").Order(Spot.All(Pours.Select(pour => "Button" + pour)));
        // Each is taken in turn, and what is left stays on its shelf.
        string[] contents = ["SafePiece8", "SafePiece13", "SafeBrush"];
        // Slicing from i leaves out what earlier steps took: step 2180 shows all three and takes
        // SafePiece8, 2190 shows the other two, and 2360 shows the brush alone.
        foreach (var (i, step) in ((int[])[2180, 2190, 2360]).Index())
            book[step] = Holding(inside, contents[i..]).In(Opened(contents[i..]), "Safe").Take(contents[i]);
    }

    /// <summary>The left-hand view with the safe open, and in it what is still to be taken.</summary>
    public static Sketch Opened(params string[] contents) => Holding(new Sketch(GameConst.SCENE_RDC_WEST).Hiding("SafeClosedDoor").Showing("SafeOpenedDoor")
        .Reading("Code", VanCodes.Back, RoadDigits.Inked), contents);

    /// <summary>
    /// Any name but the two pieces gets the brush's picture, so a new thing in the safe needs a
    /// case here.
    /// </summary>
    private static Sketch Holding(Sketch safe, string[] contents) => safe.Each(contents, (it, place, _) => it.Wearing(Items.Picture(place switch
    {
        "SafePiece8" => Items.BalloonPiece8,
        "SafePiece13" => Items.BalloonPiece13,
        _ => Items.Brush,
    }), place));

    private static Sketch Columns(int[] lit)
    {
        var art = Resources.Art(Lock);
        // Lamps are lit from row 0 up to the count, so AtFirst leaves the first column dark and
        // fills the other two. Each row lies one lamp's height further than the last.
        return new Sketch(Lock).Each(art.Series("Lamp"), (sketch, lamp, column) => sketch.Each(Enumerable.Range(0, Heights[column]), (it, row, _) =>
            it.Wearing(row < lit[column] ? art.Sprite("Lit") : lamp.Sprite!, lamp.Frame.Moved(new(0, row * lamp.Frame.Height)))));
    }

    private static void BuildLock(Set set)
    {
        var (lamps, pitch) = (set.Series("Lamp"), set.Art["Lit"].Frame.Height);
        // Success is set by the first column alone, at 9 lamps; the other two carry no target.
        SwapColumn[] columns =
        [
            new(lamps[0].Renderer, pitch, Heights[0], AtFirst[0], successNumber: Solved[0]),
            new(lamps[1].Renderer, pitch, Heights[1], AtFirst[1]),
            new(lamps[2].Renderer, pitch, Heights[2], AtFirst[2]),
        ];
        var board = set.Group("RDCsafeSwapColumnsPuzzleManager");
        SwapColumns.Build(board, columns, set.Art.Sprite("Lit"), Button, set.PassButton).isPowerOnAtFirstStart = true;

        // Reset is drawn under its own name and a pour behind the prefix Button, so 3to1 is looked
        // up as Button3to1 and then named 3to1button.
        SceneObject Button(string name) => (name == "Reset" ? set[name] : set["Button" + name].Named(name + "button")).Tappable();
    }

    private static RDCsafeManager Contents(Stage stage) => new()
    {
        wheelCollectable = Items.Picture(Items.SafeWheel),
        brushObjectToCollectInsideTheSafe = stage["SafeBrush"].Offers(Items.Brush),
        balloonsPuzzlePiece8ObjectToCollectInsideTheSafe = stage["SafePiece8"].Offers(Items.BalloonPiece8),
        balloonsPuzzlePiece13ObjectToCollectInsideTheSafe = stage["SafePiece13"].Offers(Items.BalloonPiece13),
    };
}
