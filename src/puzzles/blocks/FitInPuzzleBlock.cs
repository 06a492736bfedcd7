namespace Tamberin.Puzzles;

/// <summary>A block that waits on its parent's place, and flies back there unless it is dropped on free cells.</summary>
public sealed class FitInPuzzleBlock : GridBlock
{
    protected override void OnStart()
    {
        var dragging = Owner.Require<GameDraggingObjectV2>();
        dragging.onDragStarting += OnDragStarted;
        dragging.onDragCompleted += OnDragCompleted;
        Park();
    }

    public void Park() => Owner.LocalPosition = Vector2.Zero;

    public void OnDragStarted(GameDraggingObjectV2 dragged) => Lift();

    public void OnDragCompleted(GameDraggingObjectV2 dragged)
    {
        Owner.LocalPosition = Vector2.Round(Owner.LocalPosition);
        if (CheckValid())
            SetDown();
        else
            Park();
    }
}
