namespace Tamberin.Core;

/// <summary>The start-up: the persistent scene with its services, and then, once, the start menu.</summary>
public sealed class GameInitialization : Component
{
    private static Shortcut? shortcut;

    static GameInitialization() => Game.Ended += () => (alreadyDone, shortcut) = (false, null);

    /// <summary>Until this is true a scene does not set itself up, since it is about to give way to the persistent one.</summary>
    public static bool alreadyDone { get; private set; }

    public static bool HasBeenInitialized() => alreadyDone;

    /// <summary>Starts a game. The catalog begins with this assembly, so that the saved game is there for every other service.</summary>
    public static void Launch(Host host, SceneCatalog scenes, Shortcut? way = null)
    {
        Game.Start(host, scenes, GameConst.PERSISTENT_SCENE_NAME);
        shortcut = way;
    }

    /// <summary>Answers whether the game is initialised, and otherwise sends a scene that was opened too early to the start-up.</summary>
    public static bool EnsureInitialized()
    {
        MyLog.Log($"check if game well initialized? {alreadyDone}");
        if (!alreadyDone && Scenes.Active != GameConst.PERSISTENT_SCENE_NAME)
        {
            MyLog.Log("not initialized, let's do it");
            Scenes.Load(GameConst.PERSISTENT_SCENE_NAME);
        }
        return alreadyDone;
    }

    protected override void OnStart()
    {
        if (alreadyDone)
        {
            MyLog.Log("Game already initialised");
            return;
        }
        alreadyDone = true;
        if (shortcut != null)
        {
            shortcut.Take();
            return;
        }
        MyLog.Log(" display MainMenu");
        GamePersistence.persistence.DisplayMainMenu();
    }
}
