/*
 * Shows a run of consecutive saved items in a set of slots, and turns taps, arrow buttons and
 * drags into selection and scrolling. The first shown position, Start, and the item count live in
 * the game's persistence and the selection in the inventory manager, so the strip only reflects
 * them. Inventory changes and successful scrolls both end in UpdateInventoryPanel, which redraws
 * slots and arrows. Drags arrive through SwipeManager's events, gather in yCumul, and use the same
 * ScrollBy as the buttons. OnCreate must have found the inventory first, as redrawing does nothing
 * without it.
 */
namespace Tamberin.Interaction;

/// <summary>The strip of slots on the right: a window on the saved item list that scrolls, and in which one item can be selected.</summary>
public sealed class InventoryDisplay : Component, IGestureReader
{
    public const string ObjectName = "InventoryDisplay";

    /// <summary>The pixels of a drag that scroll by one item.</summary>
    public const float Y_STEP = 50;

    public required SceneObject inventoryUpButton;
    public required SceneObject inventoryDownButton;
    public Sprite? tutoSwipeInventorySprite;

    /// <summary>Keeps the strip in a scene that is neither a view nor a close-up.</summary>
    public bool alwaysShown;

    private List<InventoryDisplaySlot> inventoryDisplaySlots = [];
    private InventoryManager? inventory;
    private SwipeManager? swipes;
    /// <summary>
    /// Signed by direction: positive while the finger drags up, toward later items, and negative
    /// while it drags down.
    /// </summary>
    private float yCumul;
    private bool scrolledByThisPress;

    private static int Start
    {
        get => GamePersistence.persistence.GetInventoryStartDisplayIndex();
        set => GamePersistence.persistence.SetInventoryStartDisplayIndex(value);
    }

    private static int ItemCount => GamePersistence.persistence.GetNumberOfItemsInInventory();

    /// <summary>
    /// The last start that still fills the strip: 7 items in 5 slots give 2, and 3 items give 0, so
    /// nothing scrolls.
    /// </summary>
    private int LastStart => Math.Max(0, ItemCount - inventoryDisplaySlots.Count);

    /// <summary>A press that scrolled the strip selects nothing, not even the item that the scroll brought under the finger.</summary>
    public bool ClaimsRelease => scrolledByThisPress;

    /// <summary>How wide a strip is once its height fills the screen.</summary>
    public static float WidthOnScreen(SceneObject strip)
    {
        MyLog.Log($"inventoryWidth:{strip.Size.X} inventoryHeight:{strip.Size.Y}");
        return strip.Size.X * Screen.Height / strip.Size.Y;
    }

    protected override void OnCreate()
    {
        if (!GameInitialization.alreadyDone)
        {
            MyLog.Log("game not initialized");
            return;
        }
        inventoryDisplaySlots = Owner.GetAllInChildren<InventoryDisplaySlot>();
        inventory = GamePersistence.persistence.inventoryManager;
        inventory.OnInventoryChanged += OnInventoryChanged;
        Owner.Active = alwaysShown || GameItem.TryParse(Scenes.Active)?.IsPlayScene() == true;
        MyLog.Log(Owner.Active ? "inventory must be displayed" : $"inventory must NOT be displayed {Name}");
    }

    protected override void OnStart()
    {
        swipes = SwipeManager.instance;
        swipes?.onSwipeUpInventory += OnSwipeUpInventory;
        swipes?.onSwipeDownInventory += OnSwipeDownInventory;
        swipes?.onSwipeUpOngoingInventory += OnSwipeUpOngoingInventory;
        swipes?.onSwipeDownOngoingInventory += OnSwipeDownOngoingInventory;
        UpdateInventoryPanel();
    }

    protected override void OnFrame()
    {
        // Cleared at the next press, not at the release, so ClaimsRelease still holds when the
        // release is judged.
        if (Input.WasPressed)
            scrolledByThisPress = false;
    }

    protected override void OnDestroy()
    {
        swipes?.onSwipeUpInventory -= OnSwipeUpInventory;
        swipes?.onSwipeDownInventory -= OnSwipeDownInventory;
        swipes?.onSwipeUpOngoingInventory -= OnSwipeUpOngoingInventory;
        swipes?.onSwipeDownOngoingInventory -= OnSwipeDownOngoingInventory;
        inventory?.OnInventoryChanged -= OnInventoryChanged;
    }

    public void UpdateInventoryPanel()
    {
        if (inventory == null)
            return;
        // Items that were used up can leave the saved start too far down: with 5 slots and a start
        // of 2, dropping from 7 items to 6 moves it back to 1.
        if (Start < 0 || Start > LastStart)
            Start = Math.Clamp(Start, 0, LastStart);

        foreach (var (k, slot) in inventoryDisplaySlots.Index())
        {
            // The place in the list stands for the slot here, while ItemSelected uses the slot's
            // own index, so the children must be found in the order of the digits in their names.
            var position = Start + k;
            if (position < ItemCount)
                slot.ReplaceSpriteAndPreserveRatio(PictureAt(position));
            else
                slot.ReplaceSpriteToEmptyInventorySlot();

            if (position < ItemCount && position == inventory.itemSelected)
                slot.Select(false);
            else
                slot.Unselect(false);
        }
        UpdateUpAndDownButtonsDisplay();
    }

