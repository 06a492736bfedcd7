/*
 * Takes the selected inventory item at a tap, ticks off the trigger of that name, and switches
 * objects, colliders and animations once all triggers are done. OnClicked and ForceSuccess both
 * set hasBeenSelectedOnce and then call CheckUpdate, which judges the triggers, starts PlayActions
 * or the failure signs, shows the text and saves. OnStart loads the saved state first and then
 * runs CheckUpdate quietly, so a solved object takes its solved form again. The saved entries are
 * keyed by the object's name, which also picks the sounds.
 */
namespace Tamberin.Interaction;

/// <summary>An object on which inventory items are used. It refuses until it has had all that it needs, then runs its actions.</summary>
public sealed class GameActionableByCollectablesItem : Component
{
    private const string KeyedDrawer = "DresserDrawer2";

    public delegate void ActionableByCollectableHandler();

    /// <summary>Raised at the success, at every later tap, and at the start of every later visit.</summary>
    public event ActionableByCollectableHandler? onActionableByCollectableSuccessful;

    public TriggerCollectable[] triggers = [];
    public GameAnimatableSimple? gameAnimatableSimple;
    public GameVisibilityAnimation? gameVisibilityAnimation;
    public ActivateObjects? activateObjects;
    public DeactivateObjects? deactivateObjects;
    public ActivateColliders? activateColliders;
    public DeactivateColliders? deactivateColliders;

    /// <summary>Whether the actions run behind a fade of the whole screen.</summary>
    public bool fadeInOut;
    public GameAnimatableLooping? failedAnimateLooping;
    public string textIfSuccessed = "";
    public string textIfFailed = "";
    public bool isSuccessful;
    public bool noSuccessSound;

    /// <summary>
    /// The test that all triggers are done is true for an empty list, so without this flag an
    /// object that needs no item would succeed at the start of the scene, before a tap.
    /// </summary>
    private bool hasBeenSelectedOnce;

    /// <summary>
    /// Matches the exact name, so a renamed object falls back to the default sound.
    /// </summary>
    private string SuccessSound => Name switch
    {
        "CliffSpotlight_Trap_actionnable" => GameConst.SOUND_SPOTLIGHT_BOX_UNSCREW,
        "CliffActionnable_trap_hole_actionnable" => GameConst.SOUND_SPOTLIGHT_PLACE_BATTERY,
        "BinocularCoinActionnable" => GameConst.SOUND_BINOCULAR_INSERT_COIN,
        "OutsideLeftCardSlotActionable" => GameConst.SOUND_TO_BASEMENT_DOOR_LOCK_CARD,
        "StainedGlassPlacePiecesActionnable" => GameConst.SOUND_STAINED_GLASS_PLACE,
        KeyedDrawer => GameConst.SOUND_DRAWER_KEY_UNLOCK,
        _ => GameConst.SOUND_SUCCESS_DEFAULT,
    };

    protected override void OnStart()
    {
        if (!GameInitialization.alreadyDone)
        {
            MyLog.Log(" game not initialized");
            return;
        }
        MyLog.Log($"{Name} scene {Scenes.Active}");
        // Must come before CheckUpdate, which saves at its end and would otherwise write the
        // scene's defaults over the player's progress.
        LoadFromGameData();
        CheckUpdate(true);
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        MyLog.Log($" {Name}");
        if (DelegateConfig.IsCopy(Owner))
            return;
        hasBeenSelectedOnce = true;
        CheckUpdate(false);
    }

    /// <summary>
    /// Goes the way of a tap, so it sounds, fades and saves like one, and a selected item that is
    /// needed is still used up.
    /// </summary>
    public void ForceSuccess()
    {
        foreach (var trigger in triggers)
            trigger.done = true;
        hasBeenSelectedOnce = true;
        CheckUpdate(false);
    }

    public void StopSuccessSound() => noSuccessSound = true;

