namespace Tamberin.Chapters;

/// <summary>The item that the player has selected, as a place sees it.</summary>
internal static class HeldItem
{
    private static InventoryManager Inventory => GamePersistence.persistence.inventoryManager;

    /// <summary>Uses up the selected item if it is the one of this picture.</summary>
    public static bool TryUse(Sprite item)
    {
        if (Inventory.getSelectedItemName() != item.Name)
            return false;
        Inventory.RemoveFromInventory(item.Name, goToUnused: true);
        return true;
    }

    /// <summary>Tells an empty hand what is needed, and any other that its item is of no use.</summary>
    public static void Refuse(string needKey) =>
        Refusal.Say(Inventory.getSelectedItemName() == null ? needKey : GameConst.LOCALIZATION_OBJECT_NOT_USEFUL);
}
