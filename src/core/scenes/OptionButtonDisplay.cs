namespace Tamberin.Core;

/// <summary>Keeps its options button to the views, the close-ups and the start menu.</summary>
public sealed class OptionButtonDisplay : Component
{
    protected override void OnStart()
    {
        if (!GameInitialization.alreadyDone)
            return;
        var belongs = Scenes.Active == GameConst.MAIN_MENU_SCENE_NAME || GameItem.TryParse(Scenes.Active)?.IsPlayScene() == true;
        MyLog.Log($"{Name} {(belongs ? "must" : "must not")} be displayed");
        Owner.Active = belongs;
    }
}
