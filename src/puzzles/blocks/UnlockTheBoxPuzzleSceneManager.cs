/*
 * Shows the board whose number is saved and moves that number on when the board is solved. OnStart
 * activates one parent at most and listens to all five boards; OnLevelCompleted saves the next
 * number and leaves the scene, so the next board appears on a later visit. Taps on the reset
 * button go to the active board.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Puzzles;

/// <summary>Shows the sliding board that is due, one a visit. Each board's parent is what is shown, and starts inactive.</summary>
public sealed class UnlockTheBoxPuzzleSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject resetButton;
    public required UnlockTheBoxPuzzleManager level1;
    public required UnlockTheBoxPuzzleManager level2;
    public required UnlockTheBoxPuzzleManager level3;
    public required UnlockTheBoxPuzzleManager level4;
    public required UnlockTheBoxPuzzleManager level5;

    private UnlockTheBoxPuzzleManager[] Levels => [level1, level2, level3, level4, level5];

    protected override void OnStart()
    {
        var due = GetWindshieldPathLevelCompleted();
        foreach (var (i, level) in Levels.Index())
        {
            // Numbers count from 1, so a due number of 3 shows level3. A number outside 1 to 5
            // shows none.
            level.Owner.Parent!.Active = i + 1 == due;
            level.onPuzzleCompleted += OnLevelCompleted;
        }
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped != resetButton)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        Array.Find(Levels, level => level.IsActiveAndEnabled)?.Reset();
    }

    public void OnLevelCompleted(UnlockTheBoxPuzzleManager board)
    {
        var solved = Array.IndexOf(Levels, board) + 1;
        // Solving level2 saves 3. Solving level5 saves 6, which matches no board in OnStart.
        SetWindshieldPathLevelCompleted(solved + 1);
        if (board == level5)
        {
            SetWindshieldPathCompleted();
            SuccessEffectManager.instance.ShowSuccessEffect("");
        }
        else
            AudioManager.instance.PlaySound(GameConst.SOUND_SUCCESS_DEFAULT);
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
