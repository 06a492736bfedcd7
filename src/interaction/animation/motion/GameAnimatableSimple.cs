namespace Tamberin.Interaction;

/// <summary>Moves and turns its object between its rest pose and an offset one: doors, lids, drawers.</summary>
public sealed class GameAnimatableSimple : TwoStateAnimation
{
    public delegate void AnimationStartingHandler();

    /// <summary>Along the object's own axes, times its world scale.</summary>
    public float xMove, yMove;

    /// <summary>In degrees, clockwise.</summary>
    public float zRotation;

    private Vector2 worldScale = Vector2.One;

    public event AnimationStartingHandler? onAnimationStarting;

    private Offset Offset => new(new Vector2(xMove, yMove) * worldScale, zRotation, animationSteps);

    public void LogMyPosition() => MyLog.Log($"{Name} y={Owner.LocalPosition.Y}");

    protected override void OnCreate()
    {
        if (!GameInitialization.alreadyDone)
            return;
        worldScale = Owner.WorldScale;
        Restore();
    }

    private protected override void OnStarting() => onAnimationStarting?.Invoke();

    private protected override void ApplySlice(int direction) => Offset.ApplySlice(Owner, direction);

    private protected override void ApplyWhole(int direction) => Offset.ApplyWhole(Owner, direction);
}
