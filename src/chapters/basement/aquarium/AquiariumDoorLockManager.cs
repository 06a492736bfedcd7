using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Nine buttons to be pressed in one order, which is judged only after the ninth.</summary>
public sealed class AquiariumDoorLockManager : Component, ColliderObjectReceiveEventsManager
{
    private const int FailFlashes = 3;
    private const float FailFlashSeconds = 0.25f;

    /// <summary>In the order of the code. They must not save, or their restoring would count as presses.</summary>
    public required ButtonManager[] buttons;

    /// <summary>Covers the lock until the fishing has shown the order.</summary>
    public Collider? colliderToMessage;

    private readonly List<ButtonManager> userSequence = [];

    protected override void OnStart()
    {
        ResetButtons();
        RegisterButtons();
        var isClueShown = KorvelOutsideSuccessesEasyAccess.IsFishFishingCompleted();
        ActivateButtonColliders(isClueShown);
        colliderToMessage?.Switch(!isClueShown);
    }

    public void OnClicked(SceneObject go)
    {
        if (go.Name == colliderToMessage?.Name)
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
    }

    private void RegisterButtons()
    {
        foreach (var button in buttons)
            button.onButtonStateChanged += OnButtonClicked;
    }

    private void OnButtonClicked(ButtonManager button, bool newState)
    {
        userSequence.Add(button);
        if (CheckSuccess())
            OnSuccess();
    }

    private bool CheckSuccess()
    {
        if (userSequence.Count != buttons.Length)
            return false;
        var isRight = userSequence.SequenceEqual(buttons);
        if (!isRight)
            StartRoutine(AnimateFail());
        return isRight;
    }

    private IEnumerator<Wait> AnimateFail()
    {
        ActivateButtonColliders(false);
        for (var flash = 0; flash < FailFlashes; flash++)
        {
            SwitchAllButtons(pushed: false);
            yield return Wait.Seconds(FailFlashSeconds);
            SwitchAllButtons(pushed: true);
            yield return Wait.Seconds(FailFlashSeconds);
        }
        ResetButtons();
        ActivateButtonColliders(true);
    }

    private void OnSuccess()
    {
        SetAquariumDoorLockCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    // Each switch is heard as a press, so the sequence is emptied last.
    private void ResetButtons()
    {
        SwitchAllButtons(pushed: false, fromLoad: true);
        userSequence.Clear();
    }

    private void SwitchAllButtons(bool pushed, bool fromLoad = false)
    {
        foreach (var button in buttons)
            button.SwitchTo(pushed, fromLoad);
    }

    private void ActivateButtonColliders(bool on)
    {
        foreach (var button in buttons)
            button.Owner.SwitchColliders(on);
    }
}
