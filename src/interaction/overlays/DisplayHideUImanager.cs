namespace Tamberin.Interaction;

/// <summary>Hides and shows groups of the HUD, for cut-scenes, screenshots and zooms.</summary>
public sealed class DisplayHideUImanager : Component
{
    public required SceneObject buttons;
    public required SceneObject inventory;
    public required SceneObject InventoryBackgroundForSafeArea;
    public required SceneObject inventoryUpButton;
    public required SceneObject inventoryDownButton;
    public required SceneObject returnButtons;
    public required SceneObject leftButtons;
    public required SceneObject rightButtons;
    public required SceneObject hintsButton;
    public required SceneObject previewScreenshotsButton;
    public required SceneObject takeScreenshotButton;
    public required SceneObject mapMenuButton;

    private readonly List<SceneObject> hiddenDirections = [];
    private bool stoppedSwipes;
    private Routine? givingBack;

    public static DisplayHideUImanager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    public void HideAll(bool hideInventory)
    {
        MyLog.Log("");
        buttons.Active = false;
        if (hideInventory)
            inventory.Active = InventoryBackgroundForSafeArea.Active = false;
    }

    public void ShowAfterHideAll()
    {
        MyLog.Log("");
        buttons.Active = inventory.Active = InventoryBackgroundForSafeArea.Active = true;
    }

    public void ShowScreenshotsButtons(bool show)
    {
        MyLog.Log("");
        takeScreenshotButton.Active = previewScreenshotsButton.Active = show;
    }

    /// <summary>Leaves the way to the start menu, and none of the player's tools.</summary>
    public void ShowMainMenuButton()
    {
        MyLog.Log("");
        buttons.Active = true;
        hintsButton.Active = mapMenuButton.Active = inventoryUpButton.Active = inventoryDownButton.Active = false;
        ShowScreenshotsButtons(false);
    }

    /// <summary>Takes the arrows and swiping away, and remembers which of them it found, to give back only those.</summary>
    public void HideDirectionalButtons()
    {
        givingBack?.Stop();
        if (SwipeManager.instance is { swipeEnabled: true } swipes)
            (swipes.swipeEnabled, stoppedSwipes) = (false, true);
        hiddenDirections.AddRange(new[] { leftButtons, rightButtons, returnButtons }.Where(group => group.IsActive));
        hiddenDirections.ForEach(group => group.Active = false);
    }

    /// <summary>Gives back what the hides took, as soon as no blocker holds the scene: a panel opened meanwhile keeps it.</summary>
    public void ShowDirectionalButtons()
    {
        givingBack?.Stop();
        if (DisableAllActivatablesManager.IsSceneFrozen)
            givingBack = StartRoutine(GiveBackOnceThawed());
        else
            GiveBack();
    }

    private IEnumerator<Wait> GiveBackOnceThawed()
    {
        while (DisableAllActivatablesManager.IsSceneFrozen)
            yield return Wait.Frame;
        GiveBack();
    }

    private void GiveBack()
    {
        if (stoppedSwipes)
            SwipeManager.instance?.swipeEnabled = true;
        hiddenDirections.ForEach(group => group.Active = true);
        hiddenDirections.Clear();
        stoppedSwipes = false;
    }
}
