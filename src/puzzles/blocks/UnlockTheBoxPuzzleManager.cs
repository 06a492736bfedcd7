namespace Tamberin.Puzzles;

/// <summary>A board of sliding blocks, solved when its key block comes to rest on the exit.</summary>
public sealed class UnlockTheBoxPuzzleManager : GridBoard
{
    public delegate void PuzzleCompleteHandler(UnlockTheBoxPuzzleManager board);

    public event PuzzleCompleteHandler? onPuzzleCompleted;

    public string levelNumber = "1";

    /// <summary>Stands in the cell that the key block must reach.</summary>
    public required SceneObject exit;

    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
        {
            DeactivateAllColliders();
            return;
        }
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_UNLOCK_THE_BOX_PUZZLE + levelNumber);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public override void RegisterBlockToGrid(GridBlock block)
    {
        base.RegisterBlockToGrid(block);
        if (block is UnlockTheBoxPuzzleBlock { isBlockToUnlock: true } && CheckSuccess(block))
            OnSuccess();
    }

    public bool CheckSuccess(GridBlock block) => block.rig.Children.Any(subBlock => CellOf(subBlock) == CellOf(exit));

    /// <summary>All blocks are lifted before any is put back, or one would free the cells that another has just taken.</summary>
    public void Reset()
    {
        var blocks = Owner.GetAllInChildren<UnlockTheBoxPuzzleBlock>();
        blocks.ForEach(block => block.ResetUnregister());
        blocks.ForEach(block => block.ResetRegister());
    }

    public void OnPassPuzzleGranted() => OnSuccess();

    public void DeactivateAllColliders() => Owner.SwitchColliders(false);

    private void OnSuccess()
    {
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        DeactivateAllColliders();
        onPuzzleCompleted?.Invoke(this);
    }
}
