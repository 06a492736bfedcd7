/*
 * Decides at the start whether the code selector can be touched, from the number of iguana puzzles
 * solved. While one is missing, its colliders are off and a tap on the message collider can
 * explain why.
 */
namespace Tamberin.Chapters;

/// <summary>Keeps the dresser's lock out of reach until the iguana has told its code.</summary>
public sealed class CliffDrawerSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public required CodeSelectorManager codeManager;
    public required Collider colliderToMessage;
    public required Collider colliderToSubscene;

    public static bool IsCodeKnown() => IguanaSuccessManager.CountSuccess() == 3;

    protected override void OnStart()
    {
        // The message gives way when the collider to the subscene is enabled, so the two are not
        // both active.
        colliderToMessage.Switch(!IsCodeKnown() && !colliderToSubscene.Enabled);
        if (!IsCodeKnown())
            DeactivateCodeManagerColliders();
    }

    public void OnClicked(SceneObject go)
    {
        if (go.Name == colliderToMessage.Name)
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
    }

    public void DeactivateCodeManagerColliders() => codeManager.Owner.SwitchColliders(false);
}
