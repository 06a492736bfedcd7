/*
 * Shows the tower from the state of the saved flags and plays its rise once, when the basement's
 * falling blocks game has been completed. OnStart tints the halo, places or raises the tower and
 * starts the light, the first and last through the base class. When the rise ends, the handler
 * stops its effects and changes scene. A tap on the tower's collider then leads to the close view,
 * for which the telescope is needed the first time.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The tower from the road: it rises once, and from then on the telescope can be trained on it.</summary>
public sealed class KorvelFullViewTowerManager : DistantTowerLight, ColliderObjectReceiveEventsManager
{
    public required GameAnimatableSimple tower;
    public required GameVibrateAnimation cameraObject;
    public required SceneObject colliderToSubscene;
    public required Sprite telescope;
    public required SceneObject parrentToDeactivateColliders;

    private DisableAllActivatablesManager? disableAllActivatablesManager;

    protected override void OnStart()
    {
        // Set first, because TintHalo and StartLight read it to leave the lamp alone in a copy. A
        // copy never raises the tower either.
        isDelegate = DelegateConfig.IsCopy(Owner);
        TintHalo();
        if (!isDelegate)
            PlaceTower();
        StartLight();
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped != colliderToSubscene)
            return;
        // The flag is tested before the held item, so the telescope is asked for and used only
        // until it has been trained on the tower once.
        if (!IsTelescopeOnKorvelTowerDone() && !HeldItem.TryUse(telescope))
        {
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_TOO_FAR_TO_SEE);
            return;
        }
        SetTelescopeOnKorvelTowerDone();
        tapped.Add<ItemSelectionManager>().ItemSelected();
    }

    public void OnTowerAnimationCompleted(bool isOn)
    {
        AudioManager.instance.StopSound(GameConst.SOUND_WAYTO_TOWER_RAISE);
        cameraObject.StopVibration();
        GamePersistence.persistence.ChangeScene(GameConst.SUBSCENE_BASEMENT_BACK, -1, fromReturnButton: true);
        colliderToSubscene.Active = true;
    }

    private void PlaceTower()
    {
        if (IsKorvelTowerRaised())
        {
            tower.StartAnimation(true, false);
            colliderToSubscene.Active = true;
        }
        else if (KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksGameCompleted())
        {
            Raise();
        }
    }

    private void Raise()
    {
        // Set before the animation, so that a later start finds the tower already raised and does
        // not play the rise again.
        SetKorvelTowerRaised();
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        disableAllActivatablesManager.DisableAllSceneColliders();
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        parrentToDeactivateColliders.SwitchColliders(false);

        AudioManager.instance.PlaySound(GameConst.SOUND_WAYTO_TOWER_RAISE);
        // Attached before the start, so that the end of the rise cannot be missed; the sound and
        // the vibration are stopped only there.
        tower.onAnimationCompleted += OnTowerAnimationCompleted;
        tower.StartAnimation(true, true);
        cameraObject.StartVibration();
    }
}
