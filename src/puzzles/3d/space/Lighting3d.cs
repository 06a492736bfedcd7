namespace Tamberin.Puzzles;

/// <summary>One warm lamp above the viewer's left shoulder, and violet where it does not reach. Directions are the camera's.</summary>
internal static class Lighting3d
{
    /// <summary>Premultiplied.</summary>
    public static readonly Vector4 CastShadow = new Vector4(0.1f, 0.07f, 0.2f, 1) * 0.36f;

    /// <summary>Steeper than the lamp, so that shadows stay near what casts them.</summary>
    public static readonly Vector3 ShadowFall = Vector3.Normalize(new(0.36f, -0.9f, -0.3f));

    private static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.6f, 0.55f, -0.6f));
    private static readonly Vector3 Mirroring = Vector3.Normalize(ToLamp - Vector3.UnitZ);
    private static readonly Vector3 Lit = new(1.1f, 1.04f, 0.94f), Shaded = new(0.52f, 0.48f, 0.66f), Glint = new(0.4f, 0.55f, 1.1f);

    /// <param name="height">Above the middle of the view; lower things lie a little further from the lamp.</param>
    public static Vector4 Tint(Material material, Vector3 normal, float height)
    {
        if (material.Shines)
            return material.Tint;
        var light = Vector3.Lerp(Shaded, Lit, Math.Clamp(0.3f + 0.8f * Vector3.Dot(normal, ToLamp), 0, 1));
        light += Glint * material.Gloss * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Mirroring)), 8);
        return material.Tint * new Vector4(light * (1 + 0.05f * height), 1);
    }
}
