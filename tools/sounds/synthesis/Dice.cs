namespace Tamberin.Sounds;

/// <summary>Chance for the recipe that this thread is making. It is seeded by name, so a sound is the same in every bake.</summary>
internal static class Dice
{
    [ThreadStatic]
    private static Random? random;

    public static void Seed(string name) => random = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Between(double low, double high) => double.Lerp(low, high, random!.NextDouble());

    /// <summary>A level from 0 to 1 that is mostly faint and now and then strong, as natural crackles are.</summary>
    public static double Uneven() => Math.Pow(Between(0.2, 1), 3);
}
