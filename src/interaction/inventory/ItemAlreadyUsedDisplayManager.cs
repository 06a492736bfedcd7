namespace Tamberin.Interaction;

/// <summary>Hides every object that is named like a held or used item, which is how items leave their scenes for good.</summary>
public sealed class ItemAlreadyUsedDisplayManager : Component
{
    protected override void OnFrame() => DeactiveAlreadyUsedItems();

    public static bool IsTaken(string item) =>
        GamePersistence.persistence.IsItemsAlreadyUsedContain(item) || GamePersistence.persistence.isInInventory(item);

    public void DeactiveAlreadyUsedItems()
    {
        if (!GameInitialization.alreadyDone)
            return;
        foreach (var root in Scenes.Roots)
            HideTaken(root);
    }

    private static void HideTaken(SceneObject thing)
    {
        if (!thing.Active)
            return;
        if (IsTaken(thing.Name))
        {
            MyLog.Log($"deactive {thing.Name}");
            thing.Active = false;
        }
        foreach (var child in thing.Children)
            HideTaken(child);
    }
}
