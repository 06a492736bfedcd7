using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The four lights of the chamber's panel, one for each thing that has to be done before its door opens.</summary>
public sealed class HyperbaricChamberMainPanelLightsManager : Component
{
    public required SceneObject towerRaisedLightOn;
    public required SceneObject lightLightOn;
    public required SceneObject haloLightOn;
    public required SceneObject doorLightOn;

    protected override void OnStart()
    {
        towerRaisedLightOn.Active = KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised();
        lightLightOn.Active = IsKorvelLightSwithOn();
        haloLightOn.Active = IsKorvelHaloSwithOn();
        doorLightOn.Active = IsKorvelTowerCodePuzzleCompleted();
    }
}
