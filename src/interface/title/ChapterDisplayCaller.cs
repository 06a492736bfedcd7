namespace Tamberin.Interface;

/// <summary>Opens a chapter's title as it starts, once for its scene. A story leaves its object inactive until the moment has come.</summary>
public sealed class ChapterDisplayCaller : Component
{
    /// <summary>A text key.</summary>
    public required string chapterText;
    public bool askUserReview;

    // Components start only once their scene is the one loaded, so there is never a load to wait for.
    protected override void OnStart()
    {
        if (!GameInitialization.EnsureInitialized())
            return;
        MyLog.Log("scene already loaded");
        DisplayChapterIfNotAlreadyDone();
    }

    public void DisplayChapterIfNotAlreadyDone()
    {
        var key = Scenes.Active + ".chapterAlreadyDisplayed";
        this.TryRestore(key, out bool chapterAlreadyDisplayed);
        MyLog.Log($"chapterAlreadyDisplayed:{chapterAlreadyDisplayed}");

        // A player who is on the way out gets the title at the next visit.
        if (chapterAlreadyDisplayed || GamePersistence.persistence.IsChangingScene)
            return;
        GamePersistence.persistence.DisplayChapterScene(chapterText, askUserReview);
        Utility.SaveBool(key, true);
    }
}