    /// <param name="atStart">Restores the state, with no sound, text, fade or shake.</param>
    public void CheckUpdate(bool atStart)
    {
        MyLog.Log(Name);
        // At the start the left side is false, so no item is touched. A tap that removes an item
        // from the inventory shows no text.
        var speaks = !atStart && !UseUpSelectedItem();
        if (isSuccessful || (hasBeenSelectedOnce && triggers.All(trigger => trigger.done)))
        {
            MyLog.Log(" all triggers done!!!!");
            StartRoutine(PlayActions(atStart));
            isSuccessful = true;
            // Does not wait for the routine: with a fade, listeners can be told before the objects
            // have switched.
            onActionableByCollectableSuccessful?.Invoke();
        }
        else
        {
            MyLog.Log(" Not all triggers done!!!!");
            if (!atStart)
            {
                failedAnimateLooping?.Animate();
                PlayAudioSpecificFail();
            }
        }

        var answer = isSuccessful ? textIfSuccessed : textIfFailed;
        if (speaks && !string.IsNullOrEmpty(answer))
            MessageOnScreenManager.instance.DisplayLocalized(answer);
        SaveToGameData();
    }

    public void LoadFromGameData()
    {
        // Stops at the first missing entry, so the later fields keep the values set in the scene.
        // SaveToGameData writes the three together.
        if (!Restore(".isSuccessful", ref isSuccessful) || !Restore(".triggers", ref triggers)
            || !Restore(".hasBeenSelectedOnce", ref hasBeenSelectedOnce))
            MyLog.Log($" entries not present, could be normal: {Name}");
    }

    public void SaveToGameData()
    {
        // A copy's list need not be the real lock's, and would replace it.
        if (DelegateConfig.IsCopy(Owner))
            return;
        GamePersistence.persistence.SaveTriggerCollectableArray(Name + ".triggers", triggers);
        Utility.SaveBool(Name + ".hasBeenSelectedOnce", hasBeenSelectedOnce);
        Utility.SaveBool(Name + ".isSuccessful", isSuccessful);
    }

    private bool Restore<T>(string suffix, ref T value)
    {
        var isSaved = Utility.TryLoad<T>(Name + suffix, out var saved);
        if (isSaved)
            value = saved!;
        return isSaved;
    }

    /// <summary>Accepts the selected item if it is needed, and tells whether it left the inventory.</summary>
    private bool UseUpSelectedItem()
    {
        var inventory = GamePersistence.persistence.inventoryManager;
        var selected = inventory.getSelectedItemName();
        MyLog.Log(selected == null ? " no item selected in inventory" : $" item selected in inventory: {selected}");
        if (triggers.FirstOrDefault(trigger => trigger.name == selected) is not { } needed)
            return false;

        MyLog.Log($"{selected} selected and needed");
        needed.done = true;
        // With a single trigger the success sound follows at once, so this one is kept for longer
        // lists.
        if (triggers.Length > 1)
            PlayAudioSpecificOneTriggerSuccess();
        if (needed.removeAfterUsage)
            inventory.RemoveFromInventory(needed.name, true);
        // An item that is kept returns false like a wrong one, so the text may still be shown.
        return needed.removeAfterUsage;
    }

    private IEnumerator<Wait> PlayActions(bool atStart)
    {
        var fade = fadeInOut && !atStart ? SceneTransitionManager.instance : null;
        if (!atStart)
            PlayAudioSpecificSuccess();
        if (fade != null)
        {
            fade.BeginFade(1, 0, 0);
            // The changes below wait until the screen is fully covered; without a fade they run at
            // once, and the last line then does nothing.
            yield return Wait.Until(() => fade.alpha == 1);
        }
        activateObjects?.Activate();
        deactivateObjects?.Deactivate();
        gameAnimatableSimple?.StartAnimation(true, true);
        gameVisibilityAnimation?.StartAnimation(true);
        activateColliders?.Activate();
        deactivateColliders?.Deactivate();
        fade?.BeginFade(-1, 0, 0);
    }

    private void PlayAudioSpecificSuccess()
    {
        if (!noSuccessSound)
            AudioManager.instance.PlaySound(SuccessSound);
    }

    private void PlayAudioSpecificFail() =>
        AudioManager.instance.PlaySound(Name == KeyedDrawer ? GameConst.SOUND_DEFAULT_TAP_NO_ACTION : GameConst.SOUND_TRIGGER_WRONG_DEFAULT);

    private static void PlayAudioSpecificOneTriggerSuccess() => AudioManager.instance.PlaySound(GameConst.SOUND_TRIGGER_RIGTH_DEFAULT);
}
