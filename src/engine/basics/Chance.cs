namespace Tamberin.Engine;

/// <summary>The game's random numbers, repeatable from the host's seed.</summary>
public static class Chance
{
    private static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, and without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    /// <summary>Smooth gradient noise from 0 to 1, the same in every game.</summary>
    public static float Noise(float x, float y = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ease(x - column), Ease(y - row));
        var noise = float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), u), float.Lerp(Slope(0, 1), Slope(1, 1), u), v);
        return Math.Clamp(0.5f + noise * 0.7f, 0, 1);

        static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int right, int up)
        {
            var hash = (uint)((column + right) * 374761393 + (row + up) * 668265263 + 1013904223);
            hash = (hash ^ hash >> 13) * 1274126177;
            return Vector2.Dot(Angles.Direction((hash >> 16) % 360), new(x - column - right, y - row - up));
        }
    }

    internal static void Seed(int seed) => random = new(seed);
}
