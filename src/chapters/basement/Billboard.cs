namespace Tamberin.Chapters;

/// <summary>The billboard, whose papers stay put in a display-only copy.</summary>
public sealed class RDBBillboardManager : Component
{
    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
            Owner.SwitchColliders(false);
    }
}

/// <summary>A paper, which rustles as it is lifted and as it is pinned back.</summary>
public sealed class RDCbillboardsPaper : Component
{
    public required GameDraggingObjectV2 draggingObject;

    protected override void OnStart()
    {
        draggingObject.onDragStarting += Rustle;
        draggingObject.onDragCompleted += Rustle;
    }

    private static void Rustle(GameDraggingObjectV2 paper) => AudioManager.instance.PlaySound(GameConst.SOUND_BILLBOARDS_PAPER_MOVE);
}
