/*
 * Runs the three levels from one saved number, the level to play. On start, passed levels are set
 * to their solutions, since the patterns themselves are not saved, and the whole network is
 * computed. A tap moves one input to its next pattern and goes through PerformCalcul, which ends
 * in the success check; a granted pass sets the solution and takes the same way. Success saves the
 * next number first, then blinks the final result and returns to the previous scene.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Puzzles;

/// <summary>
/// Three levels of lamp grids that are added and subtracted down to a target. Only the level reached is saved, under its name.
/// A close-up tells which level it shows in its config: "level=1" to "level=3".
/// </summary>
public sealed partial class MatrixAddSubPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>
    /// With the wait before the first blink, the animation takes 0.2 + 6 * 0.4 = 2.6 seconds before
    /// the scene changes.
    /// </summary>
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.2f;

    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private string LevelKey => LevelKeyOf(Name);

    /// <summary>None once all three are solved.</summary>
    private Level? Current => Levels.ElementAtOrDefault(LoadLevelFromGameData() - 1);

    /// <summary>
    /// At level 1 this is empty, at 3 it holds levels 1 and 2, and at 4 all three.
    /// </summary>
    private IEnumerable<Level> Solved => Levels.Take(LoadLevelFromGameData() - 1);

    protected override void OnStart()
    {
        var isCopy = DelegateConfig.IsCopy(Owner);
        // No config, or any other text, gives -1, and then no level is switched off on its
        // account; "level=2" gives 1, which switches off levels 1 and 3.
        var shown = Array.IndexOf(["level=1", "level=2", "level=3"], Owner.GetInParents<DelegateConfig>()?.config1);
        foreach (var (index, level) in Levels.Index())
        {
            if (isCopy || (shown >= 0 && shown != index))
                DisableColliders(level.Parent);
        }
        // This must come first, as the junctions read the patterns that it sets.
        InitMatrixBasedOnLevels();
        PerformCalcul();
        if (!isCopy && !IsMatrixAddSubCompleted())
            DisplayPassPuzzleButton();
    }

    public void OnClicked(SceneObject go)
    {
        // A result has no List, so a tap on it changes no pattern and gets the other sound.
        var input = go.Get<MatrixAddSubPuzzleMatrix>() is { List: not null } matrix ? matrix : null;
        if (input != null)
            ChangeMatrixType(input);
        PerformCalcul();
        AudioManager.instance.PlaySound(input != null ? GameConst.SOUND_ADDSUBMATRIX_PUZZLE_SELECT : GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
    }

    /// <summary>Where the puzzle on an object of this name keeps the level that it has reached.</summary>
    public static string LevelKeyOf(string name) => name + ".currentLevel";

    /// <summary>The level to play, or 4 when all are solved. A fast-forward sets the chapter's flag and no level.</summary>
    public int LoadLevelFromGameData() => this.TryRestore(LevelKey, out int level) ? level : IsMatrixAddSubCompleted() ? 4 : 1;

    public void SaveLevelToGameData(int level) => Utility.SaveInt(LevelKey, level);

    public void InitMatrixBasedOnLevels()
    {
        foreach (var level in Solved)
        {
            Solve(level);
            DisableColliders(level.Parent);
        }
    }

    public void PerformCalcul()
    {
        Array.ForEach(Junctions, junction => junction.Display());
        // Displaying the junctions has painted each result red again, so the green of passed
        // levels must come after it.
        foreach (var level in Solved)
            ShowGreen(level.Final);
        CheckSuccessAndOnSuccess();
    }

    public void CheckSuccessAndOnSuccess()
    {
        if (Current is not { IsSolved: true } level)
            return;
        // Read before saving, because the same call afterwards gives the next level.
        var number = LoadLevelFromGameData();
        MyLog.Log($"SUCCESS{number}");
        SaveLevelToGameData(number + 1);
        if (number == Levels.Length)
            SetMatrixAddSubCompleted();

        // Left in sight during the blink, the button would pass the next level.
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        DisableColliders(level.Parent);
        // The local level still holds the one just solved, while Current has moved on with the
        // save.
        StartRoutine(AnimateOnSuccessAndChangeScene(level.Final));
    }

    public void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_MATRIX_ADD_SUB_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        // Reads the saved level anew at each call: true at levels 1 and 2, false from 3 on.
        hintsPassPuzzleDisplayManager?.isStage = () => LoadLevelFromGameData() < Levels.Length;
    }

    public void OnPassPuzzleGranted()
    {
        if (Current is not { } level)
            return;
        MyLog.Log($"!IsMatrixAddSubLevel{LoadLevelFromGameData()}Completed");
        Solve(level);
        PerformCalcul();
    }

    public static void ChangeMatrixType(MatrixAddSubPuzzleMatrix matrix)
    {
        // The list wraps round after its last pattern; Init then reads the new pattern into the
        // map and repaints.
        matrix.List?.ChangeType();
        matrix.Init();
    }

    public static void ChangeMatrixTypeToFirst(MatrixAddSubPuzzleMatrix matrix) => matrix.InitToFirstType();

    public static void DisableColliders(SceneObject thing) => thing.SwitchColliders(false);

    public static IEnumerator<Wait> AnimateOnSuccessAndChangeScene(MatrixAddSubPuzzleMatrix matrix)
    {
        yield return Wait.Seconds(BlinkSeconds);
        for (var blink = 0; blink < Blinks; blink++)
        {
            ShowGreen(matrix);
            yield return Wait.Seconds(BlinkSeconds);
            matrix.DisplayMatrix(1, 0, 0, 1);
            yield return Wait.Seconds(BlinkSeconds);
        }
        ShowGreen(matrix);
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    private static void ShowGreen(MatrixAddSubPuzzleMatrix matrix) => matrix.DisplayMatrix(0, 1, 0, 1);

    private static void Solve(Level level)
    {
        foreach (var (input, taps) in level.Inputs.Zip(level.Taps))
        {
            // Taps count from the first pattern, so the player's own taps must be undone first.
            // Level 1's Line1Top then goes in two taps from map_lineh3 through map_linev1 to
            // map_diag2.
            ChangeMatrixTypeToFirst(input);
            for (var tap = 0; tap < taps; tap++)
                ChangeMatrixType(input);
        }
    }
}
