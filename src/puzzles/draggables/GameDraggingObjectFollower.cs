namespace Tamberin.Puzzles;

/// <summary>Moves its object by a share of every move of a dragged one.</summary>
public sealed class GameDraggingObjectFollower : Component
{
    public required GameDraggingObjectV2 objectToFollow;
    public float xFactor = 1, yFactor = 1;

    protected override void OnStart() =>
        objectToFollow.onDragOngoing += (_, moveX, moveY) => Owner.MoveAlongOwnAxes(new(xFactor * moveX, yFactor * moveY));
}
