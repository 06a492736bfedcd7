/*
 * Runs a drag from press to release and raises events at its start, on its moves and at its end.
 * OnPressed grabs the object at the pointer and sets beingDragged; while that holds, OnFrame lets
 * FollowPointer move the object and reports the move, and OnReleased saves the position and raises
 * the completion events. IsBeyondLimits supplies the rule for where the object may not stand. The
 * walkthrough has a parallel path with a flag of its own, in which the object jumps to its target
 * at release and no ongoing event is raised.
 */
namespace Tamberin.Puzzles;

/// <summary>The draggable sprite. It follows the pointer and tells its listeners; what a move means is theirs to decide.</summary>
public sealed class GameDraggingObjectV2 : Draggable
{
    public delegate void DragStartingHandler(GameDraggingObjectV2 draggedObject);
    public delegate void DragStartingWithPositionHandler(GameDraggingObjectV2 draggedObject, Vector2 position);
    public delegate void DragOngoingHandler(GameDraggingObjectV2 draggedObject, float moveX, float moveY);
    public delegate void DragCompletedHandler(GameDraggingObjectV2 draggedObject);
    public delegate void DragCompletedWithPositionHandler(GameDraggingObjectV2 draggedObject, Vector2 position);

    /// <summary>
    /// A locked axis is passed on to FollowPointer and is also left out of the screen check.
    /// </summary>
    public bool allowXmove = true, allowYmove = true;
    public bool checkCollidersLimits;
    public bool checkScreenLimits = true;

    /// <summary>How far inside the screen's edges its sprites must stay, in world units.</summary>
    public float screenLimitsUpMargin, screenLimitsDownMargin, screenLimitsLeftMargin, screenLimitsRightMargin;

    /// <summary>An object whose position replaces that edge.</summary>
    public SceneObject? upScreenLimitOverloading, downScreenLimitOverloading, leftScreenLimitOverloading, rightScreenLimitOverloading;

    public event DragStartingHandler? onDragStarting;
    public event DragStartingWithPositionHandler? onDragStartingWithPosition;

    /// <summary>Only in frames in which it moved.</summary>
    public event DragOngoingHandler? onDragOngoing;

    public event DragCompletedHandler? onDragCompleted;
    public event DragCompletedWithPositionHandler? onDragCompletedWithPosition;

    /// <summary>
    /// Kept apart from beingDragged, so that OnFrame does not make the object follow the pointer
    /// during a walkthrough drag.
    /// </summary>
    public bool beingDraggedForTest { get; private set; }

    /// <summary>
    /// An overloading object gives its bare coordinate, since the margin is applied only to the
    /// play area's edge. With the area's left edge at -8 and a margin of 1 the limit is -7, but an
    /// overloading object at -5 makes it -5, not -4.
    /// </summary>
    private Rect Limits
    {
        get
        {
            var area = PlayArea;
            return new(
                new(leftScreenLimitOverloading?.Position.X ?? area.Min.X + screenLimitsLeftMargin,
                    downScreenLimitOverloading?.Position.Y ?? area.Min.Y + screenLimitsDownMargin),
                new(rightScreenLimitOverloading?.Position.X ?? area.Max.X - screenLimitsRightMargin,
                    upScreenLimitOverloading?.Position.Y ?? area.Max.Y - screenLimitsUpMargin));
        }
    }

    /// <summary>The box about its pivot and all its sprites.</summary>
    private Rect Extent => Owner.GetAllInChildren<SpriteRenderer>().Aggregate(
        new Rect(Owner.Position, Owner.Position),
        (box, sprite) => new(Vector2.Min(box.Min, sprite.Bounds.Min), Vector2.Max(box.Max, sprite.Bounds.Max)));

    /// <summary>Another that is dragged by the same rules.</summary>
    public GameDraggingObjectV2 Blank() => new()
    {
        saveOn = saveOn,
        modifySortingOrder = modifySortingOrder,
        allowXmove = allowXmove,
        allowYmove = allowYmove,
        xOffset = xOffset,
        yOffset = yOffset,
        dragOnGrid = dragOnGrid,
        gridSizeX = gridSizeX,
        gridSizeY = gridSizeY,
        checkCollidersLimits = checkCollidersLimits,
        checkScreenLimits = checkScreenLimits,
        screenLimitsUpMargin = screenLimitsUpMargin,
        screenLimitsDownMargin = screenLimitsDownMargin,
        screenLimitsLeftMargin = screenLimitsLeftMargin,
        screenLimitsRightMargin = screenLimitsRightMargin,
        upScreenLimitOverloading = upScreenLimitOverloading,
        downScreenLimitOverloading = downScreenLimitOverloading,
        leftScreenLimitOverloading = leftScreenLimitOverloading,
        rightScreenLimitOverloading = rightScreenLimitOverloading,
    };

