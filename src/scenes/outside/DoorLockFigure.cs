namespace Tamberin.Scenery;

/// <summary>A figure of the basement's lock: its nodes, from -1 to 1 and numbered from 1, and a stroke that draws all its segments.</summary>
public sealed record DoorLockFigure((float X, float Y)[] Nodes, int[] Stroke)
{
    public static readonly DoorLockFigure[] All =
    [
        new([(-0.7f, 0.15f), (0, 0.95f), (0.7f, 0.15f), (0.7f, -0.9f), (-0.7f, -0.9f)], [3, 4, 5, 1, 3, 2, 1]),
        new([(-0.7f, 0.42f), (0, 1), (0.7f, 0.42f), (0.7f, -0.42f), (0, -1), (-0.7f, -0.42f)], [4, 5, 6, 1, 4, 6, 3, 1, 2, 3, 4]),
        new([(-1, 1), (1, 1), (1, -1), (-1, -1), (-0.5f, 0), (0, 0.5f), (0.5f, 0), (0, -0.5f)],
            [1, 6, 7, 2, 3, 7, 8, 4, 5, 8, 3, 4, 1, 2, 6, 5, 1]),
        new([(0, 1), (-0.75f, 0.55f), (0, 0.1f), (0.75f, 0.55f), (0.75f, -0.35f), (1, -1), (0, -0.8f), (-1, -1), (-0.75f, -0.35f)],
            [3, 9, 8, 7, 6, 5, 4, 1, 2, 4, 3, 2, 9, 5, 3, 1]),
        new([(-1, 1), (-1, 0), (-1, -1), (-0.42f, 0), (0.62f, 0), (-0.16f, 0.78f), (-0.16f, -0.78f), (0.1f, 0), (1, 0.65f), (1, -0.65f)],
            [6, 8, 7, 3, 2, 1, 6, 2, 7, 5, 9, 10, 5, 6, 4, 7]),
    ];

    public IEnumerable<(int From, int To)> Segments => Stroke.Zip(Stroke.Skip(1));

    /// <summary>Where a node stands in an area.</summary>
    public Vector2 Place(int node, Rect area) => area.Center + new Vector2(Nodes[node - 1].X, Nodes[node - 1].Y) * area.Size / 2;
}
