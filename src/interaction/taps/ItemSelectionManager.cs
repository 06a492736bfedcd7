/*
 * Sorts a tap by name. OnClicked deals with the two HUD buttons and hands other names to
 * ItemSelected, which wraps the name in a GameItem and collects it or travels to its target.
 * NavigationArrow also calls ItemSelected directly after a swipe, without a tap. Before a change
 * of scene or the main menu, the object stops taking taps, so that the action cannot start twice.
 */
namespace Tamberin.Interaction;

/// <summary>Turns a tap into what the object's name says: a pick-up, a journey to a view or a close-up, or the start menu.</summary>
public sealed class ItemSelectionManager : Component
{
    /// <summary>The key of a text for the text screen, shown before the tap's action.</summary>
    public string textToDisplayFirst = "";
    public bool playSong = true;

    /// <summary>
    /// Shared by all instances, so that a new pick-up can find and remove the animation of the last
    /// one.
    /// </summary>
    private static CollectableToInventoryAnimation? collectableToAnimate;

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        MyLog.Log(Name);
        // The return button gets no action here; going back is the separate method Return.
        if (Name == GameConst.OPTIONS_BUTTON)
            ShowOptionsMenu();
        else if (Name != GameConst.RETURN_BUTTON)
            ItemSelected();
    }

    public void ShowOptionsMenu()
    {
        MyLog.Log("");
        IgnoreFurtherTaps();
        Play(GameConst.SOUND_OPTIONS_HINT_BUTTONS);
        GamePersistence.persistence.DisplayMainMenu();
    }

    /// <summary>Does what a tap does, also for an object that cannot be tapped.</summary>
    public void ItemSelected()
    {
        MyLog.Log(Name);
        var arrow = Owner.Get<NavigationArrow>();
        MyLog.Log(arrow != null ? "Navigation arrow" : "Non-navigation arrow");
        // On an arrow, the scene it stands for replaces the object's own name.
        var item = new GameItem(arrow?.scene ?? Name);
        MyLog.Log($"{item}");
        if (!string.IsNullOrEmpty(textToDisplayFirst))
            GamePersistence.persistence.DisplayFullScreenText(Texts.Of(textToDisplayFirst));

        // The first kind that matches wins, so the order of these tests counts. They run straight
        // after the text is asked for, without waiting for it to be closed.
        if (item.IsCollectable())
        {
            MyLog.Log("item collectable");
            AddToInventory(Owner);
            Play(GameConst.SOUND_COLLECT_ITEM);
        }
        else if (item.IsScenable())
        {
            MyLog.Log("item scenable");
            TravelTo(item.getTargettedScene()!);
        }
        else if (item.IsSubscenable())
        {
            MyLog.Log("item subscenable");
            TravelTo(item.getTargettedSubscene()!);
        }
        else if (item.IsAnimatable())
        {
            MyLog.LogError("should not come here, trigger set up to the wrong function");
        }
    }

    public static void AddToInventory(SceneObject go)
    {
        GamePersistence.persistence.inventoryManager.AddToInventory(go.Name);
        // An animation still under way is cut short, which leaves at most one at a time.
        collectableToAnimate?.Owner.Destroy();
        collectableToAnimate = new SceneObject("CollectableToInventoryAnimation").Add<CollectableToInventoryAnimation>();
        collectableToAnimate.SetCollectable(go);
    }

    public void Return()
    {
        MyLog.Log($"{Name} ({Scenes.Active})");
        IgnoreFurtherTaps();
        Play(GameConst.SOUND_CHANGE_SCENE);
        MyLog.Log($"{Name}.ChangeSceneToPrevious()");
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    private void TravelTo(string scene)
    {
        IgnoreFurtherTaps();
        // A swipe reaches ItemSelected without touching the image or collider, so turning those
        // off is not enough: a second swipe could start another journey.
        SwipeManager.instance?.swipeEnabled = false;
        Play(GameConst.SOUND_CHANGE_SCENE);
        GamePersistence.persistence.ChangeScene(scene, -1, false);
    }

    private void IgnoreFurtherTaps()
    {
        // The object may be a HUD image, a collider in the scene, or both, and whichever is
        // present is turned off.
        Owner.Get<Image>()?.TakesPointer = false;
        Owner.Get<Collider>()?.Switch(false);
    }

    private void Play(string sound)
    {
        if (playSong)
            AudioManager.instance.PlaySound(sound);
    }
}
