namespace Tamberin.Interaction;

/// <summary>Grows or shrinks its object between its rest size and another.</summary>
public sealed class GameAnimatableScaling : TwoStateAnimation
{
    /// <summary>Added to the local scale in the on state.</summary>
    public float scaleX, scaleY;

    protected override void OnStart()
    {
        if (GameInitialization.alreadyDone && SaveOn)
            Restore();
    }

    private protected override void ApplySlice(int direction) => Grow((float)direction / Math.Max(1, animationSteps));

    private protected override void ApplyWhole(int direction) => Grow(direction);

    private void Grow(float share) => Owner.LocalScale += new Vector2(scaleX, scaleY) * share;
}
