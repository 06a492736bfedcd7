namespace Tamberin.Puzzles;

/// <summary>What the two pointer draggables share: following the pointer over a grid and along limits, the drawing order, the save.</summary>
public abstract class Draggable : Component
{
    /// <summary>The colliders that stop a drag.</summary>
    public static readonly LayerMask layerForLimits = LayerMask.Of(GameConst.LAYERMASK_COLLISION_LIMITS_NUMBER);

    public bool saveOn = true;
    public bool modifySortingOrder = true;
    public int draggingSortingOrder = 1000;

    /// <summary>Added to the grab offset at every press, in world units.</summary>
    public float xOffset, yOffset;

    /// <summary>Whether it moves in whole steps from where it stands.</summary>
    public bool dragOnGrid;

    /// <summary>In the object's own units.</summary>
    public float gridSizeX = 1, gridSizeY = 1;

    private protected Vector2 grabOffset;

    private SavedPosition? savedPosition;
    private int initialSortingOrder;
    private float inventoryWithScaled;

    public bool beingDragged { get; private protected set; }

    private protected Vector2 GridStep => new Vector2(gridSizeX, gridSizeY) * Owner.WorldScale;

    /// <summary>The screen without the inventory strip, in the world.</summary>
    private protected Rect PlayArea
    {
        get
        {
            if (inventoryWithScaled == 0 && Scenes.Find(InventoryDisplay.ObjectName) is { } strip)
                inventoryWithScaled = InventoryDisplay.WidthOnScreen(strip);
            return new(Camera.Main.ScreenToWorld(default), Camera.Main.ScreenToWorld(new(Screen.Width - inventoryWithScaled, Screen.Height)));
        }
    }

    private protected bool TouchesLimitCollider => Physics.FirstOverlap(Owner.Require<Collider>(), layerForLimits) != null;

    /// <summary>Takes effect at the next press.</summary>
    public void SetOffsetForced(float xOff, float yOff) => (xOffset, yOffset) = (xOff, yOff);

    public abstract void OnPressed();

    public abstract void OnReleased();

    protected override void OnCreate()
    {
        initialSortingOrder = Owner.GetInChildren<SpriteRenderer>()?.SortingOrder ?? 0;
        savedPosition = new(this, underParentName: true);
        if (saveOn)
            savedPosition.Restore();
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    private protected abstract bool IsBeyondLimits();

    private protected void Grab(Vector2 at) => grabOffset = at - Owner.Position + new Vector2(xOffset, yOffset);

    // Never down: a piece may lie in front of the dragging order already.
    private protected void Lift() => SetSortingOrder(Math.Max(draggingSortingOrder, initialSortingOrder));

    private protected void Lower() => SetSortingOrder(initialSortingOrder);

    /// <summary>Keeps where it stands, as the end of a drag does; for a host that moved it.</summary>
    public void Save()
    {
        if (saveOn)
            savedPosition?.Save();
    }

    /// <summary>Goes after the pointer, sliding along a limit on the axis that is free, and gives the move that it made.</summary>
    private protected Vector2 FollowPointer(bool onX, bool onY)
    {
        var (from, localFrom) = (Owner.Position, Owner.LocalPosition);
        var move = Input.PointerInWorld - grabOffset - from;
        if (dragOnGrid)
            move = Vector2.Round(move / GridStep) * GridStep;
        move *= new Vector2(onX ? 1 : 0, onY ? 1 : 0);
        foreach (var attempt in (ReadOnlySpan<Vector2>)[move, move with { Y = 0 }, move with { X = 0 }])
        {
            // Less than this is only the rounding of a pointer that stands still.
            if (attempt.Length() < Utility.floatComparaisonTolerance)
                continue;
            Owner.Position = from + attempt;
            if (!IsBeyondLimits())
                return attempt;
        }
        Owner.LocalPosition = localFrom;
        return Vector2.Zero;
    }

    private void SetSortingOrder(int order)
    {
        if (modifySortingOrder)
            Owner.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.SortingOrder = order);
    }
}
