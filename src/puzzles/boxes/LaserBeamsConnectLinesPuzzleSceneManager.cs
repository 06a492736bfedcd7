/*
 * Runs five connect-lines levels in a row within one visit. OnStart decides from the saved
 * successes whether the lock is closed or playable, and in the second case listens to the levels
 * and shows the one that was reached. OnLevelCompleted saves the next number and shows that level,
 * and after the fifth OnSuccess records the whole puzzle and leaves the scene.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Puzzles;

/// <summary>The laser lock: five connect-lines levels, playable once the tower is raised and lit. The level reached is saved.</summary>
public sealed class LaserBeamsConnectLinesPuzzleSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject resetButton;
    public required ConnectLinesPuzzleManager level1, level2, level3, level4, level5;
    public required SceneObject puzzleNotYetEnablesCollider;

    private ConnectLinesPuzzleManager[] Levels => [level1, level2, level3, level4, level5];
    private string Key => field ??= DueLevel.KeyOf(Name);

    protected override void OnStart()
    {
        var isSolved = IsLaserBeamsPuzzleCompleted();
        var isPowered = IsKorvelLightSwithOn() && KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised();
        // This collider catches taps while the lock has no power, and OnClicked answers them with
        // a message. It is off once the puzzle is solved, and in a copy.
        puzzleNotYetEnablesCollider.Active = !isSolved && !isPowered && !DelegateConfig.IsCopy(Owner);
        if (isSolved || !isPowered)
        {
            Close();
            return;
        }
        Array.ForEach(Levels, level => level.onPuzzleCompleted += OnLevelCompleted);
        Show(LoadLevelFromGameData());
    }

    public void OnClicked(SceneObject go)
    {
        if (go == resetButton)
        {
            Array.Find(Levels, level => level.IsActiveAndEnabled)?.Reset();
        }
        else if (go == puzzleNotYetEnablesCollider)
        {
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_MISSING_FIRST);
            AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
        }
    }

    public void OnLevelCompleted(ConnectLinesPuzzleManager puzzleManager)
    {
        var number = Array.IndexOf(Levels, puzzleManager) + 1;
        // IndexOf gives -1 for a board that is not among the levels, so the number is 0 and
        // nothing is saved.
        if (number == 0)
            return;
        // Saved before anything else, so a player who leaves after level 2 comes back to level 3.
        // After level 5 the number is 6, for which Show hides all the levels.
        SaveLevelToGameData(number + 1);
        Show(number + 1);
        if (puzzleManager == level5)
            OnSuccess();
    }

    public void OnSuccess()
    {
        SetLaserBeamsPuzzleCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        Close();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    /// <summary>
    /// With nothing restored under the key, play begins at level 1.
    /// </summary>
    public int LoadLevelFromGameData() => this.TryRestore(Key, out int level) ? level : 1;

    public void SaveLevelToGameData(int level) => Utility.SaveInt(Key, level);

    private void Show(int number)
    {
        // Numbers count from 1, so 0 matches no level; Close relies on this to hide them all.
        foreach (var (index, level) in Levels.Index())
            level.Owner.Active = index + 1 == number;
    }

    private void Close()
    {
        Show(0);
        resetButton.Active = false;
    }
}
