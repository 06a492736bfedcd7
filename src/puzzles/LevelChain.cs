namespace Tamberin.Puzzles;

/// <summary>Where a chain of levels keeps the level that is due, from 1, and one past the last once all are solved.</summary>
public static class DueLevel
{
    public static string KeyOf(string chain) => chain + ".currentLevel";

    public static int Of(string chain) => Utility.LoadOr(KeyOf(chain), 1);
}

/// <summary>Five levels, of which only the one that is due is active. Which that is, is saved under the chain's name.</summary>
public abstract class LevelChain<TLevel> : Component where TLevel : Component
{
    public required TLevel level1;
    public required TLevel level2;
    public required TLevel level3;
    public required TLevel level4;
    public required TLevel level5;
    public bool SceneBackOnSuccess;

    /// <summary>From 1; one past the last when all are solved.</summary>
    public int currentLevel { get; private set; } = 1;

    private TLevel[] Levels => [level1, level2, level3, level4, level5];

    private string Key => DueLevel.KeyOf(Name);

    protected override void OnStart()
    {
        LoadFromGameData();
        Array.ForEach(Levels, Follow);
        ShowCurrent();
    }

    public void OnLevelCompleted(TLevel level)
    {
        currentLevel++;
        SaveToGameData();
        ShowCurrent();
        if (level != level5)
            return;
        OnAllCompleted();
        if (SceneBackOnSuccess)
            GamePersistence.persistence.ChangeSceneToPrevious();
    }

    public bool LoadFromGameData()
    {
        if (!this.TryRestore(Key, out int saved))
            return false;
        currentLevel = saved;
        return true;
    }

    public void SaveToGameData() => Utility.SaveInt(Key, currentLevel);

    /// <summary>Has the level's completion call <see cref="OnLevelCompleted"/>.</summary>
    protected abstract void Follow(TLevel level);

    protected abstract void OnAllCompleted();

    private void ShowCurrent()
    {
        foreach (var (i, level) in Levels.Index())
            level.Owner.Active = i + 1 == currentLevel;
    }
}
