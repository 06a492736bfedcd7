/*
 * Judges a board of turning pipes after each completed turn and, once all of them fit, locks it,
 * sets the flag and goes back a scene. A granted pass turns every pipe home and then takes the
 * same check. In a copy, or once solved, OnStart only switches colliders off and listens to
 * nothing.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The pipes behind the aquarium's frame: each is turned back into its place.</summary>
public sealed class AquariumPipePuzzleManager : Component
{
    public required Game4Rotation[] pipes;

    /// <summary>Stays within reach once the pipes are done.</summary>
    public SceneObject? frontDoorLockPiece;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private bool isDelegate;

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        if (isDelegate || IsAquariumPipesCompleted())
        {
            DeactivateAll();
            return;
        }
        foreach (var pipe in pipes)
            pipe.onRotationCompleted += OnRotationCompleted;
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_AQUARIUM_PIPE_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public bool CheckSuccess() => pipes.All(IsPlaced);

    private static bool IsPlaced(Game4Rotation pipe)
    {
        var shape = pipe.Owner.Require<AquariumPipe>();
        MyLog.Log($"{shape.type} solved={pipe.initialRotationPosition} current={pipe.GetCurrentValue()}");
        // The initial rotation is the solved one. With solved 1 and current 3 the difference is 2,
        // so a straight pipe fits and a corner does not.
        return shape.Fits(pipe.initialRotationPosition, pipe.GetCurrentValue());
    }

    private void OnRotationCompleted(float angle)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_AQUARIUM_PIPE_ROTATION);
        if (CheckSuccess())
            OnSuccess();
    }

    private void OnPassPuzzleGranted()
    {
        foreach (var pipe in pipes)
            pipe.ForceRotationToInit();
        if (CheckSuccess())
            OnSuccess();
    }

    private void OnSuccess()
    {
        MyLog.Log("SUCCESS");
        DeactivateAll();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetAquariumPipesCompleted();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    private void DeactivateAll()
    {
        // Follows the order of the children and stops at the lock piece, which stays on together
        // with whatever comes after it. With no lock piece set, it runs to the end.
        foreach (var collider in Owner.GetAllInChildren<Collider>().TakeWhile(collider => collider.Name != frontDoorLockPiece?.Name))
            collider.Switch(false);
    }
}
