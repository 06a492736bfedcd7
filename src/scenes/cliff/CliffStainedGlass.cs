/*
 * Builds the stained-glass window for its close-up and for the west view, and sketches its
 * starting state for the hints. Goal and Solution feed both the sketch and the playable RingBoard,
 * so the two agree on the layout. The playable rings show only after the glass pieces are placed
 * and until the window is completed.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffStainedGlass
{
    public const string Name = "Subscene_Cliff_StainedGlass";

    /// <summary>The rings to tap, in order.</summary>
    public static readonly int[] Solution = [2, 2, 3, 3, 1, 1, 1];

    /// <summary>The places that want a red piece: the window's three corners.</summary>
    private static readonly int[] Goal = [0, 1, 7, 8, 13, 14];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage["Window"].Named("StainedGlassPlacePiecesActionnable").Needs(Items.GlassPieces, refusal: "missing_parts").Once();
        stage.Root.Add(new StainedGlassSwipeAndRotatePuzzleManager
        {
            rotateAndSwapMeltPuzzzleManager = Build(stage),
            successImage = stage["Finished"].Renderer,
        });
    }

    /// <summary>The window as a reset leaves it, for the hints: the marks of the goal, and the pieces over them.</summary>
    public static Sketch AtStart(Sketch window)
    {
        var art = Resources.Art(Name);
        var hubs = art.Series("Ring");
        // Half a ring layer's width serves as the radius, as in Build; change both together or the
        // hint will no longer match the board.
        var pieces = RingBoard.StartingPieces([.. hubs.Select(hub => hub.Position)], hubs[0].Frame.Width / 2, Goal, Solution).ToArray();
        // Goal holds indexes into pieces, the highest being 14, so the rings must yield at least
        // 15 pieces.
        return window.Each(Goal, (sketch, place, _) => sketch.Put(art.Sprite("Goal"), Around(pieces[place].At, "Goal")))
            .Each(pieces, (sketch, piece, _) => sketch.Put(art.Sprite(piece.IsRed ? "Red" : "Plain"), Around(piece.At, "Plain")));

        Rect Around(Vector2 point, string layer) => Rect.Around(point, art.Sprite(layer).Size);
    }

    /// <summary>The window, for its close-up and for the west view.</summary>
    public static RotateAndSwapMeltPuzzzleManager Build(Set set)
    {
        // The finished window carries the Hay pattern, one of those that open the hexagonal box's
        // lockers.
        set["Finished"].Named("RotateAndSwapPuzzleSuccess")
            .Carries(HexaPatterns.Show(set["Pattern"], HexaPatterns.Hay)).ShownWhen(IsStainedGlassCompleted);

        var hubs = set.Series("Ring").Numbered("Rotator");
        Array.ForEach(hubs, hub => hub.Bears(set.Art.Sprite("Hub")));
        // The "Hub" layer is hidden and gives only its depth; the hubs that are seen are the
        // sprites borne by the rings above.
        var board = new RingBoard(hubs, hubs[0].Picture.Frame.Width / 2, set["Hub"].Hidden().Depth, Goal, Solution)
        {
            Plain = set.Art.Sprite("Plain"),
            Red = set.Art.Sprite("Red"),
            Reset = set["Reset"].Forwards().Require<ColliderObjectManagerForwarder>(),
            PassButton = set.PassButton,
        };
        foreach (var point in board.GoalPoints)
            set.Place(set.Art["Goal"], set["Goal"]).LocalPosition = point;

        // The reset button shows in the close-up but not in a copy, such as the one in the west
        // view.
        var puzzle = set.Manager("StainedGlassRings", board.Melt(offersPassAtStart: false), [.. hubs, set["Reset"].Shown(!set.IsCopy)]);
        puzzle.Owner.ShownWhen(() => IsStainedGlassPlacePiecesCompleted() && !IsStainedGlassCompleted());
        return puzzle;
    }
}
