/*
 * Takes items and uses them on targets, checking the strip before and after. Whether an item is
 * held or selected is asked of the game through Holds, while the selection is changed by taps on
 * the slots. Such a tap toggles, so the select and unselect steps ask for the present state first.
 * UseCollectableOnItem joins these steps: unselect, try the target bare if asked, select, tap, and
 * check what is left.
 */
namespace Tamberin.Walkthrough;

// Taking items and using them through the strip.
public static partial class Common
{
    public static void TakeCollectable(string item)
    {
        WaitAndTap(item);
        WaitMessageOnScreen(item);
        SubtestCheckInventoryItemPresent(item, true);
    }

    /// <param name="localizedKey">What the target says when tapped without the item; "" for no such tap.</param>
    public static void UseCollectableOnItem(string collectable, string target, string localizedKey = "", bool collectableStayInInventory = false)
    {
        // An item still selected would be used by the tap below, and the message for the bare
        // target would not come.
        SubtestUnselectInventoryItem(collectable);
        if (localizedKey != "")
        {
            WaitAndTap(target);
            WaitMessageOnScreen(localizedKey);
        }
        SubtestCheckInventoryItemPresent(collectable, true);
        SubtestSelectInventoryItem(collectable, true);
        WaitAndTap(target);
        SubtestCheckInventoryItemPresent(collectable, collectableStayInInventory);
    }

    public static void SubtestSelectInventoryItem(string item, bool ifAlreadySelectedDoNotUnselect = true)
    {
        // With false the slot is tapped whatever the state, which turns off an item that was
        // already selected.
        if (!ifAlreadySelectedDoNotUnselect || !SubtestIsSelectedInInventory(item))
            TapSlotOf(item);
        Sleep(200);
    }

    public static void SubtestUnselectInventoryItem(string item)
    {
        if (SubtestIsSelectedInInventory(item))
            TapSlotOf(item);
        Sleep(200);
    }

    public static bool SubtestIsSelectedInInventory(string item) => Holds(nameof(AccessorForTests.IsSelectedInventory), item);

    public static void SubtestCheckInventoryItemPresent(string item, bool present) =>
        I.WaitFor($"{item} is held", present, () => Holds(nameof(AccessorForTests.IsPresentInInventory), item));

    private static void TapSlotOf(string item)
    {
        // The position comes as text: "2" leads to Inventory_Slot2, and "-1" means that no slot
        // holds the item.
        var slot = Accessor(nameof(AccessorForTests.GetInventoryItemPosition), item);
        WaitAndTap(slot != "-1" ? $"Inventory_Slot{slot}" : throw new WalkException($"{item}: expected it in the strip, found it in no slot."));
    }
}
