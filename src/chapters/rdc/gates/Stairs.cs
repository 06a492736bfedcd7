using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The beams that bar the stairs until their lock is solved.</summary>
public sealed class GoToStairsLaserBeamsManager : Component
{
    public required SceneObject laserBeam1, laserBeam2, laserBeam3, laserBeam4, laserBeam5;

    protected override void OnStart()
    {
        if (IsLaserBeamsPuzzleCompleted())
            Array.ForEach([laserBeam1, laserBeam2, laserBeam3, laserBeam4, laserBeam5], beam => beam.Active = false);
    }
}

/// <summary>The beams' lock, which opens the close-up that it is named after.</summary>
public sealed class LaserBeamsLockSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject colliderToSubscene;

    public void OnClicked(SceneObject go)
    {
        if (go == colliderToSubscene)
            Opener.Follow(go);
    }
}

/// <summary>The way up to the cabin. The first climb takes the eyes protection.</summary>
public sealed class RDCGoToCabineManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject colliderToSubscene;
    public required Sprite eyesProtectinCollectable;

    protected override void OnStart() => colliderToSubscene.Active = IsLaserBeamsPuzzleCompleted();

    public void OnClicked(SceneObject go)
    {
        if (go != colliderToSubscene)
            return;
        if (HeldItem.TryUse(eyesProtectinCollectable))
            SetEyesProtectionToGoToTowerCabinDone();
        if (IsEyesProtectionToGoToTowerCabinDone())
            Opener.Follow(go);
        else
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_GO_TO_TOWER_WITHOUT_PROTECTION);
    }
}

file static class Opener
{
    /// <summary>Goes where the object's name says.</summary>
    public static void Follow(SceneObject opener) => (opener.Get<ItemSelectionManager>() ?? opener.Add<ItemSelectionManager>()).ItemSelected();
}
