namespace Tamberin.Interface;

/// <summary>The HUD's three arrows, each hidden until it is told where it leads.</summary>
public sealed class LeftTopRightButtonsDisplay : Component
{
    public required Image leftButton;
    public required Image topButton;
    public required Image rightButton;

    protected override void OnCreate()
    {
        if (GameInitialization.alreadyDone)
            leftButton.Owner.Active = topButton.Owner.Active = rightButton.Owner.Active = false;
        else
            MyLog.Log("game not initialized");
    }

    public void setLeftButtonName(string scene) => Aim(leftButton, scene);

    public void setTopButtonName(string scene) => Aim(topButton, scene);

    public void setRightButtonName(string scene) => Aim(rightButton, scene);

    private static void Aim(Image arrow, string scene)
    {
        MyLog.Log($" scene={scene}");
        arrow.Owner.Require<NavigationArrow>().scene = scene;
        arrow.Owner.Active = true;
    }
}
