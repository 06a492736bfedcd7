/*
 * Paints rings, arrows, item slots, number discs, a plate of signs and an inset onto a Skia
 * canvas. Areas and points in world units go through the view matrix first; margins, line widths
 * and slot sizes are picture pixels, and the plate and the inset have fixed places on the sheet.
 * Stamp fits and draws the sprites, Stroke the lines. Later paint covers earlier paint, so the
 * order of calls decides what stays visible.
 */
using SkiaSharp;

namespace Tamberin.Scenery;

/// <summary>Draws the notes on a hint picture, in its pixels with y up, so that they have one size however near it is.</summary>
/// <param name="view">From the drawing's world units to the picture.</param>
internal sealed class Pencil(SKCanvas canvas, Matrix3x2 view)
{
    public static readonly Rect Sheet = new(Vector2.Zero, new(840, 530));
    public static readonly Color Gold = Color.Hex(0xffd66b);

    /// <summary>The part of the picture's width that an inset takes, unless it would cover what matters.</summary>
    public const float InsetShare = 0.38f;

    private const float Margin = 16;
    private const float RingRadius = 28;

    private static Drawing Art => Resources.Art("HintSigns");

    public static Sprite Digit(int digit) => Art.Sprite($"Digit{digit}");

    public static Rect Fit(Sprite sprite, Rect box) =>
        Rect.Around(box.Center, sprite.Size * MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y));

    /// <summary>Dims all but these areas, and draws a line round each.</summary>
    public void Rings(List<Rect> areas)
    {
        if (areas.Count == 0)
            return;
        var rings = areas.ConvertAll(area => new SKRoundRect(RingAround(area).ToSkia(), RingRadius));
        canvas.Save();
        // Each clip cuts one more ring out of the wash, so the areas must come in one call: a
        // second call would dim the insides of the first rings.
        rings.ForEach(ring => canvas.ClipRoundRect(ring, SKClipOperation.Difference, antialias: true));
        canvas.DrawRect(Sheet.ToSkia(), Painting.Pen(Widgets.Ink with { A = 0.3f }));
        canvas.Restore();
        rings.ForEach(ring => canvas.DrawRoundRect(ring, Painting.Pen(Widgets.Ink, 11)));
        rings.ForEach(ring => canvas.DrawRoundRect(ring, Painting.Pen(Gold, 6)));
    }

    public void Pointer(Rect area)
    {
        var ring = RingAround(area);
        // With y up this is the ring's lower right corner. The clamp to 40 keeps the sign, 36
        // pixels to each side, on the sheet.
        var middle = new Vector2(ring.Max.X - 6, ring.Min.Y - 6);
        Stamp(Art.Sprite("Pointer"), Rect.Around(Vector2.Clamp(middle, new(40), Sheet.Max - new Vector2(40)), new(72)));
    }

    /// <summary>Items in their slots, at the side of the picture that lies farther from an area.</summary>
    public void Items(Sprite[] items, Rect area, bool withArrow)
    {
        var ring = RingAround(area);
        // Five items fill two columns of up to four, with slots of 124.5 pixels; nine fill two of
        // up to six, with slots of 83.
        var rows = Math.Min(items.Length, items.Length > 8 ? 6 : 4);
        var side = MathF.Min(170, (Sheet.Height - 2 * Margin) / rows);
        var (edge, inwards) = ring.Center.X >= Sheet.Center.X - 1 ? (Margin, 1) : (Sheet.Width - Margin, -1);
        var slots = items.Select((_, i) => Rect.Around(
            new(edge + inwards * side * (i / rows + 0.5f), Sheet.Height - Margin - side * (i % rows + 0.5f)), new(side))).ToList();
        if (withArrow)
        {
            // The slots, painted afterwards, cover the tail. If the ring is less than three
            // quarters of a slot away sideways, the arrow runs on to its centre, so that enough of
            // it shows. This needs at least one item.
            var from = new Vector2(slots[^1].Center.X, Sheet.Height - Margin - side * rows / 2);
            var to = Vector2.Clamp(from, ring.Min, ring.Max);
            Stroke([from, MathF.Abs(to.X - from.X) > side * 0.75f ? to : ring.Center], Gold, hasHead: true);
        }
        foreach (var (item, slot) in items.Zip(slots))
        {
            Stamp(Art.Sprite("Slot"), slot);
            Stamp(item, Rect.Around(slot.Center, slot.Size * 0.8f));
        }
    }

    public void Plate(Sprite[] signs)
    {
        // Eight signs stand 92 apart; nine close up to 776 / 9, about 86, so the plate keeps its
        // margins.
        var pitch = MathF.Min(92, (Sheet.Width - 4 * Margin) / signs.Length);
        var plate = Rect.Around(new(Sheet.Center.X, Margin + 52), new(pitch * signs.Length + 2 * Margin, 104));
        canvas.DrawRoundRect(plate.ToSkia(), 16, 16, Painting.Pen(Widgets.Well));
        canvas.DrawRoundRect(plate.ToSkia(), 16, 16, Painting.Pen(Gold, 4));
        foreach (var (i, sign) in signs.Index())
            Stamp(sign, Rect.Around(new(plate.Min.X + Margin + pitch * (i + 0.5f), plate.Center.Y), new(pitch - 8, 84)));
    }

    public void Numbers(Rect area, List<int> numbers)
    {
        var box = area.Transformed(view);
        // Three numbers on a box of 120 by 60 get discs of 40. The lower bound of 32 can make the
        // row wider than a small box.
        var side = Math.Clamp(MathF.Min(box.Width / numbers.Count, box.Height), 32, 50);
        foreach (var (i, number) in numbers.Index())
        {
            var middle = box.Center + new Vector2((i - (numbers.Count - 1) / 2f) * side, 0);
            Stamp(Art.Sprite("Disc"), Rect.Around(middle, new(side)));
            var digits = $"{number}";
            var size = side * new Vector2(digits.Length > 1 ? 0.36f : 0.5f, 0.62f);
            foreach (var (place, digit) in digits.Index())
                Stamp(Digit(digit - '0'), Rect.Around(middle + new Vector2((place - (digits.Length - 1) / 2f) * size.X, 0), size));
        }
    }

    public void Line(Vector2[] points, Color color, bool hasHead) =>
        Stroke(Array.ConvertAll(points, point => Vector2.Transform(point, view)), color, hasHead);

    public void Inset(Action<SKCanvas> paint, float share)
    {
        var box = new Rect(Sheet.Max * (1 - share), Sheet.Max).Moved(new(-Margin));
        canvas.Save();
        canvas.ClipRect(box.ToSkia());
        canvas.Translate(box.Min.X, box.Min.Y);
        // The painter works in full sheet coordinates, which a share of 0.38 shrinks to about 319
        // by 201. The frame waits for Restore, or it would be clipped and thinned too.
        canvas.Scale(share);
        paint(canvas);
        canvas.Restore();
        canvas.DrawRoundRect(box.ToSkia(), 4, 4, Painting.Pen(Widgets.Cream, 5));
    }

    private Rect RingAround(Rect area)
    {
        var box = area.Transformed(view);
        // Adds 8 pixels a side, and asks for at least 56 so that the rounded corners fit. The 6
        // pixels kept from the sheet's edge leave room for half the 11-pixel outline.
        var ring = Rect.Around(box.Center, Vector2.Max(box.Size + new Vector2(Margin), new(2 * RingRadius)));
        return new(Vector2.Max(ring.Min, new(6)), Vector2.Min(ring.Max, Sheet.Max - new Vector2(6)));
    }

    private void Stamp(Sprite sprite, Rect box) => canvas.DrawSprite(sprite, Fit(sprite, box), Color.White);

    private void Stroke(Vector2[] points, Color color, bool hasHead)
    {
        // A stroke of no length has no direction: normalizing it would give the arrowhead NaN
        // coordinates.
        var strokes = points.Zip(points.Skip(1)).Where(stroke => stroke.First != stroke.Second).ToList();
        if (hasHead && strokes is [.., var (tail, tip)])
        {
            var back = Vector2.Normalize(tail - tip) * 24;
            strokes.AddRange([(tip, tip + Angles.Turn(back, 35)), (tip, tip + Angles.Turn(back, -35))]);
        }
        // The dark strokes all go down before the coloured ones, so no outline cuts across the
        // colour at a joint.
        foreach (var (ink, width) in new[] { (Widgets.Ink, 13), (color, 7) })
        {
            foreach (var (from, to) in strokes)
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, Painting.Pen(ink, width));
        }
    }
}
