namespace Tamberin.Interaction;

/// <summary>The shake of a refusal: to and fro with a random tilt, ending in the rest pose.</summary>
public sealed class GameAnimatableLooping : Component
{
    /// <summary>The swing of one half-cycle.</summary>
    public float xMove, yMove, zRotation;

    /// <summary>The bounds of the tilt. Both 0 is none.</summary>
    public float zRotationRandomMin, zRotationRandomMax;

    /// <summary>After how many turns the tilt's drift is paid back. Odd, so that it falls on a way back.</summary>
    public int biaisLenght = 9;

    public int animationLength = 10;
    public int loopLength = 10;
    public bool animateAtStart;

    private int direction = 1;
    private int animationStep;
    private int loopStep = 1;
    private float tilt;
    private float zRotationRandomValue;
    private int biaisStep;
    private float biais;

    public bool animate { get; private set; }

    public void Animate()
    {
        if (animate)
            return;
        (animate, direction) = (true, 1);
        NextTilt();
    }

    protected override void OnStart()
    {
        if (!GameInitialization.alreadyDone)
            return;
        if (biaisLenght % 2 == 0)
            MyLog.LogError($" biaisLenght must be IMPAIR. {Name}", this);
        if (animateAtStart)
            Animate();
    }

    protected override void OnFrame()
    {
        if (!animate)
            return;
        new Offset(new(xMove, yMove), zRotation + tilt, animationLength).ApplySlice(Owner, direction);
        if (animationStep++ < animationLength)
            return;
        animationStep = 0;
        if (loopStep++ >= loopLength)
        {
            (loopStep, animate) = (1, false);
            return;
        }
        direction = -direction;
        NextTilt();
    }

    private void NextTilt()
    {
        if (zRotationRandomMin == 0 && zRotationRandomMax == 0)
            return;
        if (zRotationRandomValue == 0)
        {
            tilt = zRotationRandomValue = Chance.Range(zRotationRandomMin, zRotationRandomMax);
        }
        else
        {
            (tilt, zRotationRandomValue) = (zRotationRandomValue / 2, 0);
            biais += tilt;
        }
        if (biaisStep++ == biaisLenght)
            (tilt, biais, biaisStep) = (tilt + biais, 0, 0);
    }
}
