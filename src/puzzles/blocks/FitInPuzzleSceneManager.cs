namespace Tamberin.Puzzles;

/// <summary>Shows five fit-in boards in turn and remembers which is due. The boards start inactive.</summary>
public sealed class FitInPuzzleSceneManager : LevelChain<FitInPuzzleManager>
{
    public delegate void PuzzlesCompleteHandler(FitInPuzzleSceneManager chain);

    public event PuzzlesCompleteHandler? onPuzzlesCompleted;

    protected override void Follow(FitInPuzzleManager level) => level.onPuzzleCompleted += OnLevelCompleted;

    protected override void OnAllCompleted()
    {
        onPuzzlesCompleted?.Invoke(this);
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }
}
