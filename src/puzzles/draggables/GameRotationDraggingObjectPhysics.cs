/*
 * Turns the object by the change in the pointer's angle between physics steps and reports each
 * turn to listeners. OnPressed records the starting angle, OnPhysicsStep updates deltaRotation
 * while the pointer is held, and after OnReleased the last deltaRotation lives on as the speed of
 * the spin, which Spin wears down. Drag, spin and ForceRotation all go through Turn, so listeners
 * hear of them in the same way.
 */
namespace Tamberin.Puzzles;

/// <summary>A knob, turned by dragging round its centre, which spins on when it is let go. It reports degrees, clockwise.</summary>
public sealed class GameRotationDraggingObjectPhysics : Component
{
    public delegate void DragOnGoingHandler(GameRotationDraggingObjectPhysics draggedObject, float rotationInDegree);
    public delegate void DragCompletedHandler(GameRotationDraggingObjectPhysics draggedObject);

    /// <summary>The share of its spin that it loses in a physics step.</summary>
    private const float DeltaReduce = 0.02f;

    public bool audioOn = true;

    /// <summary>Must be switched off: a knob saves nothing.</summary>
    public bool saveOn = true;

    /// <summary>
    /// While false, presses, releases and physics steps do nothing, so a spin freezes and resumes
    /// once this is true again.
    /// </summary>
    public bool enable = true;
    public bool residualRotation = true;

    /// <summary>
    /// Degrees per physics step, not per second: in a drag the latest step's turn, afterwards what
    /// is left of the spin.
    /// </summary>
    private float deltaRotation = 1;
    private float previousRotation;

    public event DragOnGoingHandler? onDragOnGoing;
    public event DragCompletedHandler? onDragCompleted;

    public bool beingDragged { get; private set; }

    private float PointerAngle => Angles.Of(Input.PointerInWorld - Owner.Position);

    public void OnPressed()
    {
        if (!enable)
            return;
        Play(GameConst.SOUND_DRAGGING_START_GENERIC_MECA);
        (deltaRotation, previousRotation, beingDragged) = (0, PointerAngle, true);
    }

    public void OnReleased()
    {
        if (!enable)
            return;
        Play(GameConst.SOUND_DRAGGING_STOP_GENERIC_MECA);
        if (!beingDragged)
            return;
        if (saveOn)
            MyLog.LogError("Save not implemented", this);
        beingDragged = false;
        onDragCompleted?.Invoke(this);
    }

    /// <summary>Turns it at once and in silence, enabled or not.</summary>
    public void ForceRotation(float forcedDeltaRotation)
    {
        MyLog.Log($"{Name} forcedDeltaRotation={forcedDeltaRotation}");
        // Leaves deltaRotation alone, so a spin under way carries on afterwards.
        Turn(forcedDeltaRotation);
        onDragCompleted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        if (saveOn)
            MyLog.LogError("Load not implemented", this);
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    protected override void OnPhysicsStep()
    {
        if (!enable)
            return;
        if (!beingDragged)
        {
            Spin();
        }
        else if (Input.IsHeld)
        {
            (deltaRotation, previousRotation) = (Angles.Between(PointerAngle, previousRotation), PointerAngle);
            Turn(deltaRotation);
        }
    }

    /// <summary>
    /// Turns by the remaining speed, then cuts it by 2%, and stops once it is below one degree a
    /// step. From 1.03 it turns by 1.03, then by 1.0094, and at about 0.989 the speed becomes 0.
    /// </summary>
    private void Spin()
    {
        if (MathF.Abs(deltaRotation) < 1 || !residualRotation)
            deltaRotation = 0;
        else
            Turn(deltaRotation);
        deltaRotation *= 1 - DeltaReduce;
    }

    private void Turn(float degrees)
    {
        // Degrees are reported clockwise while the angle grows the other way, hence the minus:
        // Turn(30) takes 90 to 60.
        Owner.LocalAngle -= degrees;
        onDragOnGoing?.Invoke(this, degrees);
    }

    private void Play(string sound)
    {
        if (audioOn)
            AudioManager.instance.PlaySound(sound);
    }
}
