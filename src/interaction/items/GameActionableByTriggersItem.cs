namespace Tamberin.Interaction;

/// <summary>A lever, as the objects that it works see it.</summary>
public interface ITwoPositions
{
    /// <summary>"On" or "Off".</summary>
    string state { get; }
}

/// <summary>A lever and the position in which it is wanted.</summary>
public sealed record Trigger(ITwoPositions trigger, string successFactor);

/// <summary>Runs its actions while every one of its levers stands in the wanted position.</summary>
public sealed class GameActionableByTriggersItem : Component
{
    public Trigger[] triggers = [];

    /// <summary>Whether the animation and the fade go back when a lever leaves its position.</summary>
    public bool continuous = true;
    public GameAnimatableSimple? gameAnimatableSimple;
    public GameVisibilityAnimation? gameVisibilityAnimation;
    public ActivateObjects? activateObjects;
    public DeactivateObjects? deactivateObjects;
    public ActivateColliders? activateColliders;

    private string key = "";

    public bool allTriggerDone { get; private set; }

    protected override void OnStart()
    {
        key = Name + ".allTriggerDone";
        if (!GameInitialization.alreadyDone)
            return;
        MyLog.Log($"{Name} scene {Scenes.Active}");
        allTriggerDone = Utility.LoadOr(key, false);
        if (triggers.Length == 0)
            MyLog.LogError($"No trigger define! configuration error {Name}");
    }

    // The fade and the animation refuse a request while they run, so the wanted state is asked for again in every frame.
    protected override void OnFrame()
    {
        if (!GameInitialization.alreadyDone)
            return;
        var inPlace = Array.TrueForAll(triggers, static wanted => wanted.trigger.state == wanted.successFactor);
        if (inPlace || (allTriggerDone && continuous))
        {
            MyLog.Log(inPlace ? "all triggers OK(" : "not all triggers OK(True) continuous(True)");
            if (allTriggerDone != inPlace)
                Utility.SaveBool(key, allTriggerDone = inPlace);
            activateObjects?.Activate();
            deactivateObjects?.Deactivate();
            activateColliders?.Activate();
        }
        if (inPlace || continuous)
        {
            gameAnimatableSimple?.StartAnimation(inPlace, true);
            gameVisibilityAnimation?.StartAnimation(inPlace);
        }
    }
}
