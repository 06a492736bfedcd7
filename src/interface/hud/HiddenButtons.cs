namespace Tamberin.Interface;

/// <summary>Takes the hints button out of its scene.</summary>
public sealed class HideHintsButton : Component
{
    protected override void OnStart() => Scenes.Find(GameConst.HINTS_MENU_BUTTON_NAME)?.Active = false;
}

/// <summary>Takes the map button out of its scene.</summary>
public sealed class HideMapMenuButton : Component
{
    protected override void OnStart() => Scenes.Find(GameConst.MAP_MENU_BUTTON_NAME)?.Active = false;
}

/// <summary>Takes the return button out of its scene, as soon as it has been told which object that is.</summary>
public sealed class HideReturnButton : Component
{
    public SceneObject? returnButton;

    protected override void OnStart() => StartRoutine(Hide());

    private IEnumerator<Wait> Hide()
    {
        while (returnButton == null)
        {
            MyLog.Log("wait for returnButton to be not null");
            yield return Wait.Seconds(0.1f);
        }
        returnButton.Active = false;
    }
}
