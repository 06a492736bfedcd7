/*
 * Lays out two ring puzzles, each written by a scene method that runs its work through stage.Try.
 * Both go through Lay, which turns the set's Hub series into a RingBoard, and the callback they
 * pass picks the puzzle built on it. Only the honeycomb uses the puzzle that Lay returns, to tie
 * the pass display to its completion.
 */
namespace Tamberin.Workshop;

public static class RingBenches
{
    public const string Honeycomb = "Workshop_Kits_Honeycomb";
    public const string MeltRings = "Workshop_Kits_MeltRings";

    /// <summary>The rings to tap. It turns each of the seven, so that a piece crosses every side of the middle one.</summary>
    public static readonly int[] HoneycombSolution = [2, 1, 4, 5, 3, 7, 6];

    public static readonly int[] MeltSolution = [4, 2, 3, 1];

    [Scene(Honeycomb)]
    private static void WriteHoneycomb(Stage stage) => stage.Try(set =>
    {
        var puzzle = Lay(set, "WorkshopHoneycomb", goal: [3, 6, 7, 8, 9, 10], HoneycombSolution, board => board.Honeycomb());
        set.When(() => !puzzle.puzzleCompleted, puzzle.DisplayPasspuzzle);
    });

    [Scene(MeltRings)]
    private static void WriteMeltRings(Stage stage) =>
        stage.Try(set => Lay(set, "WorkshopMelt", goal: [3, 4, 9, 10], MeltSolution, board => board.Melt()));

    private static T Lay<T>(Set set, string name, int[] goal, int[] solution, Func<RingBoard, T> build) where T : RingPuzzle
    {
        // Names count from 1, as the solution arrays do: hub 0 of the honeycomb becomes
        // WorkshopHoneycombRing1.
        var hubs = set.Series("Hub").Select((hub, i) => hub.Named($"{name}Ring{i + 1}")).ToArray();
        // Half the first hub's width serves the whole board, so an empty Hub series fails here.
        var board = new RingBoard(hubs, hubs[0].Picture.Frame.Width / 2, set["Red"].Depth, goal, solution)
        {
            Plain = set.Art.Sprite("Plain"),
            Red = set.Art.Sprite("Red"),
            Reset = set["Reset"].Forwards().Require<ColliderObjectManagerForwarder>(),
            PassButton = set.PassButton,
        };
        foreach (var point in board.GoalPoints)
            set.Place(set.Art["Goal"], set["Goal"]).LocalPosition = point;
        return set.Manager(name, build(board), [.. hubs, set["Reset"]]);
    }
}
