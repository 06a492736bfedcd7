/*
 * Referees a colour sort played by clicks. OnClicked resets the level or passes the clicked stack
 * to Choose, where a first click selects a stack and a second one moves its top piece, drops the
 * selection or selects another stack. The stacks hold the pieces and the selection themselves, so
 * this class asks them each time and keeps only whether the level is completed or a copy.
 */
namespace Tamberin.Puzzles;

/// <summary>Pieces go one at a time onto their own colour or an empty stack, until each stack is all one colour. Nothing is saved.</summary>
public sealed class SortColorsPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public delegate void PuzzleCompleteHandler(SortColorsPuzzleManager puzzle);

    public required SceneObject resetButton;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private List<SortColorsPuzzleStack> stacks = [];
    private bool isCompleted;
    private bool isDelegate;

    public event PuzzleCompleteHandler? onPuzzleCompleted;

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        stacks = Owner.GetAllInChildren<SortColorsPuzzleStack>();
        if (isDelegate || hintsPassPuzzleDisplayManager is not { } pass)
            return;
        MyLog.Log("passpuzzle to be displayed");
        pass.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SORT_COLORS_PUZZLE);
        pass.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    protected override void OnDestroy() => hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;

    public void OnClicked(SceneObject go)
    {
        if (isCompleted || isDelegate)
            return;
        if (go == resetButton)
            Reset();
        else if (GetStackFromName(go.Name) is { } target)
            Choose(target);
    }

    public void Reset()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        stacks.ForEach(stack => stack.Init());
    }

    public SortColorsPuzzleStack? GetSelectedStack() => stacks.Find(stack => stack.IsSelected());

    /// <summary>
    /// The first match wins, so stacks of one level need different names.
    /// </summary>
    public SortColorsPuzzleStack? GetStackFromName(string name) => stacks.Find(stack => stack.Name == name);

    /// <summary>
    /// Empty slots count as a colour here: four empty slots pass, but two blue pieces under two
    /// empty slots do not, so a colour must fill its stack.
    /// </summary>
    public bool CheckSuccess() => stacks.All(stack => stack.IsFullOfSameColor());

    private void Choose(SortColorsPuzzleStack target)
    {
        var selected = GetSelectedStack();
        // A full stack cannot take a piece, so the click is ignored and the selection stays. A
        // full stack that is itself selected gets past this, to be deselected below.
        if (selected != null && selected != target && target.IsFull())
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        // Must come before unstack: a selected stack puts its marker on its top piece whenever it
        // redraws, and after losing its only piece it would look up slot -1.
        selected?.Select(false);
        if (selected == target)
            return;
        if (selected == null || (!target.IsEmpty() && target.GetTopColor() != selected.GetTopColor()))
        {
            // An empty stack has no top piece to mark, so it is never selected.
            target.Select(!target.IsEmpty());
            return;
        }
        target.Stack(selected.unstack());
        if (CheckSuccess())
            OnSuccess();
    }

    // A finished level still hears the passes of the levels after it.
    private void OnPassPuzzleGranted()
    {
        if (!isCompleted)
            OnSuccess();
    }

    private void OnSuccess()
    {
        MyLog.Log("Success");
        // Set before the event, so that a click or a granted pass during its handlers finds the
        // level finished.
        isCompleted = true;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        onPuzzleCompleted?.Invoke(this);
    }
}
