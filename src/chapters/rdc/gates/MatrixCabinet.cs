using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The cabinet's three panels, of which only that of the level reached opens. It closes when all are solved.</summary>
public sealed class MatrixAddSubPuzzleSubsceneCollidersManager : Component
{
    public required Collider colliderToSubsceneLevel1, colliderToSubsceneLevel2, colliderToSubsceneLevel3;
    public required MatrixAddSubPuzzleManager manager;

    protected override void OnStart()
    {
        var level = manager.LoadLevelFromGameData();
        colliderToSubsceneLevel1.Switch(level == 1);
        colliderToSubsceneLevel2.Switch(level == 2);
        colliderToSubsceneLevel3.Switch(level == 3);
        if (IsMatrixAddSubCompleted())
            GamePersistence.persistence.ChangeSceneToPrevious();
    }
}

/// <summary>The cabinet's door, which the solved panels open.</summary>
public sealed class AddSubMatrixFurnitureDoorManager : Component
{
    public required GameAnimatableSimple door;
    public required Collider objectToCollect;

    protected override void OnStart()
    {
        if (!IsMatrixAddSubCompleted())
            return;
        if (!door.IsOn())
            AudioManager.instance.PlaySound(GameConst.SOUND_ADDSUBMATRIX_PUZZLE_OPEN);
        door.StartAnimation(goToOn: true);
        objectToCollect.Switch(true);
    }
}
