namespace Tamberin.Scenery;

/// <summary>The facts of progress that the chapters' flag classes do not name.</summary>
public static class Progress
{
    /// <summary>Whether the player holds the item or has used it up.</summary>
    public static bool Took(string item) => ItemAlreadyUsedDisplayManager.IsTaken(item);

    public static bool Holds(string item) => GamePersistence.persistence.isInInventory(item);

    public static bool Used(string item) => GamePersistence.persistence.IsItemsAlreadyUsedContain(item);

    /// <summary>A condition on a saved bool, such as a lock's "Name.isSuccessful".</summary>
    public static Func<bool> Flag(string key) => () => Utility.LoadOr(key, false);
}
