namespace Tamberin.Puzzles;

/// <summary>The look of a surface: a colour, or a picture stretched over each facet.</summary>
public sealed class Material(Color color)
{
    private readonly Sprite? picture;

    public Material(Sprite picture)
        : this(Color.White) => this.picture = picture;

    /// <summary>How strongly it mirrors the lamp, from 0 for paint to 1 for polished metal.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether it gives its own light, and so has no shaded side.</summary>
    public bool Shines { get; init; }

    internal Vector4 Tint { get; } = new(color.R, color.G, color.B, color.A);

    internal Texels? Texels => picture == null ? null : field ??= new(picture, picture.Area.Size);
}
