/*
 * Moves a block along its way and keeps the board's grid in step. It is registered at the start,
 * lifted when a drag starts, tested cell by cell while it moves, and set down again when the drag
 * ends on free cells. A reset runs in two steps, which the board's Reset calls in order.
 */
namespace Tamberin.Puzzles;

/// <summary>A block that slides by whole cells. A drag that runs it into something ends on the last free cell of its way.</summary>
public sealed class UnlockTheBoxPuzzleBlock : GridBlock
{
    /// <summary>Whether it is the one that must reach the exit.</summary>
    public bool isBlockToUnlock;

    private Vector2 previousBlockPosition;
    private Vector2 initialLocalPosition;

    protected override void OnStart()
    {
        initialLocalPosition = Owner.LocalPosition;
        if (DelegateConfig.IsCopy(Owner))
            return;
        var dragging = Owner.Require<GameDraggingObjectV2>();
        dragging.onDragStarting += OnDragStarted;
        dragging.onDragOngoing += OnDragOngoing;
        dragging.onDragCompleted += OnDragCompleted;
        SetDown();
    }

    public void OnDragStarted(GameDraggingObjectV2 dragged)
    {
        previousBlockPosition = Owner.Position;
        // Frees the block's cells while it still stands on them; otherwise CheckValid would find
        // the block in its own way.
        Lift();
    }

    public void OnDragOngoing(GameDraggingObjectV2 dragged, float moveX, float moveY)
    {
        var (start, goal) = (previousBlockPosition, Owner.Position);
        // One frame may carry the block over several cells, so the way is tested in steps of about
        // a cell. If it moves 3 cells and the second is taken, it goes back to the first.
        var cells = Math.Max(1, (int)MathF.Round(((goal - start) / Board.Owner.WorldScale).Length()));
        for (var cell = 1; cell <= cells; cell++)
        {
            Owner.Position = start + (goal - start) / cells * cell;
            if (!CheckValid())
            {
                Owner.Position = previousBlockPosition;
                dragged.OnReleased();
                return;
            }
            previousBlockPosition = Owner.Position;
        }
    }

    public void OnDragCompleted(GameDraggingObjectV2 dragged)
    {
        if (CheckValid())
        {
            SetDown();
            return;
        }
        MyLog.Log("invalid placement");
        PrintBlock();
    }

    public void ResetUnregister() => Lift();

    public void ResetRegister()
    {
        Owner.LocalPosition = initialLocalPosition;
        SetDown();
    }
}
