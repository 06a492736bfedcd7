namespace Tamberin.Puzzles;

/// <summary>
/// Builds either ring puzzle from where its hubs stand. Places are numbered as they are first met, ring after ring and clockwise
/// from the left; where two rings meet they share one.
/// </summary>
/// <param name="hubs">Siblings, two radii apart where they meet. Their names are saved under.</param>
/// <param name="goal">The places that want a red piece.</param>
/// <param name="solution">The rings to tap, counted from 1. The red pieces start where these turns bring them home from.</param>
public sealed class RingBoard(SceneObject[] hubs, float radius, Depth depth, int[] goal, int[] solution)
{
    public required Sprite Plain { get; init; }
    public required Sprite Red { get; init; }
    public required ColliderObjectManagerForwarder Reset { get; init; }
    public HintsPassPuzzleDisplayManager? PassButton { get; init; }

    /// <summary>Where the places of the goal lie, in the space of the hubs' parent.</summary>
    public IEnumerable<Vector2> GoalPoints => goal.Select(place => Layout.Points[place]);

    private Places Layout => field ??= new([.. hubs.Select(hub => hub.LocalPosition)], radius);

    private int[] Start => Layout.Start(goal, solution);

    /// <summary>Each place of a board whose hubs stand at these points, and whether its piece starts red: for pictures of it.</summary>
    public static IEnumerable<(Vector2 At, bool IsRed)> StartingPieces(Vector2[] hubs, float radius, int[] goal, int[] solution)
    {
        var places = new Places(hubs, radius);
        var start = places.Start(goal, solution);
        return places.Points.Select((point, place) => (point, start.Contains(place)));
    }

    /// <summary>Three to seven rings that stand as the honeycomb numbers them. The manager is to be added above the hubs.</summary>
    public RotateAndSwapPuzzzleManager Honeycomb()
    {
        var rings = Rings(hub => new RotateAndSwapPuzzzleRotator { pieces = RingPieces.Around(hub, radius, depth) });
        return new()
        {
            rotator1 = rings[0],
            rotator2 = rings[1],
            rotator3 = rings[2],
            rotator4 = rings.ElementAtOrDefault(3),
            rotator5 = rings.ElementAtOrDefault(4),
            rotator6 = rings.ElementAtOrDefault(5),
            rotator7 = rings.ElementAtOrDefault(6),
            sprite0 = Plain,
            sprite1 = Red,
            reset = Reset,
            hintsPassPuzzleDisplayManager = PassButton,
        };
    }

    /// <summary>Three to six rings in any layout. The manager is to be added above the hubs.</summary>
    public RotateAndSwapMeltPuzzzleManager Melt(bool offersPassAtStart = true)
    {
        var rings = Rings(hub => new RotateAndSwapMeltPuzzzleRotator { pieces = RingPieces.Around(hub, radius, depth), CommonIds = PlacesOf(hub) });
        return new()
        {
            rotator1 = rings[0],
            rotator2 = rings[1],
            rotator3 = rings[2],
            rotator4 = rings.ElementAtOrDefault(3),
            rotator5 = rings.ElementAtOrDefault(4),
            rotator6 = rings.ElementAtOrDefault(5),
            sprite0 = Plain,
            sprite1 = Red,
            reset = Reset,
            hintsPassPuzzleDisplayManager = PassButton,
            displayPassPuzzleAtStart = offersPassAtStart,
        };
    }

    private T[] Rings<T>(Func<SceneObject, T> make) where T : Ring => Array.ConvertAll(hubs, hub =>
    {
        var (ring, places) = (make(hub), PlacesOf(hub));
        (ring.Init, ring.Success) = (Array.ConvertAll(places, Start.Contains), Array.ConvertAll(places, goal.Contains));
        (ring.sortingOrderDown, ring.sortingOrderUp) = (depth.Order, depth.Order + 1);
        return hub.Add(ring);
    });

    private int[] PlacesOf(SceneObject hub) => Layout.Of(Array.IndexOf(hubs, hub));

    /// <summary>The places about hubs that stand at these points.</summary>
    private sealed class Places(Vector2[] hubs, float radius)
    {
        public List<Vector2> Points => field ??= hubs.SelectMany(Around).Aggregate(
            new List<Vector2>(), (met, point) => met.Exists(other => Coincide(point, other)) ? met : [.. met, point]);

        /// <summary>The places of a ring, counted from 0.</summary>
        public int[] Of(int ring) => [.. Around(hubs[ring]).Select(point => Points.FindIndex(other => Coincide(point, other)))];

        /// <summary>Where the red pieces stand before the turns of the solution bring them to the goal.</summary>
        public int[] Start(int[] goal, int[] solution) => Enumerable.Reverse(solution).Aggregate(goal, (reds, turned) =>
        {
            var ring = Of(turned - 1);
            return Array.ConvertAll(reds, place => Array.IndexOf(ring, place) is >= 0 and var at ? ring[(at + 5) % Ring.Positions] : place);
        });

        private IEnumerable<Vector2> Around(Vector2 hub) =>
            Enumerable.Range(0, Ring.Positions).Select(position => hub + RingPieces.Direction(position) * radius);

        private bool Coincide(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < radius / 4;
    }
}