    public void ItemSelected(InventoryDisplaySlot selectedSlotByUser)
    {
        MyLog.Log(selectedSlotByUser.Name);
        if (inventory == null || selectedSlotByUser.IsEmpty)
        {
            MyLog.Log("slot selected is empty");
            return;
        }
        MyLog.Log("slot selected contains an item");
        if (selectedSlotByUser.isSelected)
        {
            selectedSlotByUser.Unselect(true);
            inventory.SetSelectedItemIndex(InventoryManager.NO_ONE_SELECTED);
            return;
        }
        UnselectAllSlots();
        selectedSlotByUser.Select(true);
        // With a start of 2, a tap on the slot of index 1 selects item 3.
        inventory.SetSelectedItemIndex(Start + selectedSlotByUser.index);
    }

    public void GoUp() => ScrollBy(-1);

    public void GoDown()
    {
        if (LastStart > 0)
            ScrollBy(1);
    }

    public void OnSwipeUpOngoingInventory(float yOffset) => Drag(yOffset, 1, inventoryDownButton);

    public void OnSwipeDownOngoingInventory(float yOffset) => Drag(yOffset, -1, inventoryUpButton);

    public void OnSwipeUpInventory() => yCumul = 0;

    public void OnSwipeDownInventory() => yCumul = 0;

    private static Sprite? PictureAt(int position)
    {
        var item = GamePersistence.persistence.GetInventoryItemName(position);
        MyLog.Log($"i={position} inventory item to display:{item}");
        return Utility.LoadSpriteFromResource(item);
    }

    /// <summary>
    /// Empty but needed: the dialog shows a button only for an action that is not null.
    /// </summary>
    private static void OnTutoDialogOkButton() { }

    private void OnInventoryChanged() => UpdateInventoryPanel();

    private void Drag(float yOffset, int way, SceneObject button)
    {
        MyLog.Log($"yOffset={yOffset}");
        // Turning round drops what the other way had gathered: after 30 up, a drag of 10 down
        // counts max(0, -30) + 10 = 10, stored as -10.
        var gathered = MathF.Max(0, yCumul * way) + yOffset;
        // Past the step the count restarts at 0 and the excess is lost: 30 and then 25 give 55,
        // one item, with no 5 carried over. Exactly 50 does not scroll yet.
        yCumul = gathered > Y_STEP ? 0 : gathered * way;
        // An arrow is off at its end of the list, so a drag there neither clicks nor claims the
        // release.
        if (gathered > Y_STEP && button.Active)
        {
            ScrollBy(way);
            scrolledByThisPress = true;
        }
    }

    private void ScrollBy(int items)
    {
        MyLog.Log($"start={Start} slots={inventoryDisplaySlots.Count} items={ItemCount}");
        AudioManager.instance.PlaySound(GameConst.SOUND_MENU_BUTTON_CLICK);
        if (Start + items < 0 || Start + items > LastStart)
            return;
        Start += items;
        // Has to follow the move, since it compares the selection with the new start.
        UnselectPotentialSelectedIfOutsideOfDisplay();
        UpdateInventoryPanel();
    }

    private void UnselectAllSlots() => inventoryDisplaySlots.ForEach(slot => slot.Unselect(false));

    private void UnselectPotentialSelectedIfOutsideOfDisplay()
    {
        if (inventory == null || (inventory.itemSelected >= Start && inventory.itemSelected < Start + inventoryDisplaySlots.Count))
            return;
        UnselectAllSlots();
        inventory.SetSelectedItemIndex(InventoryManager.NO_ONE_SELECTED);
    }

    private void UpdateUpAndDownButtonsDisplay()
    {
        inventoryUpButton.Active = Start > 0;
        inventoryDownButton.Active = Start < LastStart;
        var canScroll = Owner.IsActive && (inventoryUpButton.IsActive || inventoryDownButton.IsActive);
        if (!canScroll || CliffSuccessesEasyAccess.IsSwipeInventoryTutoDone())
            return;
        // Marked before the dialog opens, so a redraw during the short wait does not start a
        // second explanation.
        CliffSuccessesEasyAccess.SetSwipeInventoryTutoDone();
        StartRoutine(ExplainScrolling());
    }

    private IEnumerator<Wait> ExplainScrolling()
    {
        yield return Wait.Seconds(0.2f);
        DialogBoxManager.instance.Tell(GameConst.LOCALIZATION_TUTO_SWIPE_INVENTORY, OnTutoDialogOkButton, tutoSwipeInventorySprite);
    }
}
