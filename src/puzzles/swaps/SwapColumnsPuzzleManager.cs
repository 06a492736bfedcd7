/*
 * Runs a lock made of three columns of light. OnStart creates the items, sets the start counts,
 * lays any saved counts over them, then either shows a finished lock quietly or offers the pass
 * button. Each accepted tap goes through OnClicked, which resets or pours, redraws, tests for
 * success and saves. The columns' Lit values are the one copy of the state, and Solution borrows
 * them as working space while it searches. Power decides both whether pours work and whether light
 * is shown.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Puzzles;

/// <summary>The safe's lock: buttons pour the light of one column into another, as much as fits, until each holds its target.</summary>
public sealed class SwapColumnsPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>The wait before each step of the success blink, whose steps are unlit and lit in turn.</summary>
    private static readonly float[] BlinkWaits = [0.1f, 0.05f, 0.05f, 0.1f, 0.1f, 0.15f, 0.05f, 0.1f, 0.1f, 0.15f, 0.05f, 0.1f];

    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;
    public required SwapColumn col1, col2, col3;
    public required Sprite itemOn;
    public bool isPowerOnAtFirstStart;
    public required SceneObject button1to2, button1to3, button2to3, button2to1, button3to1, button3to2, resetButton;

    /// <summary>
    /// Read once in OnStart, so a later change of the saved power flag reaches neither the taps nor
    /// the display until the next start.
    /// </summary>
    private bool isPowerOn;
    private bool isDelegate;

    private SwapColumn[] Columns => [col1, col2, col3];

    private (SceneObject Button, Action Move)[] Pours =>
    [
        (button1to2, Move1to2), (button2to1, Move2to1), (button1to3, Move1to3),
        (button3to1, Move3to1), (button2to3, Move2to3), (button3to2, Move3to2),
    ];

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        if (isDelegate)
            DeactivateAllColliders();
        // The flag is set before it is read just below, so a lock that starts powered has light
        // and working buttons on its first run.
        if (isPowerOnAtFirstStart)
            SetRDCsafeSwapColumnsPuzzlePowerOn();
        isPowerOn = IsRDCsafeSwapColumnsPuzzlePowerOn();

        foreach (var (index, column) in Columns.Index())
            column.CreateItems(Owner, $"col{index + 1}Item");
        // The start counts go in before the save is read, because loading stops at the first
        // missing key and leaves the remaining columns as they are.
        InitColumns();
        LoadFromGameData();
        DisplayOnItems();
        if (IsRDCsafeSwapColumnsPuzzleCompleted())
            Success(fromStart: true);
        else
            DisplayPassPuzzleButton();
        LogMe();
    }

    public void OnClicked(SceneObject go)
    {
        if (isDelegate)
            return;
        // Reset works without power, pours do not. For an object that is no pour button,
        // Array.Find returns a default tuple whose Move is null, so nothing moves and no sound
        // plays.
        var move = go == resetButton ? InitColumns : isPowerOn ? Array.Find(Pours, pour => pour.Button == go).Move : null;
        if (move != null)
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_COLUMN_PUZZLE_MOVEBUTTON);
            move();
        }
        DisplayOnItems();
        if (CheckResult())
            Success(fromStart: false);
        // Saved after Success, which may have replaced the counts.
        SaveToGameData();
        LogMe();
    }

    public void InitColumns() => Array.ForEach(Columns, column => column.Reset());

    public void Move1to2() => col1.PourInto(col2);
    public void Move2to1() => col2.PourInto(col1);
    public void Move1to3() => col1.PourInto(col3);
    public void Move3to1() => col3.PourInto(col1);
    public void Move2to3() => col2.PourInto(col3);
    public void Move3to2() => col3.PourInto(col2);

    public bool CheckResult() => Array.TrueForAll(Columns, column => column.IsRight);

    /// <summary>
    /// Without power the columns are drawn dark, but their Lit values stay and are still saved.
    /// </summary>
    public void DisplayOnItems() => Array.ForEach(Columns, column => column.Show(isPowerOn ? column.Lit : 0, itemOn));

    public void SwitchOnAllItems() => Array.ForEach(Columns, column => column.Show(int.MaxValue, itemOn));

    public void SwitchOffAllItems() => Array.ForEach(Columns, column => column.Show(0, itemOn));

    public void DisplayPassPuzzleButton()
    {
        // A copy or a lock without power gets no button, and so no subscription either.
        if (isDelegate || !isPowerOn || hintsPassPuzzleDisplayManager is not { } button)
            return;
        button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SWAP_COLUMNS_PUZZLE);
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public void OnPassPuzzleGranted()
    {
        // Success must come before the save: it is what replaces unsolved counts with the solved
        // ones.
        Success(fromStart: false);
        SaveToGameData();
    }

    /// <summary>The lit counts that the fewest pours from the start leave, once every column holds its target; null when none do.</summary>
    public int[]? Solution()
    {
        // A breadth-first search that pours with the real columns. The present counts are set
        // aside here and put back on both ways out, so a caller sees no change.
        var kept = Counts();
        InitColumns();
        var queue = new Queue<int[]>([Counts()]);
        // Arrays compare by reference, so a state is remembered as text: counts of 3, 0 and 2
        // become "3,0,2". Each state is queued once at most, so pours that undo one another cannot
        // keep the search going.
        var seen = new HashSet<string> { string.Join(',', queue.Peek()) };
        while (queue.TryDequeue(out var counts))
        {
            SetCounts(counts);
            // The queue gives states in order of distance from the start, so the first one that
            // passes took the fewest pours.
            if (CheckResult())
            {
                SetCounts(kept);
                return counts;
            }
            foreach (var (_, pour) in Pours)
            {
                // The pour tried before has changed the columns, so each one must begin again from
                // the state taken off the queue.
                SetCounts(counts);
                pour();
                if (seen.Add(string.Join(',', Counts())))
                    queue.Enqueue(Counts());
            }
        }
        SetCounts(kept);
        return null;
    }

    /// <summary>
    /// Closes the lock for a fresh win, a pass or a restored win. With fromStart it stops after the
    /// display, with no blink, effect or scene change. It doesn't save the counts; OnClicked and
    /// OnPassPuzzleGranted do that after it returns.
    /// </summary>
    public void Success(bool fromStart)
    {
        SetRDCsafeSwapColumnsPuzzleCompleted();
        Array.ForEach(Pours, pour => pour.Button.SwitchColliders(false));

        // The light is only ever poured, so a solved lock shows what it holds. One that was passed, or whose save kept no counts,
        // holds what the fewest pours that solve it leave.
        if (!CheckResult() && Solution() is { } solved)
            SetCounts(solved);
        DisplayOnItems();
        // Removing a handler that was never added does nothing, so this also holds for a lock that
        // was solved at start.
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        if (fromStart)
            return;
        StartRoutine(SuccessAnim());
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }

    /// <summary>
    /// Columns are read in order up to the first missing key. If only the second is missing, the
    /// first takes its saved count while the second and third keep their start counts.
    /// </summary>
    public void LoadFromGameData()
    {
        foreach (var (index, column) in Columns.Index())
        {
            if (!this.TryRestore(Key(index), out int lit))
                return;
            column.Lit = lit;
        }
    }

    public void SaveToGameData()
    {
        foreach (var (index, column) in Columns.Index())
            Utility.SaveInt(Key(index), column.Lit);
    }

    public void DeactivateAllColliders() => Owner.SwitchColliders(false);

    public void LogMe() => MyLog.Log($" currentCol1OnItems={col1.Lit} currentCol2OnItems={col2.Lit} currentCol3OnItems={col3.Lit}");

    /// <summary>
    /// The index counts from 0 and the key from 1, so index 0 gives currentCol1OnItems after the
    /// name. Changing this format loses existing saves.
    /// </summary>
    private string Key(int index) => $"{Name}.currentCol{index + 1}OnItems";

    private int[] Counts() => Array.ConvertAll(Columns, column => column.Lit);

    private void SetCounts(int[] counts)
    {
        foreach (var (column, lit) in Columns.Zip(counts))
            column.Lit = lit;
    }

    /// <summary>
    /// Even steps go dark and odd steps redraw the counts. The twelve waits add up to 1.1 seconds
    /// and end on step 11, a redraw, before the scene changes.
    /// </summary>
    private IEnumerator<Wait> SuccessAnim()
    {
        foreach (var (step, seconds) in BlinkWaits.Index())
        {
            yield return Wait.Seconds(seconds);
            if (step % 2 == 0)
                SwitchOffAllItems();
            else
                DisplayOnItems();
        }
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
