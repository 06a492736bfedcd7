namespace Tamberin.Chapters;

/// <summary>The shape of a pipe, beside the <see cref="Game4Rotation"/> that turns it.</summary>
public sealed class AquariumPipe : Component
{
    public enum Type { straight, t, corner }

    public Type type;

    /// <summary>A straight pipe also fits half a turn from its place.</summary>
    public bool Fits(int solved, int current) => (current - solved) % (type == Type.straight ? 2 : 4) == 0;
}
