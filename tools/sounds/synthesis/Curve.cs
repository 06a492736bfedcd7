namespace Tamberin.Sounds;

/// <summary>A value that changes over the length of a sound. A plain number is one that does not.</summary>
public readonly struct Curve(Func<double, double> valueAt)
{
    public double this[double progress] => valueAt(progress);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(progress => a[progress] * b[progress]);

    /// <summary>Eases through evenly spaced values.</summary>
    public static Curve Glide(params double[] values) => new(progress =>
    {
        var position = progress * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        var part = position - index;
        return double.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    });

    /// <summary>Wanders round 1 at random, by at most <paramref name="depth"/>.</summary>
    public static Curve Waver(int turns, double depth) =>
        Glide([.. Enumerable.Range(0, turns + 1).Select(_ => Dice.Between(1 - depth, 1 + depth))]);
}
