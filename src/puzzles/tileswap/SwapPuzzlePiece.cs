/*
 * Turns the player's drags and taps on one tile into calls to the manager. With dragging on, both
 * arrive as drags, and OnDragCompleted tells them apart by length; with dragging off, OnTap does
 * the work. The manager sets currentIndexPosition through Put, and this class only compares it
 * with the tile's own number.
 */
namespace Tamberin.Puzzles;

/// <summary>A tile of a cut-up picture: a drag swaps it with another, a tap turns it.</summary>
public sealed class SwapPuzzlePiece : Component
{
    /// <summary>A drag shorter than this is a tap.</summary>
    private const float TapSlack = 0.1f;

    public required SwapPuzzleManager manager;
    public required SpriteRenderer srenderer;
    public int initialIndexPosition;
    public int currentIndexPosition;

    private bool draggingEnable;
    private Vector2 positionAtDragStart;

    protected override void OnStart()
    {
        draggingEnable = manager.pieceDragging;
        if (!draggingEnable || manager.IsDelegate())
            return;
        var draggingObject = Owner.Add(new GameDraggingObjectV2 { saveOn = false, draggingSortingOrder = int.MaxValue });
        draggingObject.onDragStartingWithPosition += OnDragStarting;
        draggingObject.onDragCompletedWithPosition += OnDragCompleted;
    }

    protected override void OnTap()
    {
        // With dragging on, a tap is handled as a short drag; acting here too could turn the tile
        // twice.
        if (draggingEnable)
            return;
        Rustle();
        manager.TileSelected(Owner);
    }

    public bool IsAtTheRightPlaceAndRotation() => currentIndexPosition == initialIndexPosition && Utility.AreFloatsEqual(Owner.LocalAngle, 0);

    public bool IsWorldPositionIn(float x, float y) => srenderer.Bounds.Contains(new(x, y));

    private static void Rustle() => AudioManager.instance.PlaySound(GameConst.SOUND_FERMER_LIVRE);

    private void OnDragStarting(GameDraggingObjectV2 dragged, Vector2 pointer)
    {
        positionAtDragStart = pointer;
        Rustle();
    }

    private void OnDragCompleted(GameDraggingObjectV2 dragged, Vector2 pointer)
    {
        // Each axis is measured alone: a move of 0.08 by 0.09 is a tap, one of 0.12 by 0 is a
        // drag.
        var moved = Vector2.Abs(pointer - positionAtDragStart);
        // The tile goes back to its cell before anything else, so a tap or a drop outside the
        // other tiles leaves it in place, and a swap starts from a whole layout.
        manager.Put(this, currentIndexPosition);
        if (moved.X < TapSlack && moved.Y < TapSlack)
        {
            manager.TileSelected(Owner);
            return;
        }
        Rustle();
        manager.TileMoved(this, pointer.X, pointer.Y);
    }
}
