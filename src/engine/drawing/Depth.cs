namespace Tamberin.Engine;

/// <summary>From back to front.</summary>
public enum SortingLayer { Default, Background, ItemFar, ItemsInBetween, ItemsNear, MouseAnim }

/// <summary>What lies in front of what: by layer, then by order. The object made later wins a tie.</summary>
public readonly record struct Depth(SortingLayer Layer, int Order = 0) : IComparable<Depth>
{
    public static readonly Depth Foremost = new(SortingLayer.MouseAnim, int.MaxValue);

    public static readonly Depth Hindmost = new(SortingLayer.Default, int.MinValue);

    public static Depth operator +(Depth depth, int steps) => depth with { Order = depth.Order + steps };

    public int CompareTo(Depth other) => Layer != other.Layer ? Layer - other.Layer : Order.CompareTo(other.Order);
}
