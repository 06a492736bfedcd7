using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Stands in both wired boxes. The one that is wired second sends the player to the cabin, to see the halo come on.</summary>
public sealed class RDCSimilarDrawLinesPuzzleManager : Component
{
    private static readonly Func<bool> IsHaloDue =
        () => !IsKorvelHaloSwithOn() && IsHyperbaricChamberTrapWiredPuzzleCompleted() && IsTowerCabinWiredPuzzleCompleted();

    public bool fromTower;

    private bool checkOk;

    protected override void OnFrame()
    {
        if (checkOk || !MyLog.Quietly(IsHaloDue))
            return;
        checkOk = true;
        SetKorvelRDCSimilarDrawLinePuzzleSourceScene(fromTower ? GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX : GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX);
        GamePersistence.persistence.ChangeScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE, -1, fromReturnButton: true);
    }
}
