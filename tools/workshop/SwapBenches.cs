/*
 * Builds two swapping puzzles: pieces that move between linked sockets, and columns of lamps. The
 * socket scene wires everything itself, linking sockets before it gives each piece its start and
 * goal, then hands the objects to a manager. The column scene leaves the building to BuildColumns,
 * which other code can call too, and sets only the power flag on the result.
 */
namespace Tamberin.Workshop;

public static class SwapBenches
{
    public const string Sockets = "Workshop_Kits_Sockets";
    public const string Columns = "Workshop_Kits_Columns";

    /// <summary>A square with one diagonal. Each piece belongs on the next socket.</summary>
    [Scene(Sockets)]
    private static void WriteSockets(Stage stage) => stage.Try(set =>
    {
        var sockets = Array.ConvertAll(set.Series("Socket"), socket => socket.Add<SwapPiecesAndPlaceThemPuzzleSocket>());
        // These pairs index the Socket series, so it needs at least four entries. Sockets 1 and 3
        // are the one pair left unlinked.
        foreach (var (a, b) in ((int, int)[])[(0, 1), (1, 2), (2, 3), (3, 0), (0, 2)])
            sockets[a].Link(sockets[b]);
        foreach (var (i, piece) in set.Series("Piece").Index())
        {
            // Pieces 0, 1, 2 start on sockets 1, 2, 3 and belong on 2, 3, 1, which leaves socket 0
            // without a piece at the start. The modulo fits exactly three pieces: a fourth would
            // start on socket 4 and share goal 2.
            var (start, goal) = (i + 1, (i + 1) % 3 + 1);
            set[$"Goal{goal}"].Wears(piece.Renderer.Sprite!);
            piece.Tappable().Add(new SwapPiecesAndPlaceThemPuzzlePiece
            {
                initSocket = sockets[start],
                currentSocket = sockets[start],
                socketToWin = sockets[goal],
            });
        }
        var puzzle = new SwapPiecesAndPlaceThemPuzzleManager
        {
            reinitButton = set["Reset"].Forwards(),
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("WorkshopSockets", puzzle, [.. set.Series("Socket"), .. set.Series("Piece"), set["Reset"]]);
    });

    [Scene(Columns)]
    private static void WriteColumns(Stage stage) => stage.Try(set => BuildColumns(set).isPowerOnAtFirstStart = true);

    /// <summary>Eight lamps must be lit in the first column.</summary>
    public static SwapColumnsPuzzleManager BuildColumns(Set set)
    {
        var (lamps, pitch) = (set.Series("Lamp"), set.Art["Lit"].Frame.Height);
        SwapColumn[] columns = [new(lamps[0].Renderer, pitch, 10, 0, 8), new(lamps[1].Renderer, pitch, 5, 5), new(lamps[2].Renderer, pitch, 6, 6)];
        var board = set.Group("WorkshopColumns");
        return SwapColumns.Build(board, columns, set.Art.Sprite("Lit"), name => set["Button" + name].Tappable(), set.PassButton);
    }
}
