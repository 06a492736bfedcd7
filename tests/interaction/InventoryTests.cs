/*
 * Checks the inventory strip, the picture shown on a pickup and a lock that takes items. Each test
 * opens a stage, fills the inventory with Give, then taps or drags slots and reads the selection
 * and the start index back from the save. The item in a slot is the start index plus the slot
 * number, and the expected values follow from that.
 */
namespace Tamberin.Tests;

public class InventoryTests : StageTest
{
    private static readonly string[] Nine =
    [
        Items.Screwdriver, Items.Battery, Items.Coin, Items.KeyRed, Items.KeyYellow, Items.GardenGloves, Items.PricklyPear,
        Items.GatePiece3, Items.GatePiece7,
    ];

    private static string? Selected => Saved.inventoryManager.getSelectedItemName();

    [Fact]
    public void The_strip_scrolls_within_its_list_and_drops_a_selection_that_leaves_it()
    {
        Open(_ => { });
        Give(Nine);
        Pass(0.3f);
        Tap("OkButton", "Inventory_Slot0");
        Assert.Equal((Items.Screwdriver, false), (Selected, Sees("InventoryUpButton")));

        // Scrolling down moves item 0 out of the strip, and the selection goes with it.
        Tap("InventoryDownButton");
        Assert.Null(Selected);
        Drag(PointOn("Inventory_Slot5"), new(0, 400), frames: 20);
        // Seven slots show nine items, so the start stops at 9 - 7 = 2, and slot 6 then holds the
        // last item, index 8.
        Assert.Equal((2, false), (Saved.GetInventoryStartDisplayIndex(), Sees("InventoryDownButton")));
        Tap("Inventory_Slot6");
        Assert.Equal(Items.GatePiece7, Selected);
        Tap("Inventory_Slot6");
        Assert.Null(Selected);
        Assert.False(DialogBoxManager.instance.isDisplay);
    }

    [Fact]
    public void A_drag_that_scrolls_the_strip_selects_nothing_under_the_finger()
    {
        Open(_ => { }, prepare: CliffSuccessesEasyAccess.SetSwipeInventoryTutoDone);
        Give(Nine);
        // Up and back, within the slot: more than one step of the strip all told.
        var slot = PointOn("Inventory_Slot3");
        Input.Queue.Press(slot);
        foreach (var height in (float[])[13, 26, 39, 26, 13])
        {
            Pass(1 / 60f);
            Input.Queue.Move(slot + new Vector2(0, height));
        }
        Input.Queue.Release(slot);
        Pass(0.5f);
        // The finger ends where it began, yet the strip has moved by one, so slot 3 now shows item
        // 1 + 3 = 4.
        Assert.Equal((1, null), (Saved.GetInventoryStartDisplayIndex(), Selected));

        Tap("Inventory_Slot3");
        Assert.Equal(Nine[4], Selected);
    }

    [Fact]
    public void A_start_beyond_a_list_that_has_shrunk_is_brought_back()
    {
        Open(_ => { }, prepare: () =>
        {
            Give(Items.Coin, Items.Battery);
            Saved.SetInventoryStartDisplayIndex(5);
        });
        // The start comes back to 0, which puts Battery in slot 1. Slot 2 is empty, and the tap
        // there must keep the selection.
        Tap("Inventory_Slot1", "Inventory_Slot2");
        Assert.Equal(Items.Battery, Selected);
    }

    [Fact]
    public void The_pickup_picture_grows_to_its_box_and_lets_taps_through()
    {
        Open(stage =>
        {
            Square(stage, "Coin", 3).Pickup(Items.Coin);
            Square(stage, "Behind", 0).Says("locked");
        });
        Tap(Items.Coin);
        Pass(1.5f);
        var picture = Find("CollectableToInventoryAnimation");
        Assert.Equal(700, picture.LocalScale.X * picture.Renderer.Sprite!.Area.Width, 0.1f);
        // The picture is still up, so this tap has to pass through it to reach the square behind.
        Tap("Behind");
        Assert.Equal(Texts.Of("locked"), Toast);
        Pass(3);
        Assert.False(picture.Active);
    }

    [Fact]
    public void A_lock_takes_its_items_over_several_visits_and_rewards_once()
    {
        Open(stage => Square(stage, "Lock", 0).Needs([Items.Coin, Items.Battery], "locked").Shows(Square(stage, "Lamp", 3)).Gives(Items.KeyRed));
        Give(Items.Screwdriver, Items.Coin, Items.Battery);
        Select(Items.Screwdriver);
        Tap("Lock");
        Assert.Equal((Texts.Of("locked"), Items.Screwdriver), (Toast, Selected));

        // The lock accepts its items in either order and remembers them between visits: Battery
        // goes in first, and Coin completes it on the next visit.
        Select(Items.Battery);
        Tap("Lock");
        Revisit();
        Assert.False(Sees("Lamp"));
        Select(Items.Coin);
        Tap("Lock");
        Revisit();
        Assert.True(Sees("Lamp"));
        Assert.Equal([Items.Screwdriver, Items.KeyRed], Saved.GetInventoryItems());
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_SUCCESS_DEFAULT));
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_COLLECT_ITEM));
    }
}
