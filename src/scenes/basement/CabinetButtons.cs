/*
 * Sets up the library cabinet's sliding puzzle, seven pieces on eight sockets joined by grooves,
 * and works out how to solve it. Links and Goals feed both halves: Build turns them into sockets
 * and pieces for the manager, while Moves searches the same tables for the shortest run of taps,
 * which Solution draws. A change to either table therefore reaches the game and its hint together.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CabinetButtons
{
    public const string Name = "Subscene_KorvelBasement_LibraryCabinetPlaceButtons";

    /// <summary>The grooves between the sockets. Each piece starts on the socket of its own number, which leaves socket 0 free.</summary>
    private static readonly (int A, int B)[] Links = [(0, 3), (0, 5), (0, 6), (2, 5), (2, 7), (3, 5), (3, 8), (4, 6), (4, 8), (6, 7)];

    /// <summary>
    /// A piece's position in this list is also its position in the strings that Moves searches.
    /// Socket 0 is no piece's goal, so it ends free as it began.
    /// </summary>
    private static readonly (int Piece, int Socket)[] Goals = [(2, 4), (3, 6), (4, 7), (5, 2), (6, 5), (7, 3), (8, 8)];

    /// <summary>The pieces to tap after a reset, in the fewest moves.</summary>
    private static List<int> Moves()
    {
        // A board is a string with one digit per piece, the socket it stands on: "2345678" at the
        // start, "4672538" when solved. Socket numbers must stay below ten, or the search and
        // replace of single digits would break.
        var goal = string.Concat(Goals.Select(piece => piece.Socket));
        var ways = new Dictionary<string, List<int>> { [string.Concat(Goals.Select(piece => piece.Piece))] = [] };
        for (var queue = new Queue<string>(ways.Keys); !ways.ContainsKey(goal);)
        {
            // Boards leave in the order they were found, so the first way to reach one is a
            // shortest way. If the goal were out of reach, the queue would run empty and Dequeue
            // would throw.
            var places = queue.Dequeue();
            foreach (var (from, to) in Links.SelectMany(link => ((int, int)[])[link, (link.B, link.A)]))
            {
                var (piece, next) = (places.IndexOf($"{from}"), places.Replace($"{from}", $"{to}"));
                // From "2345678", the link from 3 to 0 finds piece 3 at index 1 and socket 0 free,
                // which gives "2045678" and the move 3. TryAdd turns down boards already reached.
                if (piece >= 0 && !places.Contains($"{to}") && ways.TryAdd(next, [.. ways[places], Goals[piece].Piece]))
                    queue.Enqueue(next);
            }
        }
        return ways[goal];
    }

    /// <summary>The board as it starts, over the pieces to tap in turn.</summary>
    public static Sketch Solution(Sketch board) => board.Near("Face").Ring("Reset")
        .Each(Goals, (sketch, goal, _) => sketch.Put($"Piece{goal.Piece}", $"Goal{goal.Socket}"))
        .Each(Moves().Zip(Spot.Cells(Spot.At(236, 940, 1320, 136), columns: 18, rows: 2)),
            (sketch, move, _) => sketch.Put($"Piece{move.First}", move.Second));

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        stage["Neighbour"].Add<MoveIfPlaceButtonsDone>();
    }

    public static void Build(Set set)
    {
        // Every socket must exist before the links and pieces look it up. Distinct is needed
        // because a socket has several grooves, and ToDictionary throws on a repeated key.
        var sockets = Links.SelectMany(link => (int[])[link.A, link.B]).Distinct().ToDictionary(number => number, Socket);
        foreach (var (a, b) in Links)
            sockets[a].Link(sockets[b]);
        var pieces = Goals.Select(goal => Piece(goal.Piece, goal.Socket)).ToArray();
        var reset = set["Reset"].Named("LibraryCabinetPlaceButtonsReset").Forwards();
        set.Manager(
            "LibraryCabinetPlaceButtonsManager",
            new SwapPiecesAndPlaceThemPuzzleManager
            {
                reinitButton = reset,
                BackToSceneOnSuccess = true,
                hintsPassPuzzleDisplayManager = set.PassButton,
            },
            [.. sockets.Values.Select(socket => socket.Owner), .. pieces, reset]);
        set["LockPiece"].Offers(Items.LockTopPiece6);

        SwapPiecesAndPlaceThemPuzzleSocket Socket(int number) =>
            set[$"Socket{number}"].Named($"LibraryCabinetPlaceButtons_socket{number}").Add<SwapPiecesAndPlaceThemPuzzleSocket>();

        SceneObject Piece(int number, int goal)
        {
            var piece = set[$"Piece{number}"].Named($"LibraryCabinetPlaceButtons_piece{number}").Tappable();
            set[$"Goal{goal}"].Wears(piece.Renderer.Sprite!);
            // Once the puzzle is solved a piece is built on its goal, so piece 2 stands on socket
            // 4, while initSocket remains its own number.
            return piece.With(new SwapPiecesAndPlaceThemPuzzlePiece
            {
                initSocket = sockets[number],
                currentSocket = sockets[IsLibraryCabinetPlaceButtonsCompleted() ? goal : number],
                socketToWin = sockets[goal],
            });
        }
    }
}
