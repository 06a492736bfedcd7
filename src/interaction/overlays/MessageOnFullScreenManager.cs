namespace Tamberin.Interaction;

/// <summary>The narration: texts typed over the whole screen, one after the other as the player taps.</summary>
public sealed class MessageOnFullScreenManager : Component
{
    public required SceneObject dialogBox;
    public required Label messageOnScreen;
    public required Label closeButton;
    public required GameVisibilityMultiple visibilityPart;

    /// <summary>Seconds a character.</summary>
    public float typpingSpeed = 0.05f;

    private string[] messagesToDisplay = [];
    private int messageToDisplayIndex;
    private bool textCompletlyDisplayed;
    private bool closeSelfManaged = true;
    private bool animateOnGoing;
    private bool shortcutAnimate;
    private bool mouseEventAccepted;
    private DisableAllActivatablesManager disableAllActivatablesManager = null!;

    /// <summary>Whether the panel took taps, and typed, as the press of the coming tap began.</summary>
    private (bool Accepted, bool Typing)? pressedOn;

    public static MessageOnFullScreenManager instance { get; private set; } = null!;

    /// <summary>False from a display until the panel has faded out.</summary>
    public bool readyToDisplay { get; private set; } = true;

    protected override void OnCreate()
    {
        instance = this;
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        visibilityPart.onAnimationCompleted += OnVisibilityPartAnimationCompleted;
    }

    public void Display(string message, bool closeSelfManaged) => Display([message], closeSelfManaged);

    /// <param name="messages">Translated texts.</param>
    /// <param name="closeSelfManaged">Whether the last tap closes the panel. Otherwise the caller does, with <see cref="Hide"/>.</param>
    public void Display(string[] messages, bool closeSelfManaged)
    {
        MyLog.Log("");
        (messagesToDisplay, this.closeSelfManaged) = (messages, closeSelfManaged);
        readyToDisplay = textCompletlyDisplayed = closeButton.Owner.Active = false;
        dialogBox.Active = true;
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        visibilityPart.ChangeVisibilityToVisible(true);
    }

    public bool IsAnimationOngoing() => animateOnGoing;

    /// <summary>
    /// The press of a tap on the panel. The player chose the tap for what the panel showed then: a release can come much later, when
    /// the button is held or the machine is busy, and a press on a text still being typed must not close it once it is typed.
    /// </summary>
    public void mousePressed() => pressedOn = (mouseEventAccepted, animateOnGoing);

    public void mouseClicked()
    {
        var (accepted, typing) = pressedOn ?? (mouseEventAccepted, animateOnGoing);
        pressedOn = null;
        if (!mouseEventAccepted || !accepted)
        {
            MyLog.Log(" mouse event no accepted, this is a collision of collider and this object, ignore it");
        }
        else if (animateOnGoing || typing)
        {
            // A text that was being typed as the tap began is finished by it, even if it is typed by now, and never closed.
            shortcutAnimate = animateOnGoing;
        }
        else if (messageToDisplayIndex < messagesToDisplay.Length)
        {
            StartRoutine(TypeNext());
        }
        else
        {
            textCompletlyDisplayed = true;
            if (closeSelfManaged)
                Hide();
        }
    }

    public void Hide()
    {
        if (!textCompletlyDisplayed)
        {
            MyLog.Log("text not completly displayed");
            return;
        }
        mouseEventAccepted = false;
        AudioManager.instance.PlaySound(GameConst.SOUND_MODALS_HIDE);
        visibilityPart.ChangeVisibilityToNotVisible(true);
    }

    private void OnVisibilityPartAnimationCompleted(GameVisibilityMultiple gvm, bool isOn)
    {
        if (isOn)
        {
            // The freeze took the panel's own widgets too.
            dialogBox.Get<Image>()?.TakesPointer = true;
            closeButton.TakesPointer = messageOnScreen.TakesPointer = mouseEventAccepted = true;
            if (messagesToDisplay.Length > 0)
                StartRoutine(TypeNext());
            return;
        }
        (messageOnScreen.Text, messagesToDisplay, messageToDisplayIndex) = ("", [], 0);
        dialogBox.Active = closeButton.Owner.Active = false;
        readyToDisplay = true;
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
    }

    private IEnumerator<Wait> TypeNext()
    {
        var text = messageOnScreen.WholeText = messagesToDisplay[messageToDisplayIndex];
        (animateOnGoing, closeButton.Owner.Active) = (true, false);
        for (var typed = 0; typed <= text.Length && !shortcutAnimate; typed++)
        {
            messageOnScreen.Text = text[..typed];
            AudioManager.instance.PlaySound(messageOnScreen.Text.EndsWith('\n') ? GameConst.SOUND_CISEAU : GameConst.SOUND_PINCEALINGE);
            yield return Wait.Seconds(typpingSpeed);
        }
        messageOnScreen.Text = text;
        animateOnGoing = shortcutAnimate = false;
        messageToDisplayIndex++;

        // Every text, once typed and not before, says that a tap goes on.
        closeButton.Owner.Active = true;
    }
}
