namespace Tamberin.Puzzles;

/// <summary>Shows five one-stroke figures in turn and remembers which is due. The levels start inactive.</summary>
public sealed class OneLineSceneManager : LevelChain<OneLinePuzzleManager>
{
    public delegate void PuzzlesCompleteHandler(OneLineSceneManager sceneManager);

    public event PuzzlesCompleteHandler? onPuzzlesCompleted;

    protected override void Follow(OneLinePuzzleManager level) => level.onPuzzleCompleted += OnLevelCompleted;

    protected override void OnAllCompleted() => onPuzzlesCompleted?.Invoke(this);
}
