namespace Tamberin.Interface;

/// <summary>A masked figure, who talks when tapped and trades an object for the item that it wants.</summary>
public class CharacterMaskManager : Component
{
    public required SpeechBalloonCaller speechBalloonCaller;

    /// <summary>Named like the item that it wants. Without one it only talks.</summary>
    public SceneObject? collectable1ToGive;

    /// <summary>The pick-up that it gives in return.</summary>
    public SceneObject? object1ToCollect;

    /// <summary>Its request, which it no longer makes after the trade.</summary>
    public string dialogLocalisation1ToRemove = "";

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        MyLog.Log();
        var selected = GamePersistence.persistence.inventoryManager.getSelectedItemName();
        if (selected == null || selected != collectable1ToGive?.Name)
        {
            speechBalloonCaller.Display(OnClicked);
            return;
        }
        MyLog.Log($" selectedInventoryItem ={selected}");
        speechBalloonCaller.Hide();
        GamePersistence.persistence.inventoryManager.RemoveFromInventory(selected, goToUnused: true);
        object1ToCollect?.Require<ItemSelectionManager>().ItemSelected();
        speechBalloonCaller.RemoveSpeech(dialogLocalisation1ToRemove, fromStart: false);
        OnTraded();
    }

    protected virtual void OnTraded() => SuccessEffectManager.instance.ShowSuccessEffect("");
}

/// <summary>The dog, who makes no fuss about the trade and holds the flashlight ever after.</summary>
public sealed class DogCharacterMaskManager : CharacterMaskManager
{
    public required SceneObject flashlight;

    protected override void OnStart() =>
        flashlight.Active = object1ToCollect != null && GamePersistence.persistence.WasCollected(object1ToCollect.Name);

    protected override void OnTraded() => flashlight.Active = true;
}
