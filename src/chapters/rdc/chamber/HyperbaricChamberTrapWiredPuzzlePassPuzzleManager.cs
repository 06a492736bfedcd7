namespace Tamberin.Chapters;

/// <summary>The trap's wires cannot be passed before the player has opened the cabin's box, whose lid shows them.</summary>
public sealed class HyperbaricChamberTrapWiredPuzzlePassPuzzleManager : Component
{
    public required DrawLinesPuzzleManager drawLinesManager;
    public HintsPassPuzzleDisplayManager? passPuzzle;

    protected override void OnCreate()
    {
        if (!KorvelRDCSuccessesEasyAccess.IsCabineWiredDoorOpened())
            drawLinesManager.onInitCompletedHandler += onDrawLinesPuzzleInitCompleted;
    }

    public void onDrawLinesPuzzleInitCompleted() => passPuzzle?.HidePassPuzzleButton();
}
