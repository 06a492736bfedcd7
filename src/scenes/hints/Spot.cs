namespace Tamberin.Scenery;

/// <summary>Somewhere in a drawing: the id of a layer or a mark, an area or a point in world units, or a cell of a mark.</summary>
internal readonly record struct Spot(Func<Composition, Rect> AreaIn, string? Layer = null)
{
    public static implicit operator Spot(string layer) => new(picture => picture.AreaOf(layer), layer);

    public static implicit operator Spot(Rect area) => new(_ => area);

    public static implicit operator Spot(Vector2 point) => Rect.Around(point, new(0.6f));

    /// <summary>An area in the pixels of a stage's drawing.</summary>
    public static Spot At(float x, float y, float width = 64, float height = 64) =>
        Rect.Around(Things.Pixels(x + width / 2 - 960, y + height / 2 - 540), new Vector2(width, height) / Sprite.UnitPixels);

    /// <summary>Divides a spot, row by row from the top left.</summary>
    public static Spot[] Cells(Spot whole, int columns, int rows) => [.. Enumerable.Range(0, columns * rows).Select(i => new Spot(picture =>
    {
        var area = whole.AreaIn(picture);
        var size = area.Size / new Vector2(columns, rows);
        return Rect.Around(area.Min + size * new Vector2(i % columns + 0.5f, rows - i / columns - 0.5f), size);
    }))];

    public static Spot[] All(IEnumerable<string> layers) => [.. layers.Select(layer => (Spot)layer)];
}
