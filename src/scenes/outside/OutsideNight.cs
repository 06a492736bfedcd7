namespace Tamberin.Scenery;

internal static class OutsideNight
{
    /// <summary>The life that all four views share: fireflies over the turf.</summary>
    public static void Stirs(Stage stage) => stage["Fireflies"].Emits(new()
    {
        StartColor = Color.Hex(0xffe7a8),
        Rate = 3,
        Lifetime = 6,
        Scatter = new(0.16f, 0.1f),
        Size = (0.04f, 0.08f),
    });
}
