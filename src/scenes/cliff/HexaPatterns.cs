namespace Tamberin.Scenery;

/// <summary>The hexagonal box's 44 buttons, numbered in reading order, and the three patterns that open its lockers.</summary>
public static class HexaPatterns
{
    public static readonly int[] Hay = [4, 6, 8, 11, 12, 18, 19, 20, 21, 22, 23, 29, 32, 33];
    public static readonly int[] YellowKey = [1, 4, 6, 7, 12, 13, 14, 16, 18, 20, 21, 22, 24, 32, 35, 42, 43];
    public static readonly int[] EarPlugs = [5, 6, 7, 9, 17, 18, 19, 22, 25, 26, 29, 38, 39, 40, 41];

    private static readonly int[] RowLengths = [5, 6, 7, 8, 7, 6, 5];
    private static readonly Vector2 Size = new Vector2(740, 580) / Sprite.UnitPixels;

    /// <summary>The middle of each button, from the middle of the panel.</summary>
    public static Vector2[] Places { get; } =
    [
        .. RowLengths.SelectMany((length, row) =>
            Enumerable.Range(0, length).Select(i => Things.Pixels(92 * (i - (length - 1) / 2f), 80 * (row - RowLengths.Length / 2)))),
    ];

    /// <summary>Draws a pattern to fit a mark.</summary>
    /// <param name="shows">Which buttons it tells about. The others are drawn as outlines.</param>
    public static SceneObject Show(SceneObject mark, int[] pattern, Func<int, bool>? shows = null)
    {
        var scale = ScaleIn(mark.Picture.Frame);
        foreach (var (button, place) in Places.Index())
        {
            var look = shows?.Invoke(button) == false ? "CellUnknown" : pattern.Contains(button) ? "CellOn" : "CellOff";
            mark.Bears(CliffParts.Art.Sprite(look), place * scale, scale);
        }
        return mark;
    }

    /// <summary>The same, in a hint or a thumbnail.</summary>
    internal static Sketch Show(Sketch view, string mark, int[] pattern)
    {
        var area = Resources.Art(view.Drawing)[mark].Frame;
        var scale = ScaleIn(area);
        return view.Each(Places, (it, place, button) =>
        {
            var cell = CliffParts.Art.Sprite(pattern.Contains(button) ? "CellOn" : "CellOff");
            return it.Wearing(cell, Rect.Around(area.Center + place * scale, cell.Size * scale));
        });
    }

    private static float ScaleIn(Rect area) => MathF.Min(area.Width / Size.X, area.Height / Size.Y);
}
