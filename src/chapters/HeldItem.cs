namespace Tamberin.Chapters;

/// <summary>The item that the player has selected, as a place sees it.</summary>
internal static class HeldItem
{
    private static InventoryManager Inventory => GamePersistence.persistence.inventoryManager;

    public static bool Is(string item) => Inventory.getSelectedItemName() == item;

    public static void UseUp(string item) => Inventory.RemoveFromInventory(item, goToUnused: true);

    /// <summary>Uses up the selected item if it is this one.</summary>
    public static bool TryUse(string item)
    {
        if (!Is(item))
            return false;
        UseUp(item);
        return true;
    }

    /// <summary>The same for the item of this picture.</summary>
    public static bool TryUse(Sprite item) => TryUse(item.Name);

    /// <summary>Tells an empty hand what is needed, and any other that its item is of no use.</summary>
    public static void Refuse(string needKey) =>
        Refusal.Say(Inventory.getSelectedItemName() == null ? needKey : GameConst.LOCALIZATION_OBJECT_NOT_USEFUL);
}
