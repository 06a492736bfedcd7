/*
 * Shows a chapter's title and returns to the previous scene when it is tapped. The text comes from
 * this object's own save if there is one, otherwise from what the caller left in the persistence
 * object. The first tap may open the review dialog instead of leaving; whichever button closes it,
 * the title stays and a further tap leaves.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Interface;

/// <summary>A chapter's title. A tap leaves it, unless it first has to ask whether the player is enjoying the game.</summary>
public sealed class ChapterDisplayManager : Component
{
    public required Label chapterText;
    public required SceneObject askReviewDialog;
    public required Image imageForEventRaycast;
    public Sprite? emailDialogQuestion;
    public bool askUserReview;

    private static GamePersistence Saved => GamePersistence.persistence;

    /// <summary>Holds the title's key while it is open, for a game that is continued here.</summary>
    private string Key => Name + ".chapterTextSave";

    protected override void OnStart()
    {
        if (!GameInitialization.EnsureInitialized())
            return;
        chapterText.Owner.Size = new(Screen.Width / 3, Screen.Height / 3);
        if (!this.TryRestore(Key, out string? chapterTextSave) || string.IsNullOrEmpty(chapterTextSave))
        {
            (chapterTextSave, askUserReview) = (Saved.chapterText ?? "", Saved.askUserReview);
            // Saved at once, so that a game continued on this screen finds its title without the
            // caller's values.
            Saved.SaveString(Key, chapterTextSave);
        }
        chapterText.Text = LocalizationManager.instance.GetLocalizedValue(chapterTextSave, logErrorIfNotFound: false);
    }

    public void ReturnToSceneCaller()
    {
        MyLog.Log();
        // A second tap during the change of scene must not ask or leave again.
        if (Saved.IsChangingScene)
            return;
        // A yes to the review ends the asking for every chapter, while having been asked counts
        // only for the chapter with this text.
        if (askUserReview && !IsUserAnswerYesForReview() && !IsReviewAsked(chapterText.Text))
        {
            // Recorded before the dialog opens, so the next tap fails the condition above and goes
            // on to leave, whatever the answer was.
            SetReviewAsked(chapterText.Text);
            DisplayAskUserReview(true);
            return;
        }
        // Without this, the next title opened under the same name would restore this chapter's
        // text instead of taking its own.
        Saved.RemoveFromSave(Key);
        AudioManager.instance.PlaySound(GameConst.SOUND_CHANGE_SCENE);
        Saved.ChangeSceneToPrevious();
    }

    /// <summary>
    /// The dialog and the tap area behind it take turns: while one is active the other takes no
    /// pointer, so answering cannot also leave the title.
    /// </summary>
    public void DisplayAskUserReview(bool display) => (imageForEventRaycast.TakesPointer, askReviewDialog.Active) = (!display, display);

    public void OnAskReviewDialogYesButton()
    {
        MyLog.Log();
        DisplayAskUserReview(false);
        SetUserAnswerYesForReview();
        Game.OpenLink(GameConst.HYPPERLINK_STORE_TAMBERIN);
    }

    public void OnAskReviewDialogNoButton()
    {
        MyLog.Log();
        DisplayAskUserReview(false);
        DialogBoxManager.instance.Tell(GameConst.LOCALIZATION_CHAPTERMENU_REVIEW_WHY_NOT_5_STARS, OnWhyNot5StarsDialogOk, emailDialogQuestion);
    }

    public void OnWhyNot5StarsDialogOk() => MyLog.Log();
}
