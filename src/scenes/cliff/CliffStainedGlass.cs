using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffStainedGlass
{
    public const string Name = "Subscene_Cliff_StainedGlass";

    /// <summary>The rings to tap, in order.</summary>
    public static readonly int[] Solution = [2, 2, 3, 3, 1, 1, 1];

    /// <summary>The places of each ring, clockwise from its left. Two rings share a place where they meet.</summary>
    private static readonly int[][] Rings = [[0, 1, 2, 3, 4, 5], [3, 6, 7, 8, 9, 10], [11, 4, 10, 12, 13, 14]];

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

    /// <summary>The window, for its close-up and for the west view.</summary>
    public static RotateAndSwapMeltPuzzzleManager Build(Set set)
    {
        set["Finished"].Named("RotateAndSwapPuzzleSuccess").Carries(HexaPatterns.Show(set["Pattern"], HexaPatterns.Hay)).ShownWhen(IsStainedGlassCompleted);

        var rings = set.Series("Ring").Select((hub, i) => Rotator(set, hub.Named($"Rotator{i + 1}"), Rings[i])).ToArray();
        var puzzle = set.Manager("StainedGlassRings", new RotateAndSwapMeltPuzzzleManager
        {
            rotator1 = rings[0],
            rotator2 = rings[1],
            rotator3 = rings[2],
            reset = set["Reset"].Forwards().Require<ColliderObjectManagerForwarder>(),
            hintsPassPuzzleDisplayManager = set.PassButton,
            sprite0 = set.Art.Sprite("Plain"),
            sprite1 = set.Art.Sprite("Red"),
            displayPassPuzzleAtStart = false,
        }, [.. set.Series("Ring"), set["Reset"].Shown(!set.IsCopy)]);
        puzzle.Owner.ShownWhen(() => IsStainedGlassPlacePiecesCompleted() && !IsStainedGlassCompleted());
        return puzzle;
    }

    private static RotateAndSwapMeltPuzzzleRotator Rotator(Set set, SceneObject hub, int[] places)
    {
        var depth = set["Hub"].Hidden().Depth;
        hub.Bears(set.Art.Sprite("Hub"));
        var pieces = RingPieces.Around(hub, hub.Picture.Frame.Width / 2, depth);
        foreach (var (piece, _) in pieces.Zip(places).Where(pair => Goal.Contains(pair.Second)))
            set.Place(set.Art["Goal"], set["Goal"]).Position = piece.Owner.Position;

        return hub.Add(new RotateAndSwapMeltPuzzzleRotator
        {
            pieces = pieces,
            CommonIds = places,
            Init = Array.ConvertAll(places, Start().Contains),
            Success = Array.ConvertAll(places, Goal.Contains),
            sortingOrderDown = depth.Order,
            sortingOrderUp = depth.Order + 1,
        });
    }

    /// <summary>Where the red pieces start: the solution, turned backwards from the goal.</summary>
    private static int[] Start() => Enumerable.Reverse(Solution).Aggregate(Goal, (reds, turned) =>
    {
        var ring = Rings[turned - 1];
        return Array.ConvertAll(reds, place => Array.IndexOf(ring, place) is >= 0 and var at ? ring[(at + 5) % 6] : place);
    });
}
