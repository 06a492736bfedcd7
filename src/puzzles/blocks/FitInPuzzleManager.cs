/*
 * Tells when a board is full and completes it. A block that lands calls RegisterBlockToGrid, which
 * marks its cells and checks the whole grid; a full grid leads to OnSuccess, and so does a granted
 * pass. Subscribers of onPuzzleCompleted hear of it last.
 */
namespace Tamberin.Puzzles;

/// <summary>A board that is solved once its blocks cover every cell.</summary>
public sealed class FitInPuzzleManager : GridBoard
{
    public delegate void PuzzleCompleteHandler(FitInPuzzleManager board);

    public event PuzzleCompleteHandler? onPuzzleCompleted;

    public string levelNumber = "1";
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
        {
            Owner.SwitchColliders(false);
            return;
        }
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_FIT_IN_PUZZLE + levelNumber);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public override void RegisterBlockToGrid(GridBlock block)
    {
        // The cells are marked first, or the check below would miss the block that has just
        // landed.
        base.RegisterBlockToGrid(block);
        MyLog.Log($"{PrintGrid()}");
        if (CheckSuccess())
            OnSuccess();
    }

    public bool CheckSuccess() => grid.Cast<SceneObject?>().All(subBlock => subBlock != null);

    public void OnPassPuzzleGranted() => OnSuccess();

    private void OnSuccess()
    {
        // Unsubscribes, so that a later grant does not complete the board again.
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        AudioManager.instance.PlaySound(GameConst.SOUND_SUCCESS_DEFAULT);
        onPuzzleCompleted?.Invoke(this);
    }
}
