/*
 * Collects what a hint picture is to show, then paints it. Callers first set layers, props, notes
 * and the focus; painting waits until a sprite's pixels are needed or another composition draws
 * this one. Paint frames the scene with Window, draws the layers and then the props in drawing
 * coordinates, and lays rings, notes and numbers over them.
 */
using SkiaSharp;

namespace Tamberin.Scenery;

/// <summary>A sketch worked out: the layers that show, the props laid on them, and the notes pencilled over the part that is framed.</summary>
internal sealed class Composition(Drawing art, Sprite? gained)
{
    /// <summary>The least that is shown of the drawing's width, so that a thing is seen in its surroundings.</summary>
    private const float NarrowestShare = 0.5f;

    private static readonly Rect Whole = Resources.Art("Stage")["Picture"].Frame;

    /// <summary>
    /// Holds only the layers that were set; any other falls back on its StartsHidden.
    /// </summary>
    private readonly Dictionary<string, bool> shown = [];
    private readonly Dictionary<string, (Vector2 By, float Angle)> moves = [];
    /// <summary>
    /// Keyed by area, so numbers given to the same spot gather in one list.
    /// </summary>
    private readonly Dictionary<Rect, List<int>> numbers = [];
    private readonly List<Rect> rings = [];
    private readonly List<Action<Pencil>> notes = [];
    private Rect? focus;
    private bool hasItems;
    private bool hasPlate;

    public Drawing Art => art;
    public List<Action<SKCanvas>> Props { get; } = [];
    public bool ShowsAll { get; set; }

    /// <summary>The drawing's own layers that the picture shows, each where it stands; what a copy or a prop lays on them is not among them.</summary>
    public IEnumerable<(Picture Layer, Vector2 At)> LayersShown => art.Pictures
        .Where(layer => layer.Sprite != null && shown.GetValueOrDefault(layer.Name, !layer.StartsHidden))
        .Select(layer => (layer, layer.Position + moves.GetValueOrDefault(layer.Name).By));

    public Rect AreaOf(string layer) => art[layer].Hit.Moved(moves.GetValueOrDefault(layer).By);

    public void Show(string layer, bool isShown) => shown[art[layer].Name] = isShown;

    public void Move(string layer, Vector2 by, float angle) => moves[art[layer].Name] = (by, angle);

    /// <summary>
    /// Widens the frame to the smallest box around the old focus and this spot: areas spanning 0 to
    /// 2 and 5 to 6 give 0 to 6.
    /// </summary>
    public Rect Focus(Spot spot)
    {
        var area = spot.AreaIn(this);
        focus = focus is { } held ? new(Vector2.Min(held.Min, area.Min), Vector2.Max(held.Max, area.Max)) : area;
        return area;
    }

    /// <summary>
    /// Prefers the spot's own layer if it has a sprite, then the gained item; with neither, nothing
    /// changes.
    /// </summary>
    public void Reveal(Spot spot)
    {
        if (spot.Layer != null && art[spot.Layer].Sprite != null)
            Show(spot.Layer, true);
        else if (gained != null)
            Put(gained, spot, 0, null);
    }

    public void Put(Sprite sprite, Spot spot, float angle, Color? tint) => Lay(sprite, Focus(spot), angle, tint);

    /// <summary>
    /// Unlike Put, leaves the focus alone, so a prop laid this way may fall outside the frame.
    /// </summary>
    public void Lay(Sprite sprite, Rect area, float angle = 0, Color? tint = null)
    {
        var size = Pencil.Fit(sprite, area).Size;
        Props.Add(canvas => Draw(canvas, sprite, Rect.Around(default, size), area.Center, angle, tint ?? Color.White));
    }

    /// <summary>
    /// The areas are fixed now but the other scene is painted later, so changes made to it in
    /// between still show. Its notes are not copied.
    /// </summary>
    public void Copy(Composition other, Spot from, Spot into)
    {
        var (source, target) = (from.AreaIn(other), into.AreaIn(this));
        Props.Add(canvas =>
        {
            canvas.Transform(Mapping(source, target));
            canvas.ClipRect(source.ToSkia());
            other.PaintScene(canvas);
        });
    }

    public Rect Ring(Spot spot)
    {
        rings.Add(Focus(spot));
        return rings[^1];
    }

    public void Point(Rect at) => notes.Add(pencil => pencil.Pointer(at));

    /// <summary>
    /// Also makes Window leave more width and keeps Paint from adding the gained item by itself.
    /// </summary>
    public void Bring(Sprite[] items, Rect to)
    {
        hasItems = true;
        notes.Add(pencil => pencil.Items(items, to, withArrow: true));
    }

    public void Plate(Sprite[] signs)
    {
        hasPlate = true;
        notes.Add(pencil => pencil.Plate(signs));
    }

    public void Number(Spot spot, int number)
    {
        var area = Focus(spot);
        numbers.TryAdd(area, []);
        numbers[area].Add(number);
    }

