/*
 * Runs the sliding tile puzzle, in which one visit forms one sign. Starting puts the tiles back on
 * their saved sockets and offers a pass for the first sign not yet formed. After a move,
 * PieceMoved looks for an unformed sign whose cells are all lit, marks it as formed and leaves for
 * the back view. Signs refer to sockets by index, so the order of the sockets array is part of the
 * puzzle.
 */
namespace Tamberin.Chapters;

/// <summary>Eight sliding tiles, of which five are lit: they are made to form each of the three signs, in any order.</summary>
public sealed class MonitoringCenterMonitorSwapManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject reinitButton;
    public required MonitoringCenterMonitorSwapPiece[] pieces;
    public required MonitoringCenterMonitorSwapSocket[] sockets;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Evaluated anew at each use, so a sign drops out as soon as it is formed and cannot be won
    /// twice.
    /// </summary>
    private static IEnumerable<MonitoringSign> SignsToForm => MonitoringSign.All.Where(sign => !sign.IsFormed());

    protected override void OnStart()
    {
        LoadFromGameData();
        DisplayPassPuzzleButton();
        LogMe();
    }

    public void OnClicked(SceneObject go)
    {
        if (go.Name != reinitButton.Name)
            return;
        MyLog.Log("reinit button clicked");
        AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM);
        Reinit();
    }

    public bool IsSocketFree(string socketName) => pieces.All(piece => piece.currentSocket.Name != socketName);

    public void PieceMoved()
    {
        LogMe();
        if (CheckSuccess())
            OnSuccess();
    }

    private void Reinit()
    {
        foreach (var piece in pieces)
            piece.Reinit();
    }

    private bool CheckSuccess()
    {
        // Which lit tile lies on which cell does not matter. An empty socket gives null, which
        // fails the pattern just as an unlit tile does. If several signs matched, the first in the
        // order of MonitoringSign.All would be taken.
        var formed = SignsToForm.FirstOrDefault(sign => sign.Shape.All(cell => RetriecePiece(sockets[cell]) is { successPiece: true }));
        formed?.SetFormed();
        MyLog.Log(formed == null ? "NO SUCCESS" : $"SUCCESS {formed.Name.ToUpperInvariant()}");
        return formed != null;
    }

    private void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        GamePersistence.persistence.ChangeScene(MonitoringCenterMonitorCodesManager.BackView, zoomDirection: 1);
        // Stops the tiles and the reset button from taking further input once the sign is won.
        DisableColliders();
    }

    private void DisableColliders()
    {
        foreach (var piece in pieces)
            piece.DisableCollider();
        reinitButton.SwitchColliders(false);
    }

    private void DisplayPassPuzzleButton()
    {
        // With all signs formed there is nothing to pass, so no button is offered.
        if (SignsToForm.FirstOrDefault() is not { } next)
            return;
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, next.PuzzleHint);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void OnPassPuzzleGranted()
    {
        if (SignsToForm.FirstOrDefault() is not { } next)
            return;
        MyLog.Log($"Passpuzzle pass SUCCESS {next.Name.ToUpperInvariant()}");
        // Tiles and PassSockets are paired by index, so the order of the pieces array decides
        // which tile goes to which cell.
        foreach (var (piece, cell) in pieces.Zip(next.PassSockets))
            piece.MovePiece(sockets[cell]);
    }

    private MonitoringCenterMonitorSwapPiece? RetriecePiece(MonitoringCenterMonitorSwapSocket socket) =>
        Array.Find(pieces, piece => piece.currentSocket == socket);

    private MonitoringCenterMonitorSwapSocket? GetSocketFromName(string name) => Array.Find(sockets, socket => socket.Name == name);

    private void LoadFromGameData()
    {
        foreach (var piece in pieces)
        {
            // A tile with no saved name keeps the socket the scene gave it.
            if (piece.LoadCurrentSocketNameFromGameData() is not { } name)
                continue;
            if (GetSocketFromName(name) is not { } socket)
            {
                MyLog.LogError(" socket not retrived from name; should not happen!");
                // Ends the whole loading: tiles before this one are already placed, and those
                // after it keep their scene sockets.
                return;
            }
            piece.currentSocket = socket;
            piece.PlacePieceOnCurrentSocket();
        }
    }

    private void LogMe()
    {
        MyLog.Log("PIECES---------------------------------------");
        foreach (var piece in pieces)
            MyLog.Log($"{piece.Name}->{piece.currentSocket.Name}");
    }
}
