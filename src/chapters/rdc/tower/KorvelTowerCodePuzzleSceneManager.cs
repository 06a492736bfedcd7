namespace Tamberin.Chapters;

/// <summary>The tower's picture cannot be passed before the player has seen it through the telescope.</summary>
public sealed class KorvelTowerCodePuzzleSceneManager : Component
{
    public required SwapPuzzleManager swapPuzzleManager;
    public HintsPassPuzzleDisplayManager? passPuzzle;

    protected override void OnCreate()
    {
        if (!WayToKorvelSuccessesEasyAccess.IsTelescopeOnKorvelTowerDone())
            swapPuzzleManager.onSwapPuzzleInitCompleted += OnSwapPuzzleInitCompleted;
    }

    public void OnSwapPuzzleInitCompleted() => passPuzzle?.HidePassPuzzleButton();
}
