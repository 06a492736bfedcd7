/*
 * Rebuilds the lock's top from saved flags and moves it forward one tap at a time. A tap reaches
 * OnClicked, which picks the step that fits the object and hands it to Attempt; the step sets its
 * flag, and Display then redraws the panel's place and the holes from the flags. The order is
 * fixed by what is shown: the red screw comes out, the lock puzzle in the other manager is
 * completed, the panel goes back, and then the holes take their screws.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The top of the front door's lock: the broken panel comes off, and once the works are mended a new one is screwed on.</summary>
public sealed class OutsideFrontDoorLockTopManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>One corner of the panel.</summary>
    /// <param name="Place">Takes the taps, and its picture is the screw once it is driven home.</param>
    /// <param name="Loose">The screw before that.</param>
    public sealed record Hole(
        SceneObject Place, SceneObject Loose, Sprite Screw, Func<bool> IsPlaced, Action SetPlaced, Func<bool> IsScrewed, Action SetScrewed);

    public required OutsideFrontDoorLockPuzzleSceneManager frontDoorLockPuzzleManager;

    /// <summary>Carries the move by which it falls.</summary>
    public required SceneObject doorBroken;
    public required SceneObject doorToCloseTheLock;
    public required SceneObject screwToUnscrewTopRightRed;
    public required Collider keyhole;
    public required Hole[] holes;
    public required ItemSelectionManager screwTopRightItem;
    public required Sprite pan6Colectable;
    public required Sprite doorCollectable;

    /// <summary>
    /// The colliders of a display-only copy go off last, because Display has just switched on those
    /// of the unfinished places.
    /// </summary>
    protected override void OnStart()
    {
        doorBroken.Active = screwToUnscrewTopRightRed.Active = !IsFrontDoorLockTopRightScrewUnscrewCompleted();
        Display();
        if (!IsFrontDoorLockPuzzleCompleted())
            frontDoorLockPuzzleManager.onPuzzleCompleted += OnPuzzleCompleted;
        if (DelegateConfig.IsCopy(Owner))
            DisableAllColliders();
    }

    /// <summary>
    /// The held item is tested, and with TryUse given up, before Attempt is entered. The tool is
    /// only checked with Is, since it is needed again for the other screws. A hole asks first for
    /// its screw and, once that is placed, for the tool.
    /// </summary>
    public void OnClicked(SceneObject go)
    {
        if (DelegateConfig.IsCopy(Owner))
            return;
        if (go == screwToUnscrewTopRightRed)
            Attempt(HeldItem.Is(pan6Colectable.Name), UnscrewTopRightScrew, GameConst.LOCALIZATION_TOOL_NEEDED);
        else if (go == doorToCloseTheLock)
            Attempt(HeldItem.TryUse(doorCollectable), PutBackDoor, GameConst.LOCALIZATION_LOCK_PANEL_NEEDED);
        else if (Array.Find(holes, hole => hole.Place == go) is not { } hole)
            return;
        else if (!hole.IsPlaced())
            Attempt(HeldItem.TryUse(hole.Screw), () => ScrewPlaced(hole), GameConst.LOCALIZATION_SCREW_NEEDED);
        else
            Attempt(HeldItem.Is(pan6Colectable.Name), () => ScrewScrewed(hole), GameConst.LOCALIZATION_TOOL_NEEDED);
    }

    private void DisableAllColliders() => Owner.SwitchColliders(false);

    /// <summary>
    /// Display reads the puzzle's completed flag, so that flag has to be set by the time the event
    /// is raised, or the panel's place stays hidden.
    /// </summary>
    private void OnPuzzleCompleted()
    {
        frontDoorLockPuzzleManager.onPuzzleCompleted -= OnPuzzleCompleted;
        Display();
    }

    /// <summary>
    /// The step must run before Display, which draws from the flags that the step sets.
    /// </summary>
    private void Attempt(bool isEquipped, Action step, string refusal)
    {
        if (isEquipped)
            step();
        else
            Refusal.Say(refusal);
        Display();
    }

    private void UnscrewTopRightScrew()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_SCREW);
        // The flag is set before the fall starts, so a later OnStart hides the panel and its screw
        // even if the animation was never finished.
        SetFrontDoorLockTopRightScrewUnscrewCompleted();
        screwTopRightItem.ItemSelected();
        screwToUnscrewTopRightRed.Active = false;
        var fall = doorBroken.Require<GameAnimatableSimple>();
        fall.onAnimationCompleted += OnDoorBrokerAnimationCompleted;
        fall.StartAnimation(true);
    }

    private void OnDoorBrokerAnimationCompleted(bool isOn) => doorBroken.Active = false;

    private static void PutBackDoor()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_PUT_DOOR);
        SetFrontDoorLockDoorToCloseTheLockPlaced();
    }

    private static void ScrewPlaced(Hole hole)
    {
        hole.SetPlaced();
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_SCREW_PLACED);
    }

    /// <summary>
    /// Sets this hole's flag before counting, so that the last screw is included. With four holes,
    /// the first three calls return early; the fourth uses up the tool, marks the panel completed
    /// and switches the keyhole on.
    /// </summary>
    private void ScrewScrewed(Hole hole)
    {
        hole.SetScrewed();
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_SCREW);
        if (!holes.All(each => each.IsScrewed()))
            return;
        MyLog.Log("All screws screwed successfully");
        HeldItem.UseUp(pan6Colectable.Name);
        SetFrontDoorLockDoorToCloseTheLockCompleted();
        keyhole.Switch(true);
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }

    private void Display()
    {
        var isPanelBack = IsFrontDoorLockDoorToCloseTheLockPlaced();
        Show(doorToCloseTheLock, isThere: IsFrontDoorLockPuzzleCompleted(), isDone: isPanelBack);
        foreach (var hole in holes)
        {
            Show(hole.Place, isThere: isPanelBack, isDone: hole.IsScrewed());
            // The loose screw shows only between the two steps: unplaced gives false, placed but
            // not driven gives true, and screwed gives false again as the picture on Place takes
            // over.
            hole.Loose.Active = hole.IsPlaced() && !hole.IsScrewed();
        }
    }

    /// <summary>A place is unseen and takes taps until its part is on, and then the reverse.</summary>
    private static void Show(SceneObject place, bool isThere, bool isDone)
    {
        place.Active = isThere;
        place.Require<SpriteRenderer>().Enabled = isDone;
        place.Require<Collider>().Switch(!isDone);
    }
}
