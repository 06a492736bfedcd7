namespace Tamberin.Interaction;

/// <summary>One link in the chain of a <see cref="GameAnimatableSimpleMultipleSteps"/>.</summary>
public sealed class Step
{
    /// <summary>Along the object's own axes, times its world scale.</summary>
    public float xMove, yMove;

    /// <summary>In degrees, clockwise.</summary>
    public float zRotation;

    public int animationSteps = 100;

    /// <summary>Whether the next step follows at once, in the same request.</summary>
    public bool linkWithNextStep;
}
