namespace Tamberin.Puzzles;

/// <summary>A push button that stays down until it is tapped again.</summary>
public sealed class ButtonManager : Component
{
    public delegate void ButtonStateChangedCompletedHandler(ButtonManager button, bool newState);

    public required SpriteRenderer buttonUp, buttonDown;

    /// <summary>Whether its group wants it pushed.</summary>
    public bool waitedResult;

    /// <summary>Whether a tap leaves it down.</summary>
    public bool noPushUp;

    public bool saveEnable = true;

    private bool isPushed;
    private bool hasRestored;

    /// <summary>On every switch: also on a restore, and to the state that it has.</summary>
    public event ButtonStateChangedCompletedHandler? onButtonStateChanged;

    private string Key => Name + ".isPushed";

    public bool IsPushed() => isPushed;

    public bool IsSuccessful() => isPushed == waitedResult;

    public void ForceSuccess()
    {
        if (!IsSuccessful())
            SwitchTo(waitedResult, fromLoad: false);
    }

    /// <param name="fromLoad">Without a sound and without saving.</param>
    public void SwitchTo(bool pushed, bool fromLoad)
    {
        isPushed = pushed;
        Show();
        if (!fromLoad)
            AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        if (!fromLoad && saveEnable)
            Utility.SaveBool(Key, pushed);
        onButtonStateChanged?.Invoke(this, pushed);
    }

    internal void Restore()
    {
        if (!hasRestored && saveEnable && this.TryRestore(Key, out bool wasPushed))
            SwitchTo(wasPushed, fromLoad: true);
        hasRestored = true;
    }

    protected override void OnCreate() => Show();

    protected override void OnStart() => Restore();

    protected override void OnTap()
    {
        if (!isPushed || !noPushUp)
            SwitchTo(!isPushed, fromLoad: false);
    }

    private void Show() => (buttonDown.Owner.Active, buttonUp.Owner.Active) = (isPushed, !isPushed);
}
