namespace Tamberin.Interface;

/// <summary>Shows the log over the frozen scene, in debug runs that ask for its button.</summary>
public sealed class DebugLogViewer : Component
{
    public required SceneObject view;
    public required Label content;
    public required SceneObject button;

    private bool isDisplay;
    private DisableAllActivatablesManager disableAllActivatablesManager = null!;

    public static DebugLogViewer? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        button.Active = Game.IsDebug && GameConst.LOG_VIEWER_BUTTON;
    }

    protected override void OnFrame()
    {
        if (isDisplay)
            content.Text = DebugLogStorageManager.GetInstance().GetContentAsString();
    }

    public void ShowToggle()
    {
        if (isDisplay)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        button.Require<Image>().TakesPointer = true;
        view.Active = isDisplay = true;
    }

    public void Hide()
    {
        MyLog.Log("");
        view.Active = isDisplay = false;
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
    }
}
