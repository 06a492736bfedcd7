namespace Tamberin.Puzzles;

/// <summary>A draggable that the pointer pulls by its rigid body, so that it bumps into others. Touching a limit ends the drag.</summary>
public sealed class GameDraggingObjectPhysics : Component
{
    public delegate void DragCompletedHandler(GameDraggingObjectPhysics draggedObject);

    /// <summary>How many times its distance from the pointer it covers in a second.</summary>
    private const float Speed = 10;

    /// <summary>A sound that lasts for the drag, in place of the usual two.</summary>
    public string specificAudio = "";

    public bool audioOn = true;
    public bool saveOn = true;
    public LayerMask layerForLimits;

    /// <summary>Where it hangs from the pointer.</summary>
    public int xOffset, yOffset;

    private SavedPosition savedPosition = null!;

    public event DragCompletedHandler? onDragCompleted;

    public bool beingDragged { get; private set; }

    public void OnPressed()
    {
        if (audioOn)
            AudioManager.instance.PlaySound(specificAudio != "" ? specificAudio : GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
        beingDragged = true;
    }

    public void OnReleased()
    {
        if (audioOn && specificAudio != "")
            AudioManager.instance.StopSound(specificAudio);
        else if (audioOn)
            AudioManager.instance.PlaySound(GameConst.SOUND_DRAGGING_STOP_GENERIC_MECA);
        if (!beingDragged)
            return;
        Owner.Require<RigidBody>().Velocity = Vector2.Zero;
        if (saveOn)
            savedPosition.Save();
        beingDragged = false;
        onDragCompleted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        savedPosition = new(this, underParentName: false);
        if (saveOn)
            savedPosition.Restore();
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    protected override void OnFrame()
    {
        if (!beingDragged)
            return;
        var heldPoint = Owner.Position - new Vector2(xOffset, yOffset);
        Owner.Require<RigidBody>().Velocity = (Input.PointerInWorld - heldPoint) * Speed;
        if (Physics.FirstOverlap(Owner.Require<Collider>(), layerForLimits) == null)
            return;
        Owner.Position = heldPoint;
        OnReleased();
    }
}
