namespace Tamberin.Puzzles;

/// <summary>
/// An object's position in the save, measured from its display root and free of scale, so that a copy of the puzzle that stands
/// elsewhere at another size shows the same layout.
/// </summary>
internal sealed class SavedPosition(Component user, bool underParentName)
{
    private readonly Vector2 referencePoint = user.Owner.GetInParents<DelegateConfig>()?.Owner.Position ?? default;

    private SceneObject Thing => user.Owner;
    private string Key => $"{(underParentName ? Thing.Parent?.Name : "")}{Thing.Name}.positionFromRefNormalized";

    public void Save() => GamePersistence.persistence.SaveVector3(Key, new Vector3((Thing.Position - referencePoint) / Thing.WorldScale, 0));

    public void Restore()
    {
        if (user.TryRestore(Key + ".x", out float x) && user.TryRestore(Key + ".y", out float y))
            Thing.Position = new Vector2(x, y) * Thing.WorldScale + referencePoint;
    }
}
