namespace Tamberin.Core;

/// <summary>The services that live across scenes. Higher layers add theirs with further writers of the same scene.</summary>
public static class PersistentScene
{
    /// <summary>Puts a service on an object of its own name.</summary>
    public static T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write()
    {
        // The others read the saved game as they are created.
        Add<GamePersistence>();
        Add<SaveTimer>();
        Add<LocalizationManager>();
        Add<HintsManager>();
        Add<ResetManager>();
        Add<SceneTransitionManager>();
        Add<AudioManager>();
        Add<StoreInAppReviewManager>();
        Add<SanityChecksUtils>();
        Add<SearchScenesUtils>();
        Add<GameInitialization>();
    }
}
