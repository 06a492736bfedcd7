/*
 * Answers a collider that enters the zone: a sound, the linked collider switched on, an event for
 * listeners, and a record in the save. The next OnStart reads that record back, and it can then
 * silence the entry sound or make the whole object inactive. Leaving undoes the switch only when
 * activateOnly is off.
 */
namespace Tamberin.Interaction;

/// <summary>A zone that answers another collider's entry, and remembers that it was entered.</summary>
public sealed class GameColliderEnterTriggerManager : Component
{
    public delegate void TriggerColliderEnterHandler(GameColliderEnterTriggerManager trigger);
    public delegate void TriggerColliderExitHandler(GameColliderEnterTriggerManager trigger);

    public event TriggerColliderEnterHandler? onTriggerColliderEntered;
    public event TriggerColliderExitHandler? onTriggerColliderExited;

    public Collider? colliderToActivate;
    public string specificSound = "";

    /// <summary>Whether leaving the zone does nothing.</summary>
    public bool activateOnly = true;

    /// <summary>Whether the zone is gone on later visits.</summary>
    public bool disableWhenTriggered = true;

    /// <summary>
    /// What the save said when OnStart ran. Entering writes the save but leaves this field alone,
    /// so it speaks of earlier visits.
    /// </summary>
    private bool alreadyTriggerOnce;

    /// <summary>
    /// Built from the object's name, so renaming the object loses its record, and two zones of one
    /// name share it.
    /// </summary>
    private string Key => Name + "alreadyTriggerOnce";

    protected override void OnStart()
    {
        if (!Utility.TryLoad(Key, out alreadyTriggerOnce))
            MyLog.Log($" entries not present, could be normal: {Name}");
        if (disableWhenTriggered && alreadyTriggerOnce)
            Owner.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!alreadyTriggerOnce)
            PlaySound();
        colliderToActivate?.Switch(true);
        onTriggerColliderEntered?.Invoke(this);
        Utility.SaveBool(Key, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (activateOnly)
            return;
        PlaySound();
        colliderToActivate?.Switch(false);
        onTriggerColliderExited?.Invoke(this);
        Utility.SaveBool(Key, true);
    }

    private void PlaySound() =>
        AudioManager.instance.PlaySound(specificSound != "" ? specificSound : GameConst.SOUND_TRIGGER_ACTIVATED_GENERIC);
}
