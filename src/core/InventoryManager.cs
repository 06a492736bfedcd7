namespace Tamberin.Core;

/// <summary>The items that the player carries, and the one chosen to be used next. The choice is not saved.</summary>
public sealed class InventoryManager
{
    public delegate void InventoryChangedHandler();

    public const int NO_ONE_SELECTED = -1;

    /// <summary>A position in the inventory.</summary>
    public int itemSelected = NO_ONE_SELECTED;

    public event InventoryChangedHandler? OnInventoryChanged;

    private static GamePersistence Saved => GamePersistence.persistence;

    public void SetSelectedItemIndex(int position) => itemSelected = position;
    public int getSelectedItemIndex() => itemSelected;
    public bool isInInventory(string itemName) => Saved.isInInventory(itemName);
    public int getInventoryItemPosition(string itemName) => Saved.getInventoryItemPosition(itemName);
    public int getNumberOfItemInInventory() => Saved.GetNumberOfItemsInInventory();
    public bool isInventoryEmpty() => getNumberOfItemInInventory() == 0;

    public string? getSelectedItemName()
    {
        MyLog.Log($"selected item: {itemSelected}");
        var name = Saved.GetInventoryItems().ElementAtOrDefault(itemSelected);
        if (name != null)
            MyLog.Log($"selected item name: {name}");
        return name;
    }

    public void AddToInventory(string itemName)
    {
        if (isInInventory(itemName))
        {
            MyLog.LogError("item alredy exists in inventory!");
            return;
        }
        Saved.AddItemToInventory(itemName);
        OnInventoryChanged?.Invoke();
    }

    /// <param name="goToUnused">Records the item as used up, so that its scene does not offer it again.</param>
    public void RemoveFromInventory(string itemName, bool goToUnused)
    {
        MyLog.Log(itemName);
        if (!isInInventory(itemName))
            MyLog.LogError($"Try removing an item not in inventory: {itemName}");
        if (getSelectedItemName() != itemName)
            MyLog.LogError($"Try removing another item than the on selected (if any): {itemName}");
        itemSelected = NO_ONE_SELECTED;
        Saved.RemoveItemFromInventory(itemName);
        OnInventoryChanged?.Invoke();
        if (goToUnused)
            Saved.AddToItemsAlreadyUsed(itemName);
    }
}
