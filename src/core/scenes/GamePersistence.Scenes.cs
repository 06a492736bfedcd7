namespace Tamberin.Core;

// Scene changes, and the history of close-ups that the return button walks back.
public sealed partial class GamePersistence
{
    /// <summary>The key of the title that the chapter screen is to show.</summary>
    public string? chapterText;

    public bool askUserReview;

    private Routine? leaving;

    /// <summary>From a change's request until its scene is loaded. Further changes are refused meanwhile.</summary>
    public bool IsChangingScene => leaving is { IsRunning: true } || Scenes.Pending != null;

    public void DisplayMainMenu() => ChangeScene(GameConst.MAIN_MENU_SCENE_NAME);

    public void DisplayAboutMenu() => ChangeScene(GameConst.ABOUT_MENU_SCENE_NAME);

    public void DisplayFullScreenText(string text)
    {
        if (IsChangingScene)
            return;
        TextMenuScript.setText(text);
        TextMenuScript.setSceneCalling(GetCurrentScene());
        ChangeScene(GameConst.TEXT_MENU_SCENE_NAME);
    }

    public void DisplayChapterScene(string textKey, bool userReview)
    {
        if (IsChangingScene)
            return;
        (chapterText, askUserReview) = (textKey, userReview);
        ChangeScene(GameConst.CHAPTER_SCENE_NAME);
    }

    /// <summary>Records the move at once; the fade, the load and the fade back follow over the next frames.</summary>
    /// <param name="fromReturnButton">Keeps the scene being left out of the history.</param>
    public void ChangeScene(string? sceneToLoad, int zoomDirection = 0, bool fromReturnButton = false)
    {
        MyLog.Log($"scene to load : {sceneToLoad}");
        MyLog.Log($" from {Scenes.Active} to {sceneToLoad}");
        if (sceneToLoad == Scenes.Active || IsChangingScene)
            return;
        if (sceneToLoad == null || !Scenes.Catalog.Contains(sceneToLoad))
        {
            MyLog.LogError($"There is no scene \"{sceneToLoad}\".");
            return;
        }
        MyLog.Log($" Load Scene {sceneToLoad}");
        RecordMove(fromReturnButton ? null : Scenes.Active, sceneToLoad);
        leaving = StartRoutine(SceneTransitionManager.instance.ChangeSceneRoutine(sceneToLoad, zoomDirection));
    }

    public void ChangeSceneToPrevious()
    {
        MyLog.Log();
        if (IsChangingScene || gameData.previousScenes.Count == 0)
            MyLog.Log("no previous scene, surely because multiple clicks by user. ");
        else
            ChangeScene(PopFromPreviousScenes(), 1, fromReturnButton: true);
    }

    public string? GetCurrentScene() => gameData.currentScene;

    public void SetCurrentScene(string? scene)
    {
        if (gameData.currentScene == scene)
            return;
        gameData.currentScene = scene;
        SaveGameDataToSaveFile();
    }

    public void PushToPreviousScenes(string scene)
    {
        MyLog.Log($" new scene to push={scene}");
        if (gameData.previousScenes.Contains(scene))
        {
            MyLog.Log("Scene already present in the previous scenes");
            return;
        }
        gameData.previousScenes.Push(scene);
        SaveGameDataToSaveFile();
        MyLog.Log($"After real push... {string.Join(", ", gameData.previousScenes)}");
    }

    public string PopFromPreviousScenes()
    {
        MyLog.Log($"Before real pop... {string.Join(", ", gameData.previousScenes)}");
        var scene = gameData.previousScenes.Pop();
        SaveGameDataToSaveFile();
        MyLog.Log($" scene poped={scene}");
        return scene;
    }

    /// <summary>The view from which the present chain of close-ups began, or "".</summary>
    public string RetrieveFirstSceneFromPreviousScene() => gameData.previousScenes.LastOrDefault("");

    public void CleanPreviousScenes()
    {
        MyLog.Log();
        if (gameData.previousScenes.Count == 0)
            return;
        gameData.previousScenes.Clear();
        SaveGameDataToSaveFile();
    }

    /// <summary>Menus touch neither the history nor the current scene.</summary>
    internal void RecordMove(string? from, string to)
    {
        if (GameItem.TryParse(to) is not { } target || !target.IsPlayScene())
            return;
        if (target.IsAScene())
            CleanPreviousScenes();
        else if (GameItem.TryParse(from) is { } origin && origin.IsPlayScene())
            PushToPreviousScenes(origin.originalItemName);
        SetCurrentScene(to);
    }

    /// <summary>
    /// A save that stands in a scene which this build lacks or which is no place to play, such as a menu, or that would return to a
    /// scene which this build lacks, goes on from its chapter's first view.
    /// </summary>
    private void LeaveUnknownScenes()
    {
        if (GetCurrentScene() is not { Length: > 0 } current || CanBeResumed(current))
            return;
        MyLog.LogWarning($"The saved scene \"{current}\" cannot be resumed.");
        RecordMove(null, Chapter.Reached.StartScene);
    }

    private bool CanBeResumed(string current) =>
        GameItem.TryParse(current)?.IsPlayScene() == true && gameData.previousScenes.Append(current).All(Scenes.Catalog.Contains);
}
