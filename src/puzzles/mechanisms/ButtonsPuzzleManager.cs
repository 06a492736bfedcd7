/*
 * Raises onPuzzleSuccessful when every button stands as wanted, and switches the buttons'
 * colliders off just before. On start it restores all the buttons and only then subscribes to
 * them; from then on each switch runs Check. Outside a copy, a restored pattern with any button
 * down is checked at the end of the frame, so a solved one raises success again.
 */
namespace Tamberin.Puzzles;

/// <summary>Push buttons that must each stand as they are meant to.</summary>
public sealed class ButtonsPuzzleManager : Component
{
    public delegate void OnPuzzleSuccessfulHandler();

    public ButtonManager[] buttons = [];

    public event OnPuzzleSuccessfulHandler? onPuzzleSuccessful;

    /// <summary>
    /// Only wrong buttons switch, and the last of them makes Check succeed; if all stand right
    /// already, nothing is raised.
    /// </summary>
    public void ForceSuccess() => Array.ForEach(buttons, button => button.ForceSuccess());

    protected override void OnStart()
    {
        var isCopy = DelegateConfig.IsCopy(Owner);
        if (isCopy || CliffSuccessesEasyAccess.IsGridPortalButtonsPuzzleCompleted())
            TurnButtonsOff();
        // Half restored, a wrong pattern can look like the right one.
        Array.ForEach(buttons, button => button.Restore());
        Array.ForEach(buttons, button => button.onButtonStateChanged += OnButtonStateChanged);
        if (!isCopy && buttons.Any(button => button.IsPushed()))
            StartRoutine(CheckOnceTheHostListens());
    }

    protected override void OnDestroy() => Array.ForEach(buttons, button => button.onButtonStateChanged -= OnButtonStateChanged);

    private IEnumerator<Wait> CheckOnceTheHostListens()
    {
        yield return Wait.EndOfFrame;
        Check();
    }

    private void OnButtonStateChanged(ButtonManager button, bool newState) => Check();

    private void Check()
    {
        if (!buttons.All(button => button.IsSuccessful()))
            return;
        TurnButtonsOff();
        onPuzzleSuccessful?.Invoke();
    }

    private void TurnButtonsOff() => Array.ForEach(buttons, button => button.Owner.Require<Collider>().Switch(false));
}
