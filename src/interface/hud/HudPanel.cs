namespace Tamberin.Interface;

/// <summary>
/// A modal panel that a button of the HUD opens and closes. It freezes the scene, lifts that button above its veil, and puts away a
/// talk's balloon while it is open.
/// </summary>
public abstract class HudPanel : Component
{
    public required SceneObject button;

    private SceneObject? buttonsParent;

    protected DisableAllActivatablesManager disableAllActivatablesManager { get; private set; } = null!;

    public bool IsOpen => Panel.Active;

    protected abstract SceneObject Panel { get; }

    protected override void OnCreate() => disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);

    protected static void Play(string sound) => AudioManager.instance.PlaySound(sound);

    protected void Open()
    {
        SpeechBalloonManager.instance.Cover();
        Panel.MoveToFront();
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        Panel.Active = true;
        buttonsParent = button.Parent;
        button.SetParent(Panel);
        button.Require<Image>().TakesPointer = true;
    }

    protected void Close()
    {
        if (!Panel.Active)
            return;
        button.SetParent(buttonsParent);
        Panel.Active = false;
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        SpeechBalloonManager.instance.Uncover();
    }
}

/// <summary>A panel that also closes at a tap beside it.</summary>
public abstract class HudMenu : HudPanel
{
    private bool disabledHide;

    public void Show()
    {
        MyLog.Log($"{GetHashCode()}");
        if (Panel.Active)
        {
            Close();
            return;
        }
        Play(GameConst.SOUND_MODALS_SHOW);
        Open();
        OnShown();
    }

    public void Hide()
    {
        MyLog.Log($"{GetHashCode()}");
        if (disabledHide)
            return;
        Play(GameConst.SOUND_MODALS_HIDE);
        Close();
    }

    public void DisableHide() => disabledHide = true;

    public void EnableHide() => disabledHide = false;

    protected abstract void OnShown();
}
