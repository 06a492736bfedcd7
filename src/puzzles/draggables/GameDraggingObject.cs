namespace Tamberin.Puzzles;

/// <summary>The silent draggable, which may leave the screen while it is held and is brought back when it is let go.</summary>
public sealed class GameDraggingObject : Draggable
{
    public delegate void DragStartingHandler(GameDraggingObject draggedObject);
    public delegate void DragOngoingHandler(GameDraggingObject draggedObject, float moveX, float moveY);
    public delegate void DragCompletedHandler(GameDraggingObject draggedObject);

    public bool moveOnX = true, moveOnY = true;

    /// <summary>The sprite that must stay in sight; its own unless set.</summary>
    public SpriteRenderer? spriteForScreenLimits;

    /// <summary>How much of that sprite must still show at the top and at the bottom, in world units.</summary>
    public float screenLimitsUpMargin = 0.5f, screenLimitsDownMargin = 0.5f;

    /// <summary>Whether limit colliders stop it, and a release brings it back onto the screen.</summary>
    public bool collideWithLimit = true;

    /// <summary>Whether the screen's edges stop it during the drag too.</summary>
    public bool checkLimitWhileDragging;

    /// <summary>An object whose position replaces that edge.</summary>
    public SceneObject? leftLimitObject, rightLimitObject;

    public event DragStartingHandler? onDragStarting;

    /// <summary>In every frame of a drag, moved or not.</summary>
    public event DragOngoingHandler? onDragOngoing;

    public event DragCompletedHandler? onDragCompleted;

    public override void OnPressed()
    {
        beingDragged = true;
        Grab(Input.PointerInWorld);
        Lift();
        onDragStarting?.Invoke(this);
    }

    public override void OnReleased()
    {
        MyLog.Log($"{Name} beingDragged={beingDragged}");
        if (!beingDragged)
            return;
        if (collideWithLimit && WayBack() is { } back)
            Owner.Position = dragOnGrid ? Vector2.Round(back / GridStep) * GridStep : back;
        Drop();
    }

    public void OnPressedForTests()
    {
        beingDragged = true;
        onDragStarting?.Invoke(this);
    }

    /// <summary>Drops it on a pixel of the screen.</summary>
    public void OnReleasedForTests(float targetPositionX, float targetPositionY)
    {
        if (!beingDragged)
            return;
        Owner.Position = Camera.Main.ScreenToWorld(Vector2.Clamp(new(targetPositionX, targetPositionY), Screen.Area.Min, Screen.Area.Max));
        Drop();
    }

    protected override void OnFrame()
    {
        if (!beingDragged)
            return;
        var move = FollowPointer(moveOnX, moveOnY);
        onDragOngoing?.Invoke(this, move.X, move.Y);
    }

    private protected override bool IsBeyondLimits() =>
        (collideWithLimit && TouchesLimitCollider) || (checkLimitWhileDragging && WayBack() != null);

    /// <summary>Where it would be in sight again; nothing while it is.</summary>
    private Vector2? WayBack()
    {
        var (at, area) = (Owner.Position, PlayArea);
        var reach = (spriteForScreenLimits ?? Owner.GetInChildren<SpriteRenderer>())?.Bounds.Height / 2 ?? 0;
        var (left, right) = (leftLimitObject?.Position.X ?? area.Min.X, rightLimitObject?.Position.X ?? area.Max.X);
        var back = at with { X = Math.Clamp(at.X, left, right) };
        if (at.Y + reach - screenLimitsDownMargin < area.Min.Y)
            back.Y = area.Min.Y;
        else if (at.Y - reach + screenLimitsUpMargin > area.Max.Y)
            back.Y = area.Max.Y;
        return back == at ? null : back;
    }

    private void Drop()
    {
        beingDragged = false;
        Lower();
        Save();
        onDragCompleted?.Invoke(this);
    }
}