    public override void OnPressed()
    {
        MyLog.Log($"{Name} beingDragged={beingDragged}");
        // A second press within the same drag would otherwise grab the object anew and raise the
        // start events again.
        if (beingDragged)
            return;
        beingDragged = true;
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
        Grab(Input.PointerInWorld);
        Lift();
        RaiseStarting(Input.PointerInWorld);
    }

    public override void OnReleased()
    {
        MyLog.Log($"{Name} beingDragged={beingDragged}");
        if (!beingDragged)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_STOP_GENERIC_MECA);
        Lower();
        // Comes before the events, so that a listener that moves the object does not alter what is
        // saved here.
        Save();
        RaiseCompleted(Input.PointerInWorld);
        // Cleared last, so listeners to the completion still read true, and a press made from one
        // of them is ignored.
        beingDragged = false;
    }

    // The walkthrough's drags, called by name. They know no grid, axis or limit, make no sound and keep the drawing order.

    /// <summary>Keeps the grab offset of the last press.</summary>
    public void OnPressedForTests()
    {
        // Nothing is grabbed here, and listeners get the object's own position in place of the
        // pointer's.
        beingDraggedForTest = true;
        RaiseStarting(Owner.Position);
    }

    public void OnPressedTapPointForTest(float tapPosX, float tapPosY) => PressAt(Camera.Main.ScreenToWorld(new(tapPosX, tapPosY)));

    public void OnPressedTapWorldPointForTest(float tapPosX, float tapPosY) => PressAt(new(tapPosX, tapPosY));

    public void OnReleasedForTests(float targetPositionX, float targetPositionY) =>
        ReleaseAt(Camera.Main.ScreenToWorld(new(targetPositionX, targetPositionY)));

    public void OnReleasedWorldForTests(float targetPositionX, float targetPositionY) => ReleaseAt(new(targetPositionX, targetPositionY));

    protected override void OnFrame()
    {
        // The flag is tested first, so this calls FollowPointer only during a pointer drag; the
        // pattern merely names its result.
        if (beingDragged && FollowPointer(allowXmove, allowYmove) is var move && move != Vector2.Zero)
            onDragOngoing?.Invoke(this, move.X, move.Y);
    }

    private protected override bool IsBeyondLimits() => (checkCollidersLimits && TouchesLimitCollider) || (checkScreenLimits && IsOffScreen());

    /// <summary>
    /// A box that just touches an edge is inside: with limits from -5 to 5, a box from -5 to -3
    /// passes and one from -5.1 to -3.1 does not. A locked axis is skipped, since an object
    /// standing outside on it would otherwise count as beyond the limits wherever it went along the
    /// free one.
    /// </summary>
    private bool IsOffScreen()
    {
        var (box, limits) = (Extent, Limits);
        return (allowXmove && (box.Min.X < limits.Min.X || box.Max.X > limits.Max.X))
            || (allowYmove && (box.Min.Y < limits.Min.Y || box.Max.Y > limits.Max.Y));
    }

    private void PressAt(Vector2 point)
    {
        beingDraggedForTest = true;
        Grab(point);
        RaiseStarting(point);
    }

    private void ReleaseAt(Vector2 point)
    {
        // A release without a walkthrough press before it must not move or save the object.
        if (!beingDraggedForTest)
            return;
        // The object keeps its place relative to the grab point: released at (5, 2) with an offset
        // of (1, 0), it lands at (4, 2).
        Owner.Position = point - grabOffset;
        Save();
        // Cleared before the events, unlike in OnReleased, so that a listener can start the next
        // walkthrough drag without losing its flag.
        beingDraggedForTest = false;
        RaiseCompleted(point);
    }

    /// <summary>
    /// Both events are raised for each start, the one without a position first.
    /// </summary>
    private void RaiseStarting(Vector2 point)
    {
        onDragStarting?.Invoke(this);
        onDragStartingWithPosition?.Invoke(this, point);
    }

    private void RaiseCompleted(Vector2 point)
    {
        onDragCompleted?.Invoke(this);
        onDragCompletedWithPosition?.Invoke(this, point);
    }
}
