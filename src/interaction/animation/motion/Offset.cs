namespace Tamberin.Interaction;

/// <summary>A move along an object's own axes and a clockwise turn, made in equal slices.</summary>
internal readonly record struct Offset(Vector2 Move, float Turn, int Slices)
{
    /// <param name="direction">1 towards the offset, -1 back from it.</param>
    public void ApplySlice(SceneObject thing, int direction) => Apply(thing, (float)direction / Math.Max(1, Slices));

    public void ApplyWhole(SceneObject thing, int direction)
    {
        if (Move == Vector2.Zero || Turn == 0)
        {
            Apply(thing, direction);
            return;
        }
        // Moving while turning draws an arc, which must end where the animation would have.
        for (var slice = 0; slice < Math.Max(1, Slices); slice++)
            ApplySlice(thing, direction);
    }

    // Going back turns first, so that it retraces the way out exactly.
    private void Apply(SceneObject thing, float share)
    {
        if (share > 0)
            thing.MoveAlongOwnAxes(Move * share);
        thing.LocalAngle -= Turn * share;
        if (share < 0)
            thing.MoveAlongOwnAxes(Move * share);
    }
}
