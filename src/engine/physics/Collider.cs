namespace Tamberin.Engine;

/// <summary>An area of an object that the pointer hits and that queries find, while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its own depth for picking; else that of the nearest renderer on its object, below it or above it.</summary>
    public Depth? Depth { get; set; }

    /// <summary>Off for an area that only queries and bodies should meet.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether it reports the colliders that enter and leave it. One of the two objects needs a <see cref="RigidBody"/>.</summary>
    public bool IsTrigger { get; set; }

    public Rect Bounds => Outline.Bounds;

    internal abstract Outline Outline { get; }

    internal Depth PickingDepth => Depth ?? (Owner.GetInChildren<Renderer>() ?? Owner.GetInParents<Renderer>())?.Depth ?? default;

    private protected Vector2 PictureSize => Owner.Get<SpriteRenderer>()?.Sprite?.Size ?? Vector2.One;

    public bool Contains(Vector2 world) => Outline.Contains(world);

    public bool Overlaps(Collider other) => Outline.Overlaps(other.Outline);

    protected internal override void OnEnable() => Physics.Colliders.Add(this);

    protected internal override void OnDisable() => Physics.Colliders.Remove(this);
}

public sealed class BoxCollider : Collider
{
    private Vector2? size;

    /// <summary>The size of the object's picture, until it is set.</summary>
    public Vector2 Size { get => size ?? PictureSize; set => size = value; }

    internal override Outline Outline
    {
        get
        {
            var (m, box) = (Owner.Matrix, Size);
            return new(Vector2.Transform(Offset - box / 2, m), Vector2.TransformNormal(new(box.X, 0), m), Vector2.TransformNormal(new(0, box.Y), m));
        }
    }
}

public sealed class CircleCollider : Collider
{
    private float? radius;

    /// <summary>Half the longer side of the object's picture, until it is set.</summary>
    public float Radius { get => radius ?? MathF.Max(PictureSize.X, PictureSize.Y) / 2; set => radius = value; }

    internal override Outline Outline
    {
        get
        {
            var scale = Vector2.Abs(Owner.WorldScale);
            return new(Owner.ToWorld(Offset), Radius: Radius * MathF.Max(scale.X, scale.Y));
        }
    }
}

/// <summary>A straight edge between two points of the object's space.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2 Start { get; set; }
    public Vector2 End { get; set; }

    /// <summary>Half its thickness, in world units.</summary>
    public float Radius { get; set; } = 0.01f;

    internal override Outline Outline => new(Owner.ToWorld(Offset + Start), Vector2.TransformNormal(End - Start, Owner.Matrix), Radius: Radius);
}
