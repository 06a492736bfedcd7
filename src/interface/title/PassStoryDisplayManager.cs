/*
 * Offers a skip button, asks for confirmation when it is clicked, and raises an event once the
 * player agrees. The story shows the button with a text key, listens to the event and does the
 * skipping itself. Nothing here hides the button after a confirmed skip, so that too is up to the
 * story.
 */
namespace Tamberin.Interface;

/// <summary>A button with which a story can offer to be skipped. It is hidden until the story asks for it.</summary>
public sealed class PassStoryDisplayManager : Component
{
    public delegate void PassStoryHandler();

    public event PassStoryHandler? onPassStory;

    public required Label passStoryText;

    protected override void OnCreate() => HidePassPuzzleButton();

    public void DisplayPassStoryButton(string key)
    {
        MyLog.Log();
        // Button and label are switched together, as the label's object is not assumed to lie
        // below the button's.
        Owner.Active = passStoryText.Owner.Active = true;
        passStoryText.Text = Texts.Of(key);
    }

    public void HidePassPuzzleButton()
    {
        MyLog.Log();
        Owner.Active = passStoryText.Owner.Active = false;
    }

    public void UserClickOnPassStory()
    {
        MyLog.Log();
        AudioManager.instance.PlaySound(GameConst.SOUND_OPTIONS_HINT_BUTTONS);
        DialogBoxManager.instance.Show(Texts.Of(GameConst.LOCALIZATION_ARE_YOU_SURE), null, PassStory, null, PassStoryCancelled, null);
    }

    public void PassStory() => onPassStory?.Invoke();

    public void PassStoryCancelled() => MyLog.Log();
}
