namespace Tamberin.Puzzles;

/// <summary>A gauge whose needle jitters, turns steadily or stands still.</summary>
public sealed class NanometreManager : Component
{
    public enum Type { randomRotation, constantRotation, fixedPosition }

    public const float RandomAngle = -1;

    public required SceneObject pin;
    public Type type;

    /// <summary>The needle's first angle.</summary>
    public float value = RandomAngle;

    /// <summary>In degrees.</summary>
    public float rotateStep = 5;

    /// <summary>The chances that a step of the jitter moves the needle, and that it turns back.</summary>
    public float moveFactor = 0.7f, changeDirectionFactor = 0.2f;

    /// <summary>The seconds between two steps.</summary>
    public float waitTime = 0.03f;

    public float GetCurrentValue() => pin.LocalAngle;

    public void InitValue(float angle) => pin.LocalAngle = angle == RandomAngle ? pin.LocalAngle + Chance.Range(0f, 359f) : angle;

    public void ChangeValue(float angle) => InitValue(value = angle);

    public void InitType()
    {
        StopAllRoutines();
        if (type != Type.fixedPosition)
            StartRoutine(type == Type.constantRotation ? Turn() : Jitter());
    }

    public void ChangeType(Type newType)
    {
        type = newType;
        InitType();
    }

    protected override void OnStart()
    {
        InitValue(value);
        InitType();
    }

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            pin.LocalAngle += rotateStep;
            yield return Wait.Seconds(waitTime);
        }
    }

    private IEnumerator<Wait> Jitter()
    {
        var step = rotateStep;
        while (true)
        {
            if (Chance.Value < changeDirectionFactor)
                step = -step;
            if (Chance.Value < moveFactor)
                pin.LocalAngle += Chance.Range(0, step);
            yield return Wait.Seconds(waitTime);
        }
    }
}
