/*
 * Holds the picture, highlight and selected flag of one place, and leaves it to InventoryDisplay
 * which item belongs there. The strip's redraw calls Select and Unselect with false; a user's tap
 * passes true, which adds the sound and, on selecting, the item's text.
 */
namespace Tamberin.Interaction;

/// <summary>One place of the inventory strip. Its object's name ends in its position.</summary>
public sealed class InventoryDisplaySlot : Component
{
    public required Image backgroundSpriteRenderer;
    public required Image itemSelectionImage;

    private Image slotImage = null!;
    private Sprite? emptySlotSprite;

    public int index { get; private set; }
    public bool isSelected { get; private set; }
    public bool IsEmpty => slotImage.Sprite?.Name == GameConst.EMPTY_INVENTORY_SLOT_SPRITE;

    protected override void OnCreate()
    {
        // Reads one digit only, so a name that ends in 3 gives 3, and indexes run from 0 to 9.
        index = Name[^1] - '0';
        itemSelectionImage.Enabled = false;
        slotImage = Owner.GetInParents<Image>()!;
        slotImage.KeepsAspect = true;
        // Whatever the image shows at creation becomes the empty look, and IsEmpty recognises it
        // by its sprite name.
        emptySlotSprite = slotImage.Sprite;
    }

    /// <summary>An item that lacks a picture leaves a plain square, and can still be selected.</summary>
    public void ReplaceSpriteAndPreserveRatio(Sprite? itemToFit) => slotImage.Sprite = itemToFit;

    public void ReplaceSpriteToEmptyInventorySlot() => slotImage.Sprite = emptySlotSprite;

    public void Select(bool selectedByUser)
    {
        // Selecting twice neither sounds nor shows the name again.
        if (isSelected)
            return;
        if (selectedByUser)
            AudioManager.instance.PlaySound(GameConst.SOUND_INVENTORY_SELECT);
        if (selectedByUser && slotImage.Sprite is { } item)
            MessageOnScreenManager.instance.DisplayLocalized(item.Name);
        itemSelectionImage.Enabled = isSelected = true;
    }

    public void Unselect(bool selectedByUser)
    {
        if (selectedByUser)
            AudioManager.instance.PlaySound(GameConst.SOUND_INVENTORY_UNSELECT);
        backgroundSpriteRenderer.Color = slotImage.Color = Color.White;
        itemSelectionImage.Enabled = isSelected = false;
    }
}
