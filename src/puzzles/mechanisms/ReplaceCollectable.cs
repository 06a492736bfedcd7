namespace Tamberin.Puzzles;

/// <summary>A tap with one item selected trades that item for another.</summary>
public sealed class ReplaceCollectable : Component
{
    public required string collectableInput, collectableOutput;

    public void Replace()
    {
        MyLog.Log($"replace {collectableInput} by {collectableOutput}");
        var inventory = GamePersistence.persistence.inventoryManager;
        if (inventory.getSelectedItemName() != collectableInput)
            return;
        inventory.RemoveFromInventory(collectableInput, goToUnused: true);
        inventory.AddToInventory(collectableOutput);
    }

    protected override void OnTap() => Replace();
}
