/*
 * Follows the pointer over the boxes and draws, erases and completes coloured lines. A press opens
 * a stroke, and OnFrame passes each box it meets through DetectSelectionChanged to BoxTouchByUser,
 * which begins a line at a master or extends the current one. A stroke ends in OnReleased, by the
 * pointer or by StopLine, and there the board is checked and unfinished lines are erased. The list
 * linesDone tells which colours survive that.
 */
using Type = Tamberin.Puzzles.ConnectLinesPuzzleBlock.Type;

namespace Tamberin.Puzzles;

/// <summary>A board on which each pair of masters must be joined by a line of its colour. A line erases those that it cuts.</summary>
public sealed class ConnectLinesPuzzleManager : Component
{
    public delegate void PuzzleCompleteHandler(ConnectLinesPuzzleManager puzzleManager);

    public event PuzzleCompleteHandler? onPuzzleCompleted;

    public string levelNumber = "";
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Colours whose two masters are joined. A colour goes in before the stroke ends and comes out
    /// when its line is erased.
    /// </summary>
    private readonly List<Type> linesDone = [];
    private List<ConnectLinesPuzzleBlock> boxes = [];
    private bool isTouchingOnGoing;
    /// <summary>
    /// The master at which the current line began; null while no line is being drawn, even if a
    /// stroke is on.
    /// </summary>
    private ConnectLinesPuzzleBlock? beginBlock;
    private ConnectLinesPuzzleBlock? currentSelectedBox;

    protected override void OnCreate() => boxes = Owner.GetAllInChildren<ConnectLinesPuzzleBlock>();

    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
        {
            DeactivateAllColliders();
        }
        else if (hintsPassPuzzleDisplayManager is { } button)
        {
            button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_CONNECT_LINES_PUZZLE + levelNumber);
            button.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
    }

    protected override void OnPointerDown() => OnPressed();

    protected override void OnPointerUp() => OnReleased();

    protected override void OnFrame()
    {
        if (!isTouchingOnGoing)
            return;
        foreach (var point in BoxGrid.Stroke(Owner, currentSelectedBox?.Owner))
        {
            // The flag is tested again for each point, because a box touched earlier in this loop
            // may have ended the stroke.
            if (isTouchingOnGoing && boxes.Find(box => box.sr.Bounds.Contains(point)) is { } touched)
                DetectSelectionChanged(touched);
        }
    }

    public void OnPressed()
    {
        MyLog.Log("touch start");
        isTouchingOnGoing = true;
    }

    public void OnReleased()
    {
        // StopLine may have ended the stroke before the pointer is lifted; the second call then
        // does nothing and plays no sound.
        if (!isTouchingOnGoing)
            return;
        (isTouchingOnGoing, beginBlock, currentSelectedBox) = (false, null, null);
        AudioManager.instance.PlaySound(GameConst.SOUND_CONNECT_LINES_STOP_LINE);
        if (CheckSuccess())
            OnSuccess();
        else
            UnselectAllBoxesButLinesDone();
    }

    public void DetectSelectionChanged(ConnectLinesPuzzleBlock touchedBox)
    {
        // The pointer stays in a box for many frames. Without this test, the master that began a
        // line would reach Extend on the next frame and stop it.
        if (touchedBox == currentSelectedBox)
            return;
        // Neighbours are one cell apart in a row or column. A diagonal step is about 1.41 cells,
        // so it ends the line.
        if (currentSelectedBox != null && !AreSidesTouching(currentSelectedBox, touchedBox))
        {
            StopLine();
            return;
        }
        currentSelectedBox = touchedBox;
        BoxTouchByUser(touchedBox);
    }

    public void BoxTouchByUser(ConnectLinesPuzzleBlock touchedBox)
    {
        if (beginBlock != null)
        {
            Extend(beginBlock.initialType, touchedBox);
        }
        else if (!touchedBox.IsMaster())
        {
            StopLine();
        }
        else if (touchedBox.IsSelected())
        {
            // With no line under way, a selected master belongs to a finished line. This touch
            // erases that line, and beginBlock stays null, so no new one starts here.
            CleanDoneLine(touchedBox.initialType);
        }
        else
        {
            beginBlock = touchedBox;
            Take(touchedBox, touchedBox.initialType);
        }
    }

    public void StopLine() => OnReleased();

    public void CleanDoneLine(Type type)
    {
        foreach (var box in boxes.Where(box => box.GetCurrentType() == type))
            box.Unselect();
        linesDone.Remove(type);
    }

    public void UnselectAllBoxesButLinesDone()
    {
        // Boxes of an unfinished line go back to their initial type. Walls and empty boxes are
        // reset too, which changes nothing for them.
        foreach (var box in boxes.Where(box => !linesDone.Contains(box.GetCurrentType())))
            box.Unselect();
    }

    public void Reset()
    {
        // The list is emptied first, so that the next call spares no colour.
        linesDone.Clear();
        UnselectAllBoxesButLinesDone();
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
    }

    /// <summary>
    /// A master stays selected after a stroke only if its line is done, so the empty boxes need not
    /// be filled.
    /// </summary>
    public bool CheckSuccess() => boxes.TrueForAll(box => !box.IsMaster() || box.IsSelected());

    public void OnPassPuzzleGranted() => OnSuccess();

    public void OnSuccess()
    {
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        AudioManager.instance.PlaySound(GameConst.SOUND_CONNECT_LINES_SUCCESS);
        onPuzzleCompleted?.Invoke(this);
    }

    public bool AreSidesTouching(ConnectLinesPuzzleBlock box1, ConnectLinesPuzzleBlock box2) =>
        BoxGrid.AreSideBySide(Owner, box1.Owner, box2.Owner);

    public void DeactivateAllColliders() => Owner.SwitchColliders(false);

    private static void Take(ConnectLinesPuzzleBlock box, Type colour)
    {
        box.Select(colour);
        AudioManager.instance.PlaySound(GameConst.SOUND_CONNECT_LINES_SELECT);
    }

    private void Extend(Type colour, ConnectLinesPuzzleBlock box)
    {
        if (box.initialType == Type.empty && box.GetCurrentType() != colour)
        {
            // The box lies on another finished line, which is erased whole. This comes before
            // Take, after which the box would report the new colour and the current line would be
            // erased instead.
            if (box.IsSelected())
                CleanDoneLine(box.GetCurrentType());
            Take(box, colour);
            return;
        }
        if (box.initialType == colour && !box.IsSelected())
        {
            // The other master of the pair is reached. Its colour must be listed before StopLine
            // runs, or the line would be erased as unfinished.
            linesDone.Add(colour);
            box.Select(colour);
        }
        // A wall, a master of another colour or a box of the line itself also ends the stroke, and
        // then the unfinished line is lost.
        StopLine();
    }
}
