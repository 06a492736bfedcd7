namespace Tamberin.Interaction;

/// <summary>The scene's modal question: a text, up to four buttons and perhaps a picture.</summary>
public sealed class DialogBoxManager : Component
{
    public required Image iconImage;
    public required Label question;
    public required Button okButton;
    public required Button yesButton;
    public required Button noButton;
    public required Button cancelButton;
    public required SceneObject dialogBox;

    private readonly Dictionary<Button, Action?> actions = [];
    private DisableAllActivatablesManager disableAllActivatablesManager = null!;

    public static DialogBoxManager instance { get; private set; } = null!;

    /// <summary>True until the chosen action has run, so a dialog that follows another waits for this.</summary>
    public bool isDisplay { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        foreach (var button in new[] { okButton, yesButton, noButton, cancelButton })
            button.Clicked += () => Close(actions[button]);
    }

    protected override void OnEnable() => dialogBox.MoveToFront();

    public bool IsReadyToDisplay() => dialogBox.Exists();

    /// <summary>Shows the text of a key with an OK button alone.</summary>
    public void Tell(string key, Action okAction, Sprite? picture = null) => Show(Texts.Of(key), okAction, null, null, null, picture);

    /// <summary>Shows the text of a key with OK and Cancel.</summary>
    public void Confirm(string key, Action okAction, Action cancelAction) => Show(Texts.Of(key), okAction, null, null, cancelAction, null);

    /// <summary>Shows a translated text, with a button for each action that is given.</summary>
    public void Show(string questionText, Action? okAction, Action? yesAction, Action? noAction, Action? cancelAction, Sprite? sp)
    {
        if (isDisplay)
        {
            MyLog.LogError($"A dialog box is already displayed: {question.Text} new one trying to display:{questionText}");
            return;
        }
        isDisplay = true;
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        question.Text = questionText;
        iconImage.Sprite = sp;
        iconImage.Owner.Active = sp != null;
        (actions[okButton], actions[yesButton], actions[noButton], actions[cancelButton]) = (okAction, yesAction, noAction, cancelAction);
        foreach (var (button, action) in actions)
            button.Owner.Active = action != null;
        dialogBox.Active = true;
    }

    public void Close(Action? methodTocallWhenCompleted)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_MODALS_HIDE);
        dialogBox.Active = false;
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        try
        {
            methodTocallWhenCompleted?.Invoke();
        }
        finally
        {
            isDisplay = false;
        }
    }
}
