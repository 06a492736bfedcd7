/*
 * Sets the outside view once, at start, from three saved flags: light, halo and solved tower code.
 * Nothing here listens for later changes.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The chamber from outside: its door, and the tower's light and halo shining out of it.</summary>
public sealed class HyperbaricChamberManager : Component
{
    public SceneObject? lightsOnHublots;
    public SceneObject? halosOnHublots;
    public required SceneObject lightOnDoor;
    public required SceneObject haloOnDoor;
    public required SceneObject doorClosed;
    public SceneObject? doorOpened;
    public required SceneObject colliderToSubscene;

    protected override void OnStart()
    {
        var (isLit, hasHalo, isOpen) = (IsKorvelLightSwithOn(), IsKorvelHaloSwithOn(), IsKorvelTowerCodePuzzleCompleted());
        lightsOnHublots?.Active = isLit;
        halosOnHublots?.Active = hasHalo;
        // The glow on the door needs the door open too: with the light on and the code unsolved,
        // only the portholes shine, if this view has them.
        lightOnDoor.Active = isOpen && isLit;
        haloOnDoor.Active = isOpen && hasHalo;
        doorClosed.Active = !isOpen;
        doorOpened?.Active = isOpen;
        colliderToSubscene.Active = isOpen;
    }
}
