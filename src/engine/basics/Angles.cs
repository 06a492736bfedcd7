namespace Tamberin.Engine;

/// <summary>Angles are degrees, anticlockwise.</summary>
public static class Angles
{
    /// <summary>The same angle from 0 up to 360. Sums of small turns that all but reach a quarter turn are that quarter turn.</summary>
    public static float Wrap(float degrees)
    {
        var quarter = MathF.Round(degrees / 90) * 90;
        var wrapped = (MathF.Abs(degrees - quarter) < 0.002f ? quarter : degrees) % 360;
        return wrapped < 0 ? wrapped + 360 : MathF.Abs(wrapped);
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Of(Vector2 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Vector2 Direction(float degrees) => Turn(Vector2.UnitX, degrees);

    public static Vector2 Turn(Vector2 vector, float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
