namespace Tamberin.Chapters;

/// <summary>A cell of the sign puzzle.</summary>
public sealed class MonitoringCenterMonitorSwapSocket : Component
{
    /// <summary>Where a piece can slide from here, tried in this order.</summary>
    public MonitoringCenterMonitorSwapSocket[] linkedSockets = [];
}

/// <summary>A tile of the sign puzzle, which a tap slides into the gap beside it.</summary>
public sealed class MonitoringCenterMonitorSwapPiece : Component
{
    public required MonitoringCenterMonitorSwapSocket currentSocket;

    /// <summary>Whether it is one of the five that make up a sign.</summary>
    public bool successPiece;
    public required MonitoringCenterMonitorSwapSocket initSocket;

    private MonitoringCenterMonitorSwapManager manager = null!;

    private string SocketKey => $"{Name}.currentSocketName";

    protected override void OnStart()
    {
        manager = Owner.GetInParents<MonitoringCenterMonitorSwapManager>()!;
        PlacePieceOnCurrentSocket();
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        if (Array.Find(currentSocket.linkedSockets, socket => manager.IsSocketFree(socket.Name)) is { } gap)
            MovePiece(gap);
        else
            AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM_NO_MOVE);
    }

    public void MovePiece(MonitoringCenterMonitorSwapSocket target)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM);
        Settle(target);
        manager.PieceMoved();
    }

    public void Reinit() => Settle(initSocket);

    public void PlacePieceOnCurrentSocket() => Owner.Position = currentSocket.Owner.Position;

    public string? LoadCurrentSocketNameFromGameData() => Utility.LoadOr<string?>(SocketKey, null);

    public void SaveToGameData() => Utility.SaveString(SocketKey, currentSocket.Name);

    public void DisableCollider() => Owner.SwitchColliders(false);

    private void Settle(MonitoringCenterMonitorSwapSocket socket)
    {
        currentSocket = socket;
        PlacePieceOnCurrentSocket();
        SaveToGameData();
    }
}
