namespace Tamberin.Interface;

/// <summary>Where a scene's arrows lead, as Scenable or Subscenable names, and the scene to which its return button leads.</summary>
public sealed class LeftTopRightButtonsManager : Component
{
    public string leftName = "";
    public string topName = "";
    public string rightName = "";
    public string returnName = "";

    protected override void OnStart()
    {
        var arrows = Scenes.Find<LeftTopRightButtonsDisplay>();
        if (!string.IsNullOrEmpty(leftName))
            arrows?.setLeftButtonName(leftName);
        if (!string.IsNullOrEmpty(topName))
            arrows?.setTopButtonName(topName);
        if (!string.IsNullOrEmpty(rightName))
            arrows?.setRightButtonName(rightName);
    }
}
