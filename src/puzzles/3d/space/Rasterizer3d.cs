/*
 * Gathers convex polygons and draws them by depth into a rectangle of pixels on the processor. A
 * picture begins with Clear, then takes an Add for each polygon, and Fill renders the part that is
 * asked for. Add reduces a polygon to its outline and to planes for depth, texel position and
 * tint. Fill shares the rows out in bands, in which TestDepth notes the index of the nearest
 * polygon for each sample, and Colour shades only those winners afterwards. The bands read the
 * same polygon lists without a lock, so neither Clear nor Add may run during Fill.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tamberin.Puzzles;

/// <summary>A corner in pixels from the top left, with its depth as z.</summary>
internal readonly record struct Vertex(Vector3 At, Vector4 Tint, Vector2 InPicture = default);

/// <summary>
/// Fills convex polygons through a depth buffer. Each pixel has four samples, which smooths the edges and also the lines where solids cut
/// each other; only what is left in front is coloured.
/// </summary>
internal sealed class Rasterizer3d
{
    /// <summary>
    /// Has to equal the length of SampleX. The samples lie on four lines down the pixel, at 0.125,
    /// 0.375, 0.625 and 0.875.
    /// </summary>
    private const int Samples = 4;
    private const int BandRows = 16;

    /// <summary>How far across its pixel each sample lies, from the top one down.</summary>
    private static readonly float[] SampleX = [0.375f, 0.875f, 0.125f, 0.625f];

    /// <summary>
    /// Bands run in parallel, so each thread keeps its own buffers and reuses them for later bands.
    /// </summary>
    [ThreadStatic] private static float[]? rowDepths;
    [ThreadStatic] private static int[]? rowFronts;

    private readonly List<Polygon> polygons = [];
    /// <summary>
    /// The corners of all polygons end to end. A polygon finds its own by First and Count.
    /// </summary>
    private readonly List<Vector2> outlines = [];
    private uint[] pixels = [];

    /// <summary>What the polygons cover.</summary>
    public Rect Bounds { get; private set; }

    public void Clear()
    {
        polygons.Clear();
        outlines.Clear();
        // Inside out, so that the first corner replaces both ends.
        Bounds = new(new(float.MaxValue), new(float.MinValue));
    }

    public void Add(ReadOnlySpan<Vertex> corners, Texels? texels = null)
    {
        // Three corners spread round the outline fix the planes: 0, 1 and 2 of a triangle or a
        // quad, 0, 2 and 4 of a hexagon. The other corners only shape the outline and are taken to
        // lie in the same plane.
        var (a, b, c) = (corners[0], corners[corners.Length / 3], corners[2 * corners.Length / 3]);
        var (toB, toC) = (b.At - a.At, c.At - a.At);
        // Twice the signed area in pixels. Fit divides by it, so a polygon seen edge on is dropped
        // before that.
        var area = toB.X * toC.Y - toC.X * toB.Y;
        if (MathF.Abs(area) < 0.01f)
            return;
        var pictureArea = MathF.Abs(Vector2.Cross(b.InPicture - a.InPicture, c.InPicture - a.InPicture));
        // Goes to smaller texels until at most four fall on a pixel, or the width is down to 16. A
        // picture of 128 by 128 on 32 by 32 pixels is halved once, as 64 by 64 is just four to
        // each.
        while (texels is { Size.X: > 16 } && pictureArea * texels.Size.X * texels.Size.Y > 4 * MathF.Abs(area))
            texels = texels.Halved;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            outlines.Add(corner.At.AsVector2());
            (min, max) = (Vector2.Min(min, outlines[^1]), Vector2.Max(max, outlines[^1]));
        }
        Bounds = new(Vector2.Min(Bounds.Min, min), Vector2.Max(Bounds.Max, max));
        var (place, tint) = (Fit(Place(a), Place(b), Place(c)), Fit(a.Tint, b.Tint, c.Tint));
        polygons.Add(new(outlines.Count - corners.Length, corners.Length, min.Y, max.Y, place, tint, texels));

        // The half moves the origin to the middle of the first texel, where Texels.At expects it.
        // It has to use the size after the halving.
        Vector4 Place(Vertex corner) => new(corner.InPicture * (texels?.Size ?? default) - new Vector2(0.5f), corner.At.Z, 0);

        Slope Fit(Vector4 atA, Vector4 atB, Vector4 atC)
        {
            // Solves for the change per pixel to the right and down from two sides of the
            // triangle. With a at (0, 0), b at (10, 0), c at (0, 10) and the values 0, 5 and 0,
            // across is 5 * 10 / 100 = 0.5 and down is 0.
            var (across, down) = (((atB - atA) * toC.Y - (atC - atA) * toB.Y) / area, ((atC - atA) * toB.X - (atB - atA) * toC.X) / area);
            return new(atA - across * a.At.X - down * a.At.Y, across, down);
        }
    }

    /// <summary>The address of the premultiplied RGBA pixels of a rectangle, which last until the next call. A copy would cost as much again.</summary>
    public nint Fill(int left, int top, int width, int height)
    {
        if (pixels.Length < width * height)
            pixels = GC.AllocateArray<uint>(2 * width * height, pinned: true);
        // Rounded up, so 40 rows make three bands, the last of 8 rows. Each writes only its own
        // slice of the pixels.
        Parallel.For(0, (height + BandRows - 1) / BandRows, band =>
        {
            var (first, rows) = (band * BandRows, Math.Min(BandRows, height - band * BandRows));
            FillBand(pixels.AsSpan(first * width, rows * width), left, top + first, width, rows);
        });
        return Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBand(Span<uint> into, int left, int top, int width, int rows)
    {
        var all = CollectionsMarshal.AsSpan(polygons);
        Span<int> near = stackalloc int[all.Length];
        var count = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Bottom > top && all[i].Top < top + rows)
                near[count++] = i;
        }

        // The spare columns let the last vector of a line run past the width without leaving the
        // line's part of the buffer.
        var stride = width + Vector<float>.Count;
        if (rowDepths == null || rowFronts == null || rowDepths.Length < stride)
            (rowDepths, rowFronts) = (new float[stride], new int[Samples * stride]);
        var (depths, fronts) = (rowDepths, rowFronts);
        for (var row = 0; row < rows; row++)
        {
            // The fronts of all four sample lines are kept until Colour compares them, while the
            // depths serve one sample line and start afresh for the next.
            Array.Fill(fronts, -1);
            for (var sample = 0; sample < Samples; sample++)
            {
                Array.Fill(depths, float.MaxValue);
                var start = new Vector2(left + SampleX[sample], top + row + (sample + 0.5f) / Samples);
                foreach (var i in near[..count])
                {
                    // The top counts and the bottom does not, so a line on a border shared by two
                    // polygons belongs to the lower one only.
                    if (start.Y >= all[i].Top && start.Y < all[i].Bottom)
                        TestDepth(all[i], i, start, width, depths, fronts.AsSpan(sample * stride, stride));
                }
            }
            Colour(into.Slice(row * width, width), all, fronts, stride, new(left + 0.5f, top + row + 0.5f));
        }
    }

    /// <summary>Makes a polygon the front one of those samples of a line at which it is nearer than all before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TestDepth(in Polygon polygon, int index, Vector2 start, int width, Span<float> depths, Span<int> fronts)
    {
        var outline = CollectionsMarshal.AsSpan(outlines).Slice(polygon.First, polygon.Count);
        var (from, to, before) = (float.MaxValue, float.MinValue, outline[^1]);
        foreach (var corner in outline)
        {
            // Taken from the upper end, an edge gives the same crossing to both polygons that share it.
            var (upper, lower) = corner.Y < before.Y ? (corner, before) : (before, corner);
            // The half-open test also leaves out level edges, for which the division below would
            // be by zero.
            if (upper.Y <= start.Y && start.Y < lower.Y)
            {
                // Counted in columns from the sample of the first pixel. As the polygon is convex,
                // the smallest and largest crossing enclose all it covers on this line.
                var crossing = upper.X + (start.Y - upper.Y) * (lower.X - upper.X) / (lower.Y - upper.Y) - start.X;
                (from, to) = (float.MinNative(from, crossing), float.MaxNative(to, crossing));
            }
            before = corner;
        }

        var (depthAtStart, depthStep) = (polygon.Place.At(start).Z, polygon.Place.Across.Z);
        // Rounding both ends up takes the left border in and leaves the right one out: from 2.3 to
        // 5 gives columns 3 and 4, and a neighbour that begins at 5 takes column 5.
        var end = (int)MathF.Ceiling(float.MinNative(to, width));
        for (var x = (int)MathF.Ceiling(float.MaxNative(from, 0)); x < end; x += Vector<float>.Count)
        {
            var columns = Vector<float>.Indices + new Vector<float>(x);
            var (depth, nearest) = (new Vector<float>(depthAtStart) + columns * depthStep, new Vector<float>(depths[x..]));
            // The second test masks the columns of the last vector that lie past the end. On equal
            // depth the polygon added earlier stays in front.
            var wins = Vector.LessThan(depth, nearest) & Vector.LessThan(columns, new Vector<float>(end));
            Vector.ConditionalSelect(wins, depth, nearest).CopyTo(depths[x..]);
            Vector.ConditionalSelect(wins, new Vector<int>(index), new Vector<int>(fronts[x..])).CopyTo(fronts[x..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Colour(Span<uint> row, ReadOnlySpan<Polygon> all, int[] fronts, int stride, Vector2 start)
    {
        for (var x = 0; x < row.Length;)
        {
            var (front, point) = (fronts[x], new Vector2(start.X + x, start.Y));
            var run = row.Length - x;
            // Each sample line shortens the run to where its front changes. What remains are
            // pixels whose four samples all show the same polygon, or none; zero means that the
            // samples of this very pixel differ.
            for (var sample = 0; sample < Samples && run > 0; sample++)
                run = fronts.AsSpan(sample * stride + x, run).IndexOfAnyExcept(front) is >= 0 and var same ? same : run;
            if (run == 0)
                row[x] = ColourEdge(all, fronts.AsSpan(x), stride, point);
            else if (front < 0)
                row.Slice(x, run).Clear();
            else
                ColourRun(row.Slice(x, run), all[front], point);
            x += Math.Max(1, run);
        }
    }

    /// <summary>Pixels that one polygon covers whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ColourRun(Span<uint> run, in Polygon polygon, Vector2 start)
    {
        var (place, tint, texels) = (polygon.Place.At(start), polygon.Tint.At(start), polygon.Texels);
        foreach (ref var pixel in run)
        {
            pixel = Pack(Shade(texels, place, tint));
            // Stepping replaces a full evaluation of both planes at each pixel.
            place += polygon.Place.Across;
            tint += polygon.Tint.Across;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint ColourEdge(ReadOnlySpan<Polygon> all, ReadOnlySpan<int> fronts, int stride, Vector2 point)
    {
        var sum = Vector4.Zero;
        for (var sample = 0; sample < Samples; sample++)
        {
            // Samples without a polygon add nothing but still count in the division, so an outer
            // edge turns partly transparent. All samples are shaded at the middle of the pixel,
            // even if it lies just outside the polygon.
            if (fronts[sample * stride] is >= 0 and var front)
                sum += Shade(all[front].Texels, all[front].Place.At(point), all[front].Tint.At(point));
        }
        return Pack(sum / Samples);
    }

    /// <summary>A colour from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Shade(Texels? texels, Vector4 place, Vector4 tint)
    {
        // Without texels the polygon is white, which leaves the plain tint.
        var texel = texels == null ? uint.MaxValue : texels.At(place.AsVector2());
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(texel).AsByte())).AsInt32();
        return Vector4.ClampNative(Vector128.ConvertToSingle(channels).AsVector4() * tint, Vector4.Zero, new(255));
    }

    /// <summary>
    /// Keeps the lowest byte of each channel, which is why Shade clamps first: 256 would come out
    /// as 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color) =>
        Vector128.Shuffle(Vector128.ConvertToInt32Native(color.AsVector128()).AsByte(), Vector128.Create(0x0c080400).AsByte()).AsUInt32().ToScalar();

    /// <summary>Values that change evenly over the picture, as all do without perspective.</summary>
    private readonly record struct Slope(Vector4 AtOrigin, Vector4 Across, Vector4 Down)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 At(Vector2 point) => AtOrigin + Across * point.X + Down * point.Y;
    }

    /// <param name="Place">The point of the texels as x and y, and the depth as z.</param>
    private readonly record struct Polygon(int First, int Count, float Top, float Bottom, Slope Place, Slope Tint, Texels? Texels);
}
