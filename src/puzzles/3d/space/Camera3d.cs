using SkiaSharp;

namespace Tamberin.Puzzles;

/// <summary>The orthographic camera of a scene's solids. It looks along its z axis and shows what it sees as one flat picture.</summary>
public sealed class Camera3d : Renderer
{
    private const float Reach = 100;

    /// <summary>The picture's sides keep to multiples of this, so that the graphics card can use its textures again.</summary>
    private const int Tile = 64;

    private readonly Rasterizer3d rasterizer = new();
    private SKImage? picture;
    private SKPoint pictureCorner;
    private int pictured;

    public static Camera3d Main { get; private set; } = null!;

    /// <summary>Where the picture lies in the flat space of its object.</summary>
    public required Rect Frame { get; init; }

    /// <summary>Half the height of what it sees.</summary>
    public float Size { get; set; } = GameConst.CAMERAZOOM3D_ZOOM_OUT;

    /// <summary>The height of the unseen floor on which shadows fall.</summary>
    public float Floor { get; init; }

    private float Magnification => Frame.Height / (2 * Size);

    /// <summary>Where a point of the world is seen, in the flat space of the camera's object.</summary>
    public Vector2 WorldToFrame(Vector3 point) => Frame.Center + Vector3.Transform(point, Owner.Pose.Inverse).AsVector2() * Magnification;

    public Vector2 WorldToScreen(Vector3 point) => Camera.Main.WorldToScreen(Owner.ToWorld(WorldToFrame(point)));

    /// <summary>The object of the nearest solid under a pixel of the screen, or none.</summary>
    public SceneObject? RayCast(Vector2 pixel)
    {
        var (point, outward) = (Owner.ToLocal(Camera.Main.ScreenToWorld(pixel)), Owner.Pose.Matrix);
        var origin = Vector3.Transform(new Vector3((point - Frame.Center) / Magnification, 0), outward);
        return Frame.Contains(point) ? Solid.RayCast(origin, Vector3.TransformNormal(Vector3.UnitZ, outward), Reach) : null;
    }

    protected override void OnCreate() => Main = this;

    protected override void OnDestroy() => picture?.Dispose();

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Transform(Owner.Matrix);
        var height = Math.Clamp(MathF.Round(MathF.Abs(canvas.TotalMatrix.ScaleY) * Frame.Height), 1, Screen.Height);
        var state = HashCode.Combine(Fingerprint(), height);
        if (state != pictured)
            Paint(Frame.Size * height / Frame.Height);
        pictured = state;
        if (picture == null)
            return;
        canvas.Translate(Frame.Min.X, Frame.Max.Y);
        canvas.Scale(Frame.Height / height, -Frame.Height / height);
        canvas.DrawImage(picture, pictureCorner, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Changes when anything has moved far enough to be seen: a still view is not painted again.</summary>
    private int Fingerprint()
    {
        const float Fineness = 1000;
        var (hash, view) = (new HashCode(), Owner.Pose.Inverse);
        hash.Add(Size);
        foreach (var solid in Solid.All)
        {
            var seen = solid.Owner.Pose.Matrix * view * Fineness;
            hash.Add((Vector4.Round(seen.X), Vector4.Round(seen.Y), Vector2.Round(seen.W.AsVector2())));
            hash.Add(solid.Material);
        }
        foreach (var system in Particles3d.All)
        {
            foreach (var spark in system.Particles)
                hash.Add(spark);
        }
        return hash.ToHashCode();
    }

    private void Paint(Vector2 size)
    {
        var view = Owner.Pose.Inverse;
        var lens = Matrix4x4.CreateScale(size.Y / (2 * Size), -size.Y / (2 * Size), 1) with { Translation = new(size / 2, 0) };
        rasterizer.Clear();
        var floor = Plane.Transform(new Plane(Vector3.UnitY, -Floor), view);
        foreach (var solid in Solid.All)
            AddSolid(solid, solid.Owner.Pose.Matrix * view, floor, lens);
        foreach (var system in Particles3d.All)
            AddSparks(system, view, lens);

        var min = Vector2.Max(Vector2.Zero, Vector2.Round(rasterizer.Bounds.Min / Tile, MidpointRounding.ToNegativeInfinity) * Tile);
        var max = Vector2.Min(Vector2.Round(size), Vector2.Round(rasterizer.Bounds.Max / Tile, MidpointRounding.ToPositiveInfinity) * Tile);
        picture?.Dispose();
        (picture, pictureCorner) = (null, new(min.X, min.Y));
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var shape = new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        picture = SKImage.FromPixels(shape, rasterizer.Fill((int)min.X, (int)min.Y, shape.Width, shape.Height));
    }

    private void AddSolid(Solid solid, Matrix4x4 toView, Plane floor, Matrix4x4 lens)
    {
        Span<Vertex> room = stackalloc Vertex[Math.Max(4, solid.Mesh.Facets.Length)];
        foreach (var facet in solid.Mesh.Facets)
        {
            var (normal, material) = (Vector3.TransformNormal(facet.Normal, toView), facet.Material ?? solid.Material);
            var vertices = room[..facet.Corners.Length];
            if (normal.Z < 0)
            {
                for (var i = 0; i < vertices.Length; i++)
                {
                    var (corner, seen) = (facet.Corners[i], Vector3.Transform(facet.Corners[i].Position, toView));
                    var tint = Lighting3d.Tint(material, Vector3.TransformNormal(corner.Normal, toView), seen.Y);
                    vertices[i] = new(Vector3.Transform(seen, lens), tint, corner.InPicture);
                }
                rasterizer.Add(vertices, material.Texels);
            }
            if (Vector3.Dot(normal, Lighting3d.ShadowFall) < 0)
            {
                for (var i = 0; i < vertices.Length; i++)
                {
                    var seen = Vector3.Transform(facet.Corners[i].Position, toView);
                    var fallen = seen - Lighting3d.ShadowFall * Plane.DotCoordinate(floor, seen) / Plane.DotNormal(floor, Lighting3d.ShadowFall);
                    vertices[i] = new(Vector3.Transform(fallen, lens) with { Z = Reach }, Lighting3d.CastShadow);
                }
                rasterizer.Add(vertices);
            }
        }
    }

    /// <summary>A spark is two slim diamonds, crossed, that face the camera.</summary>
    private void AddSparks(Particles3d system, Matrix4x4 view, Matrix4x4 lens)
    {
        foreach (var spark in system.Particles)
        {
            var middle = Vector3.Transform(spark.Position, view);
            var reach = system.Size / 2 * MathF.Sin(spark.Life * MathF.PI);
            Diamond(reach, reach / 4);
            Diamond(reach / 4, reach);

            void Diamond(float x, float y) => rasterizer.Add([Tip(-x, 0), Tip(0, y), Tip(x, 0), Tip(0, -y)]);

            Vertex Tip(float x, float y) => new(Vector3.Transform(middle + new Vector3(x, y, 0), lens), system.Material.Tint);
        }
    }
}
