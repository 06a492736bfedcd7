namespace Tamberin.Engine;

/// <summary>A set of collision layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
