/*
 * Runs a puzzle solved by one continuous stroke. A press starts the drag, and in each frame the
 * points from BoxGrid.Stroke are matched to boxes: the first box touched is selected, and after it
 * only boxes side by side with the last one. Touching a box elsewhere ends the stroke just as
 * letting go does, through OnReleased, which either reports success or plays the failure sound and
 * clears the board. selectedBoxes and lastSelectedBox describe the same stroke and must be cleared
 * together.
 */
namespace Tamberin.Puzzles;

/// <summary>A board whose boxes must all be selected in one stroke, each beside the one before.</summary>
public sealed class SelectAllInOneGoPuzzleManager : Component
{
    public delegate void PuzzleCompleteHandler(SelectAllInOneGoPuzzleManager puzzleManager);

    public event PuzzleCompleteHandler? onPuzzleCompleted;

    public string levelNumber = "";
    public required SpriteRenderer[] boxes;
    public Color unselectedColor;
    public Color selectedColor;
    public required DelegateConfig delegateConfig;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private readonly HashSet<SpriteRenderer> selectedBoxes = [];
    private bool isDraging;
    private SpriteRenderer? lastSelectedBox;

    protected override void OnStart()
    {
        UnselectAllBoxes();
        if (delegateConfig.isDelegate)
        {
            DeactivateAllColliders();
        }
        else if (hintsPassPuzzleDisplayManager is { } button)
        {
            button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SELECT_ALL_IN_ONE_GO_PUZZLE + levelNumber);
            button.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    protected override void OnFrame()
    {
        if (!isDraging)
            return;
        foreach (var point in BoxGrid.Stroke(Owner, lastSelectedBox?.Owner))
        {
            // Reach can end the stroke at an earlier point of the same frame, so isDraging is
            // tested again for each point; otherwise the remaining points would select boxes on a
            // board just cleared.
            if (isDraging && Array.Find(boxes, box => box.Bounds.Contains(point)) is { } touched && touched != lastSelectedBox)
                Reach(touched);
        }
    }

    public void OnPressed()
    {
        MyLog.Log("draging start");
        isDraging = true;
    }

    public void OnReleased()
    {
        // A jump may have ended the stroke before the pointer comes up, and one stroke must not be
        // judged twice.
        if (!isDraging)
            return;
        MyLog.Log("draging end");
        isDraging = false;
        if (CheckSuccess())
        {
            OnSuccess();
            return;
        }
        AudioManager.instance.PlaySound(GameConst.SOUND_ALL_IN_ONE_GO_FAILED);
        UnselectAllBoxes();
    }

    public void SelectBox(SpriteRenderer box)
    {
        // Going back over a selected box changes nothing, not even lastSelectedBox: after A, B and
        // A again, the next box must still lie beside B.
        if (!selectedBoxes.Add(box))
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_ALL_IN_ONE_GO_SELECT);
        (box.Color, lastSelectedBox) = (selectedColor, box);
    }

    public void UnselectBox(SpriteRenderer box)
    {
        box.Color = unselectedColor;
        selectedBoxes.Remove(box);
    }

    public void UnselectAllBoxes()
    {
        Array.ForEach(boxes, UnselectBox);
        // Otherwise the next stroke could only begin beside the end of this one.
        lastSelectedBox = null;
    }

    public bool CheckSuccess() => selectedBoxes.IsSupersetOf(boxes);

    public void OnPassPuzzleGranted() => OnSuccess();

    public void OnSuccess()
    {
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        AudioManager.instance.PlaySound(GameConst.SOUND_SUCCESS_BIP_DEFAULT);
        onPuzzleCompleted?.Invoke(this);
    }

    public bool AreSidesTouching(SpriteRenderer box1, SpriteRenderer box2) => BoxGrid.AreSideBySide(Owner, box1.Owner, box2.Owner);

    public void DeactivateAllColliders() => Owner.SwitchColliders(false);

    private void Reach(SpriteRenderer box)
    {
        if (lastSelectedBox == null || AreSidesTouching(lastSelectedBox, box))
            SelectBox(box);
        else
            OnReleased();
    }
}
