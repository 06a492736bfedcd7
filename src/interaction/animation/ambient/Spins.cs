namespace Tamberin.Interaction;

/// <summary>Turns its object once, by a random number of eighths.</summary>
public sealed class GameRandomRotation : Component
{
    protected override void OnStart() => Owner.LocalAngle += 45 * Chance.Range(0, 8);
}

/// <summary>Keeps its object turning, anticlockwise.</summary>
public sealed class GameSelfRotate : Component
{
    /// <summary>In degrees a frame.</summary>
    public float speed = 1;

    public float randomSpeedRange = 0.5f;

    /// <summary>Whether it starts at a random angle and with a speed of its own.</summary>
    public bool randomStart = true;

    protected override void OnStart()
    {
        if (!randomStart)
            return;
        Owner.LocalAngle += Chance.Range(0f, 359f);
        speed += Chance.Range(-randomSpeedRange / 2, randomSpeedRange / 2);
    }

    protected override void OnFrame() => Owner.LocalAngle += speed;
}
