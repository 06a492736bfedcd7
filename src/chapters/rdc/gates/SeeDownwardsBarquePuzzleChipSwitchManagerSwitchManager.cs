/*
 * Compares seven switches with a fixed set and stores success in a flag. Taps and a granted pass
 * both end in OnSuccess, the pass by way of ForceSuccess, which puts the switches right first. On
 * a later start the flag restores the solved picture without animation, and the colliders stay
 * off.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The seven switches under the picture of the rowing boat. Set right, they light half of the computer's last code.</summary>
public sealed class SeeDownwardsBarquePuzzleChipSwitchManagerSwitchManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>The switches that must be on, counted from 1.</summary>
    public static readonly int[] Solution = [2, 5, 6];

    public required GameAnimatableSimple switch1, switch2, switch3, switch4, switch5, switch6, switch7;
    public required GameVisibilityMultiple successImagesParent;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private GameAnimatableSimple[] Switches => [switch1, switch2, switch3, switch4, switch5, switch6, switch7];

    /// <summary>
    /// The switches whose state differs from the solution. The index counts from 0 and Solution
    /// from 1, hence i + 1: switch2 has i = 1, gives 2 and must be on, while switch1 gives 1 and
    /// must be off. The query runs afresh at each use, so it follows the current states.
    /// </summary>
    private IEnumerable<GameAnimatableSimple> Wrong => Switches.Where((chip, i) => chip.IsOn() != Solution.Contains(i + 1));

    protected override void OnStart()
    {
        // A fast-forward sets the flag alone.
        if (IsSeaDownwardsPuzzleSwitchCompleted())
        {
            ForceSuccess(animated: false);
            successImagesParent.ChangeVisibilityToVisible(withAnimation: false);
        }
        // A display-only copy gets neither working switches nor the pass button.
        if (IsSeaDownwardsPuzzleSwitchCompleted() || DelegateConfig.IsCopy(Owner))
            DisableColliders();
        else
            DisplayPassPuzzleButton();
    }

    public void OnClicked(SceneObject go)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_CHIP_SWITCH_MOVE);
        if (Array.Find(Switches, chip => chip.Owner == go) is { } tapped)
            tapped.StartAnimation(!tapped.IsOn());
        // Checked straight after the switch is started, so IsOn has to give the new state without
        // waiting for the animation's end.
        if (CheckSuccess())
            OnSuccess();
    }

    public bool CheckSuccess() => !Wrong.Any();

    public void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetSeaDownwardsPuzzleSwitchCompleted();
        successImagesParent.ChangeVisibilityToVisible();
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        // Detached on success, so that a pass granted later cannot run the success again.
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        DisableColliders();
    }

    /// <summary>
    /// Flips only the wrong switches and sets no flag, so a caller that wants the puzzle completed
    /// must call OnSuccess as well.
    /// </summary>
    public void ForceSuccess(bool animated = true)
    {
        foreach (var chip in Wrong)
            chip.StartAnimation(!chip.IsOn(), animated);
    }

    public void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SEE_DONWARDS_BARQUE_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public void DisableColliders() => Array.ForEach(Switches, chip => chip.Owner.SwitchColliders(false));

    public void OnPassPuzzleGranted()
    {
        ForceSuccess();
        OnSuccess();
    }
}
