namespace Tamberin.Puzzles;

/// <summary>Shows five fit-in boards in turn and remembers which is due. The boards start inactive.</summary>
public sealed class FitInPuzzleSceneManager : Component
{
    public delegate void PuzzlesCompleteHandler(FitInPuzzleSceneManager chain);

    public event PuzzlesCompleteHandler? onPuzzlesCompleted;

    public required FitInPuzzleManager level1;
    public required FitInPuzzleManager level2;
    public required FitInPuzzleManager level3;
    public required FitInPuzzleManager level4;
    public required FitInPuzzleManager level5;
    public bool SceneBackOnSuccess;

    /// <summary>From 1; one past the last when all are solved.</summary>
    public int currentLevel { get; private set; } = 1;

    private FitInPuzzleManager[] Levels => [level1, level2, level3, level4, level5];

    private string Key => Name + ".currentLevel";

    protected override void OnStart()
    {
        if (this.TryRestore(Key, out int saved))
            currentLevel = saved;
        Array.ForEach(Levels, level => level.onPuzzleCompleted += OnLevelCompleted);
        ShowCurrent();
    }

    public void OnLevelCompleted(FitInPuzzleManager board)
    {
        Utility.SaveInt(Key, ++currentLevel);
        ShowCurrent();
        if (board != level5)
            return;
        onPuzzlesCompleted?.Invoke(this);
        SuccessEffectManager.instance.ShowSuccessEffect("");
        if (SceneBackOnSuccess)
            GamePersistence.persistence.ChangeSceneToPrevious();
    }

    private void ShowCurrent()
    {
        foreach (var (i, level) in Levels.Index())
            level.Owner.Active = i + 1 == currentLevel;
    }
}
