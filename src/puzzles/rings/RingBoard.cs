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
    public IEnumerable<Vector2> GoalPoints => goal.Select(place => Points[place]);

    private List<Vector2> Points => field ??= hubs.SelectMany(Around).Aggregate(
        new List<Vector2>(), (met, point) => met.Exists(other => Coincide(point, other)) ? met : [.. met, point]);

    private int[] Start => Enumerable.Reverse(solution).Aggregate(goal, (reds, turned) =>
    {
        var ring = PlacesOf(hubs[turned - 1]);
        return Array.ConvertAll(reds, place => Array.IndexOf(ring, place) is >= 0 and var at ? ring[(at + 5) % Ring.Positions] : place);
    });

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

    private int[] PlacesOf(SceneObject hub) => [.. Around(hub).Select(point => Points.FindIndex(other => Coincide(point, other)))];

    private IEnumerable<Vector2> Around(SceneObject hub) =>
        Enumerable.Range(0, Ring.Positions).Select(position => hub.LocalPosition + RingPieces.Direction(position) * radius);

    private bool Coincide(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < radius / 4;
}
