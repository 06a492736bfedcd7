/*
 * Compares the pushed buttons with three patterns and opens the locker whose pattern is entered
 * exactly. OnStart reopens saved lockers without animation; then a copy is made inert, while the
 * real panel starts listening after the buttons have been restored. From there each button change
 * runs CheckSuccess, which saves the success, opens the door and releases all buttons for the next
 * pattern.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A panel of push buttons with three patterns, each of which opens a locker of its own.</summary>
public sealed class HexaMultipleObjectsBoxManager : Component, ColliderObjectReceiveEventsManager
{
    public required ButtonManager[] buttons;
    public required ButtonManager[] success1, success2, success3;
    public required GameAnimatableSimple door1, door2, door3;
    public required Collider collectableDoor1;
    public Collider? collectableDoor2, collectableDoor3;
    public required SceneObject resetButton;

    private bool isDelegate;

    /// <summary>
    /// Built anew at each use. Whether a locker is open lives in the saved successes, so nothing is
    /// lost between calls.
    /// </summary>
    private Locker[] Lockers =>
    [
        new("success1", success1, door1, collectableDoor1, IsHexaMultipleObjectsBoxSuccess1Completed, SetHexaMultipleObjectsBoxSuccess1Completed),
        new("success2", success2, door2, collectableDoor2, IsHexaMultipleObjectsBoxSuccess2Completed, SetHexaMultipleObjectsBoxSuccess2Completed),
        new("success3", success3, door3, collectableDoor3, IsHexaMultipleObjectsBoxSuccess3Completed, SetHexaMultipleObjectsBoxSuccess3Completed),
    ];

    /// <summary>
    /// Buttons are matched by name, so names must be unique on the panel.
    /// </summary>
    public static bool IsIn(ButtonManager[] pattern, ButtonManager button) => Array.Exists(pattern, member => member.Name == button.Name);

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        foreach (var locker in Lockers.Where(locker => locker.IsOpen()))
            locker.Open(animated: false);
        if (isDelegate)
            DeactivateAllColliders();
        else
            StartRoutine(ListenOnceRestored());
    }

    /// <summary>
    /// A copy has no listeners to remove, and removing an absent handler does nothing.
    /// </summary>
    protected override void OnDestroy() => UnregisterListeners();

    public void OnClicked(SceneObject go)
    {
        if (go.Name != resetButton.Name)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_HEXA_MULTIBOX_RESET);
        UnpushedAllButtons();
    }

    public void OnButtonStateChanged(ButtonManager button, bool isPushed)
    {
        MyLog.Log($"{button.Name} {isPushed}");
        CheckSuccess();
    }

    public void CheckSuccess()
    {
        // Open lockers are skipped, so entering their pattern again has no effect. If two patterns
        // were the same, the first closed locker would win.
        if (Array.Find(Lockers, locker => !locker.IsOpen() && IsEntered(locker)) is not { } opened)
            return;
        MyLog.Log($"{opened.Name} SUCCESS");
        // Saved before the buttons are released: should a release raise a change, CheckSuccess
        // already sees this locker as open.
        opened.Record();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        AudioManager.instance.PlaySound(GameConst.SOUND_MULTIBOX_DOOR);
        opened.Open(animated: true);
        UnpushedAllButtons();
    }

    public void UnpushedAllButtons() => Array.ForEach(buttons, button => button.SwitchTo(false, false));

    public void RegisterListeners() => Array.ForEach(buttons, button => button.onButtonStateChanged += OnButtonStateChanged);

    public void UnregisterListeners() => Array.ForEach(buttons, button => button.onButtonStateChanged -= OnButtonStateChanged);

    public void DeactivateAllColliders() => Owner.SwitchColliders(false);

    // The buttons restore one by one, and half a panel can look like a pattern that the whole panel is not.
    private IEnumerator<Wait> ListenOnceRestored()
    {
        yield return Wait.EndOfFrame;
        RegisterListeners();
        // A pattern that was restored complete raises no further event, so it has to be checked
        // once here.
        CheckSuccess();
    }

    private bool IsEntered(Locker locker)
    {
        MyLog.Log($"check {locker.Name}");
        // A surplus button is as wrong as a missing one: with A and B in the pattern, pushing A, B
        // and C fails on C.
        var wrong = Array.Find(buttons, button => button.IsPushed() != IsIn(locker.Pattern, button));
        if (wrong != null)
            MyLog.Log($"{wrong.Name} should {(wrong.IsPushed() ? "not " : "")}be pushed");
        return wrong == null;
    }

    private sealed record Locker(string Name, ButtonManager[] Pattern, GameAnimatableSimple Door, Collider? Prize, Func<bool> IsOpen, Action Record)
    {
        public void Open(bool animated)
        {
            Door.StartAnimation(true, animated);
            // Lockers 2 and 3 may have no collider to switch on.
            Prize?.Switch(true);
        }
    }
}
