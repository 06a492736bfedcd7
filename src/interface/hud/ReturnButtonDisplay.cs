namespace Tamberin.Interface;

/// <summary>Goes back, once a scene: to the scene that the view names, or else through the history of close-ups.</summary>
public sealed class ReturnButtonDisplay : Component
{
    private string? returnScene;
    private bool returnDone;

    protected override void OnStart()
    {
        if (Scenes.Find<LeftTopRightButtonsManager>() is { returnName: [_, ..] name })
            returnScene = name;
        SwipeManager.instance?.onSwipeUp += OnSwipeUpOrDown;
        SwipeManager.instance?.onSwipeDown += OnSwipeUpOrDown;
        Owner.Active = returnScene != null || GameItem.TryParse(Scenes.Active)?.IsASubscene() == true;
        MyLog.Log(Owner.Active ? "this is a subscene, return button must be displayed" : $"return button must not be displayed {Name}");
    }

    public void OnSwipeUpOrDown()
    {
        MyLog.Log("");
        Return();
    }

    public void Return()
    {
        if (returnDone)
            return;
        returnDone = true;
        MyLog.Log($"returnScene={returnScene}");
        if (returnScene == null)
        {
            MyLog.Log("from item selection manager");
            Owner.Require<ItemSelectionManager>().Return();
            return;
        }
        MyLog.Log("from returnScene");
        AudioManager.instance.PlaySound(GameConst.SOUND_CHANGE_SCENE);
        GamePersistence.persistence.ChangeScene(returnScene, -1, false);
    }
}