    public void Line(Spot[] spots, Color color, bool hasHead)
    {
        var points = Array.ConvertAll(spots, spot => Focus(spot).Center);
        notes.Add(pencil => pencil.Line(points, color, hasHead));
    }

    public void Inset(Composition other, float share) => notes.Add(pencil => pencil.Inset(other.Paint, share));

    public Sprite ToSprite(string name) =>
        new(name, Texture.Painted((int)Pencil.Sheet.Width, (int)Pencil.Sheet.Height, canvas => Paint(canvas, 1)));

    /// <summary>Keeps its pixels across scenes, for pictures that are small and shown many at once.</summary>
    public Sprite ToLastingSprite(string name, int shrink)
    {
        var (width, height) = ((int)Pencil.Sheet.Width / shrink, (int)Pencil.Sheet.Height / shrink);
        // Painted once, on first use. The drawing's textures can then be released, because the
        // bitmap holds the finished pixels.
        var pixels = new Lazy<SKBitmap>(() =>
        {
            var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            Paint(canvas, shrink);
            foreach (var layer in art.Pictures)
                layer.Sprite?.Texture.Release();
            return bitmap;
        });
        return new(name, new(width, height, () => SKImage.FromBitmap(pixels.Value)));
    }

    /// <summary>
    /// Centres one area in the other at the smaller of the two ratios, so that all of it fits: 4 by
    /// 2 into 8 by 8 is doubled to 8 by 4.
    /// </summary>
    private static Matrix3x2 Mapping(Rect from, Rect to) => Matrix3x2.CreateTranslation(-from.Center)
        * Matrix3x2.CreateScale(MathF.Min(to.Width / from.Width, to.Height / from.Height)) * Matrix3x2.CreateTranslation(to.Center);

    private static void Draw(SKCanvas canvas, Sprite sprite, Rect box, Vector2 at, float angle, Color tint)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(angle);
        canvas.DrawSprite(sprite, box, tint);
        canvas.Restore();
    }

    /// <summary>The part of the drawing that fills the picture.</summary>
    private Rect Window()
    {
        var shape = Pencil.Sheet.Size / Pencil.Sheet.Width;
        // The width at which the window is as tall as the whole picture; it must be at least half
        // of Whole's width, or Clamp throws.
        var widest = Whole.Height / shape.Y;
        var subject = focus ?? Whole;
        var room = hasPlate ? 1.6f : 1.2f;
        // Takes the larger need. With items and a sheet shape of 1 by 0.75, a subject 2 by 1 asks
        // for 3.6 by width and 1.6 by height, so 3.6 wins.
        var wanted = MathF.Max(subject.Width * (hasItems ? 1.8f : 1.2f), subject.Height * room / shape.Y);
        var size = shape * (ShowsAll ? widest : Math.Clamp(wanted, Whole.Width * NarrowestShare, widest));
        // A plate lowers the window's centre by a tenth of its height, which lifts the subject
        // above the middle.
        var middle = subject.Center - new Vector2(0, hasPlate ? size.Y / 10 : 0);
        return Rect.Around(Vector2.Min(Vector2.Max(middle, Whole.Min + size / 2), Whole.Max - size / 2), size);
    }

    private void Paint(SKCanvas canvas, int shrink)
    {
        // Flips the vertical axis so that y grows upwards: after the shift below, y = 0 lands on
        // the bottom edge.
        canvas.Scale(1f / shrink, -1f / shrink);
        canvas.Translate(0, -Pencil.Sheet.Height);
        Paint(canvas);
    }

    private void Paint(SKCanvas canvas)
    {
        var view = Mapping(Window(), Pencil.Sheet);
        canvas.DrawColor(Widgets.Ink);
        canvas.Save();
        canvas.Transform(view);
        PaintScene(canvas);
        canvas.Restore();

        // Made after Restore, so the pencil draws in sheet coordinates and gets the view to map
        // areas with.
        var pencil = new Pencil(canvas, view);
        pencil.Rings(rings);
        notes.ForEach(note => note(pencil));
        foreach (var (area, onIt) in numbers)
            pencil.Numbers(area, onIt);
        if (gained != null && !hasItems)
            pencil.Items([gained], focus ?? Whole, withArrow: false);
    }

    private void PaintScene(SKCanvas canvas)
    {
        var layers = LayersShown.ToList();
        var fineness = MathF.Abs(canvas.TotalMatrix.ScaleX);
        // Asks for each texture at the scale it will be drawn: 50 canvas pixels a unit over 100
        // sprite pixels a unit gives 0.5.
        Texture.Prepare(layers.Select(pair => (pair.Layer.Sprite!.Texture, fineness / pair.Layer.Sprite.PixelsPerUnit)));
        foreach (var (layer, at) in layers)
            Draw(canvas, layer.Sprite!, layer.Sprite!.Bounds, at, moves.GetValueOrDefault(layer.Name).Angle, Color.White);
        foreach (var prop in Props)
        {
            // A prop may leave a transform and a clip behind, as Copy does, so each is undone
            // before the next.
            var before = canvas.Save();
            prop(canvas);
            canvas.RestoreToCount(before);
        }
    }
}
