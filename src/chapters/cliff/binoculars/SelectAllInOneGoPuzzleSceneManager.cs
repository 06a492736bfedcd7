/*
 * Shows one board at a time, chosen by a level number that counts from 1 and is restored at the
 * start. Each board's completion event moves the number on, swaps the visible board and saves. The
 * last board also raises the event for the whole chain, sets the chapter's flag and, if so
 * configured, leaves the scene.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Chains the five one-stroke boards of the binoculars' screen. The level reached is saved.</summary>
public sealed class SelectAllInOneGoPuzzleSceneManager : Component
{
    public delegate void PuzzlesCompleteHandler(SelectAllInOneGoPuzzleSceneManager sceneManager);

    public event PuzzlesCompleteHandler? onPuzzlesCompleted;

    public required SelectAllInOneGoPuzzleManager level1, level2, level3, level4, level5;
    public bool SceneBackOnSuccess;

    private int currentLevel = 1;

    /// <summary>
    /// The order here defines the level numbers: the board at index 0 is level 1.
    /// </summary>
    private SelectAllInOneGoPuzzleManager[] Levels => [level1, level2, level3, level4, level5];
    private string Key => DueLevel.KeyOf(Name);

    protected override void OnStart()
    {
        // Has to come before ShowCurrentLevel, which would otherwise show the first board whatever
        // was saved.
        LoadFromGameData();
        Array.ForEach(Levels, level => level.onPuzzleCompleted += OnLevelCompleted);
        ShowCurrentLevel();
    }

    protected override void OnDisable() => Array.ForEach(Levels, level => level.onPuzzleCompleted -= OnLevelCompleted);

    public void OnLevelCompleted(SelectAllInOneGoPuzzleManager level)
    {
        MyLog.Log(level.Name);
        if (Array.IndexOf(Levels, level) is >= 0 and var index)
        {
            // One is added to turn the index into a level and one more to reach the next:
            // finishing level3, at index 2, gives 4. Finishing level5 gives 6, which matches no
            // board, so all of them are hidden, also after a reload.
            currentLevel = index + 2;
            ShowCurrentLevel();
        }
        SaveToGameData();
        if (level != level5)
            return;

        onPuzzlesCompleted?.Invoke(this);
        SetBinocularScreenPuzzleCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        if (SceneBackOnSuccess)
            GamePersistence.persistence.ChangeSceneToPrevious();
    }

    public void LoadFromGameData() => currentLevel = this.TryRestore(Key, out int saved) ? saved : 1;

    public void SaveToGameData() => Utility.SaveInt(Key, currentLevel);

    private void ShowCurrentLevel()
    {
        foreach (var (index, level) in Levels.Index())
            level.Owner.Active = index + 1 == currentLevel;
    }
}
