namespace Tamberin.Interaction;

/// <summary>Lets its object wander and rock about its place, by three sine waves that each draw a new speed for every round.</summary>
public sealed class GameAnimationFloating : Component
{
    private const float TimeSimuStep = 0.01f;

    public bool moveX = true, moveY = true, rotateZ = true;
    public float posXamplitude = 0.1f, posYamplitude = 0.1f;

    /// <summary>In degrees.</summary>
    public float rotAmplitude = 0.1f;

    /// <summary>The middle and the width of the range of speeds. At speed 1 a round takes 629 frames.</summary>
    public float speed = 1, speedVariation = 1;

    public bool startAtWakeup = true;

    /// <summary>A further factor on the speed of the moves, but not of the rocking.</summary>
    public float speedModificator = 1;

    private Vector2 startPos;
    private float startRot;
    private Cycle across, up, rocking;
    private bool isFloating;

    /// <summary>Floats about the present pose.</summary>
    public void StartAnimation()
    {
        (startPos, startRot, isFloating) = (Owner.LocalPosition, Owner.LocalAngle, true);
        across = up = rocking = default;
    }

    /// <summary>Leaves the object where it is.</summary>
    public void StopAnimation() => isFloating = false;

    protected override void OnStart()
    {
        if (startAtWakeup)
            StartAnimation();
    }

    protected override void OnFrame()
    {
        if (!isFloating)
            return;
        if (moveX || moveY)
        {
            var x = moveX ? posXamplitude * Swing(ref across, speedModificator) : 0;
            var y = moveY ? posYamplitude * Swing(ref up, speedModificator) : 0;
            Owner.LocalPosition = startPos + new Vector2(x, y) * Owner.WorldScale.X;
        }
        if (rotateZ)
            Owner.LocalAngle = startRot + rotAmplitude * Swing(ref rocking, 1);
    }

    private float Swing(ref Cycle cycle, float factor)
    {
        if (cycle.Speed == null || cycle.Phase >= MathF.Tau)
            cycle = new(cycle.Phase % MathF.Tau, speed + Chance.Range(-speedVariation / 2, speedVariation / 2));
        var swing = MathF.Sin(cycle.Phase);
        cycle.Phase += TimeSimuStep * cycle.Speed!.Value * factor;
        return swing;
    }

    private record struct Cycle(float Phase, float? Speed);
}
