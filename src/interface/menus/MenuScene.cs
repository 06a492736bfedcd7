namespace Tamberin.Interface;

/// <summary>What the menus have in common: every way out of one begins with a click.</summary>
public abstract class MenuScene : Component
{
    protected static GamePersistence Saved => GamePersistence.persistence;

    protected override void OnEnable() => Rehearsal.MenuShown(this);

    protected override void OnDisable() => Rehearsal.MenuHidden(this);

    public void ReturnToMainMenu()
    {
        Click();
        Saved.DisplayMainMenu();
    }

    protected static void Click() => AudioManager.instance.PlaySound(GameConst.SOUND_MENU_BUTTON_CLICK);
}

/// <summary>Opens the two menus that return to the scene from which they were opened.</summary>
public static class MenuWays
{
    public static void DisplayOptionsMenu(this GamePersistence game)
    {
        OptionsMenu.sceneCalling = Scenes.Active == GameConst.PERSISTENT_SCENE_NAME ? game.GetCurrentScene() : Scenes.Active;
        MyLog.Log($" scene calling={OptionsMenu.sceneCalling}");
        game.ChangeScene(GameConst.OPTION_MENU_SCENE_NAME);
    }

    public static void DisplayLanguagesMenu(this GamePersistence game)
    {
        MyLog.Log();
        LanguagesMenu.sceneCalling = Scenes.Active;
        game.ChangeScene(GameConst.LANGUAGES_MENU_SCENE_NAME);
    }
}
