namespace Tamberin.Puzzles;

public static class RingPieces
{
    /// <summary>Gives a ring's object its six pieces, and a collider over the hub between them.</summary>
    public static SpriteRenderer[] Around(SceneObject hub, float radius, Depth depth)
    {
        hub.Add(new CircleCollider { Radius = 0.9f * radius, Depth = depth });
        return [.. Enumerable.Range(0, Ring.Positions).Select(position =>
            hub.Child($"{hub.Name}Piece{position}", Direction(position) * radius).Add(new SpriteRenderer { Depth = depth }))];
    }

    internal static Vector2 Direction(int position) => Angles.Direction(180 - 60 * position);
}
