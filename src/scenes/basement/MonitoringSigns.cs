/*
 * Builds a three-by-three board of sliding tiles with one empty cell. Write makes the sockets,
 * links each to its neighbours, and lets Piece fill all but the last before the manager takes them
 * over. Marks beside the board show which signs have been formed.
 */
namespace Tamberin.Scenery;

/// <summary>The computer's sliding tiles.</summary>
internal static class MonitoringSigns
{
    public const string Name = MonitoringComputer.Menu + "Swap";
    private const int Side = 3;

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        var sockets = stage["Board"].Cells(Side, Side)
            .Select((cell, i) => cell.Named($"MonitoringCenterMonitorSwap_socket{i}").Add<MonitoringCenterMonitorSwapSocket>()).ToArray();
        // Linking needs a second pass, since a socket may point to one that comes later in the
        // array.
        foreach (var (cell, socket) in sockets.Index())
            socket.linkedSockets = [.. sockets.Where((_, other) => AreNeighbours(cell, other))];

        stage.Root.Add(new MonitoringCenterMonitorSwapManager
        {
            reinitButton = stage["Reset"].Named("reset").Forwards(),
            sockets = sockets,
            pieces = [.. sockets[..^1].Select((socket, i) => Piece(stage, socket, i))],
            hintsPassPuzzleDisplayManager = stage.PassButton,
        });
        foreach (var sign in MonitoringSign.All)
            stage[sign.Name + "Done"].ShownWhen(sign.IsFormed);
    }

    /// <summary>
    /// Row is index / 3 and column index % 3; neighbours differ by one step in total. Cells 4 and 7
    /// give 1 + 0 and touch, but 2 and 3 give 1 + 2, so a row's end does not join the next row's
    /// start.
    /// </summary>
    private static bool AreNeighbours(int a, int b) => Math.Abs(a / Side - b / Side) + Math.Abs(a % Side - b % Side) == 1;

    private static MonitoringCenterMonitorSwapPiece Piece(Set set, MonitoringCenterMonitorSwapSocket home, int index)
    {
        // The same flag picks the tile's art and sets successPiece, so what looks lit is what
        // counts. PassSockets must have an entry for each of the eight pieces.
        var isLit = MonitoringSign.Corner.Shape.Contains(MonitoringSign.Corner.PassSockets[index]);
        return set.Place(set.Art[isLit ? "Lit" : "Unlit"], home.Owner).Named($"MonitoringCenterMonitorSwap_piece{index + 1}").Tappable()
            .Add(new MonitoringCenterMonitorSwapPiece { currentSocket = home, initSocket = home, successPiece = isLit });
    }
}
