/*
 * Runs the cursor puzzle from the fitting of the knobs to the win. Starting restores the knobs'
 * angles and, unless the puzzle is solved, hooks the drag events and puts the cursors on their
 * saved cells. A drag adds up degrees per knob until they make a step, which moves cursors through
 * Gearing and is followed by a check of the middle cells. OnSuccess ends both that path and a
 * granted pass. The arrays are tied by index: a knob to its Gearing row and drag total, a cursor
 * to its Gearing column, grid and position.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Three knobs, once they are fitted, each move two of three cursors, which must all come to the middle of their grids.</summary>
public sealed class LibraryCabinetAlignCursorsManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>How far a step of each knob moves each cursor.</summary>
    private static readonly int[][] Gearing = [[1, -1, 0], [0, 1, 1], [1, 0, -1]];

    /// <summary>
    /// Order matters, as the index picks the Gearing row: a positive step of knob 0 moves cursor 0
    /// one cell on and cursor 1 one cell back, and leaves cursor 2 alone.
    /// </summary>
    public required GameRotationDraggingObjectPhysics[] rotatorControlers;

    /// <summary>The scene stands them in the middle, where they stay once solved.</summary>
    public required SceneObject[] cursors;

    /// <summary>The cells of each cursor.</summary>
    public required SceneObject[][] grids;
    public required Collider placeRotatorsCollider;

    /// <summary>The name of the item that brings the knobs.</summary>
    public required string rotatorsCollector;
    public DelegateConfig? delegateConfig;
    public float rotationControlerStep = 20;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Starting cells, which hold until a saved position replaces them in OnStart.
    /// </summary>
    private readonly int[] cursorPositions = [5, 1, 7];
    private readonly float[] rotatorDragCumuls = new float[3];
    private bool isDelegate;

    protected override void OnStart()
    {
        isDelegate = (delegateConfig ?? Owner.GetInParents<DelegateConfig>())?.isDelegate == true;
        var (arePlaced, isSolved) = (IsLibraryCabinetAlignCursorsRotatorsPlaced(), IsLibraryCabinetAlignCursorsCompleted());
        placeRotatorsCollider.Switch(!arePlaced && !isDelegate);
        foreach (var knob in rotatorControlers)
        {
            knob.Owner.Active = arePlaced;
            // Set even while the knobs are not yet fitted, so that OnClicked has only to make them
            // active.
            knob.Owner.Require<Collider>().Switch(!isSolved && !isDelegate);
            knob.Owner.LocalAngle = Utility.LoadOr(AngleKey(knob), 0f);
        }
        if (isSolved)
            return;
        foreach (var knob in rotatorControlers)
        {
            knob.onDragOnGoing += OnRotatorDragOnGoing;
            knob.onDragCompleted += OnRotatorDragCompleted;
        }
        for (var cursor = 0; cursor < cursors.Length; cursor++)
        {
            cursorPositions[cursor] = Utility.LoadOr(PositionKey(cursor), cursorPositions[cursor]);
            // A step of 0 puts the cursor on its cell without saving anything.
            MoveCursor(cursor, 0);
        }
        if (arePlaced && !isDelegate)
            DisplayPassPuzzleButton();
    }

    public void OnClicked(SceneObject go)
    {
        if (go.Name != placeRotatorsCollider.Name)
            return;
        if (!HeldItem.TryUse(rotatorsCollector))
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_PARTS);
            return;
        }
        SetLibraryCabinetAlignCursorsRotatorsPlaced();
        placeRotatorsCollider.Switch(false);
        foreach (var knob in rotatorControlers)
            knob.Owner.Active = true;
        DisplayPassPuzzleButton();
        AudioManager.instance.PlaySound(GameConst.SOUND_LIBRARY_ALIGNCURSORS_PLACE_BUTTONS);
    }

    /// <summary>
    /// The middle is Length / 2 rounded down, so cell 4 in a grid of 9, and also cell 4 in a grid
    /// of 8.
    /// </summary>
    public bool CheckSuccess() => cursorPositions.Zip(grids).All(cursor => cursor.First == cursor.Second.Length / 2);

    private void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_ALIGN_CURSORS_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void OnRotatorDragOnGoing(GameRotationDraggingObjectPhysics knob, float degrees)
    {
        var rotator = Array.IndexOf(rotatorControlers, knob);
        // The sum is signed, so turning back cancels. With a step of 20, drags of 12 and 9 give
        // 21: one step is made, the total returns to 0 and the extra degree is dropped. Exactly 20
        // is not yet enough, and one event makes one step at most, however large it is.
        var gathered = rotatorDragCumuls[rotator] += degrees;
        if (MathF.Abs(gathered) <= rotationControlerStep)
            return;
        rotatorDragCumuls[rotator] = 0;
        RotatorMoved(rotator, MathF.Sign(gathered));
    }

    private void RotatorMoved(int rotator, int step)
    {
        for (var cursor = 0; cursor < cursors.Length; cursor++)
            MoveCursor(cursor, Gearing[rotator][cursor] * step);
        AudioManager.instance.PlaySound(GameConst.SOUND_LIBRARY_ALIGNCURSORS_ROTATE);
        if (CheckSuccess())
            OnSuccess();
    }

    // The knobs keep their turn, as the cursors keep their place, for a player who comes back.
    private void OnRotatorDragCompleted(GameRotationDraggingObjectPhysics knob)
    {
        if (!isDelegate)
            Utility.SaveFloat(AngleKey(knob), knob.Owner.LocalAngle);
    }

    private void MoveCursor(int cursor, int step)
    {
        var cells = grids[cursor];
        // Cursors wrap round the ends. Adding the length keeps the sum from going negative: from
        // cell 0 of 9, a step of -1 gives (0 - 1 + 9) % 9 = 8. An empty grid would divide by zero.
        cursorPositions[cursor] = (cursorPositions[cursor] + step + cells.Length) % cells.Length;
        cursors[cursor].Position = cells[cursorPositions[cursor]].Position;
        if (step != 0 && !isDelegate)
            Utility.SaveInt(PositionKey(cursor), cursorPositions[cursor]);
    }

    /// <summary>
    /// Built from scene names, so renaming this component or a cursor loses the saved position.
    /// </summary>
    private string PositionKey(int cursor) => $"{Name}{cursors[cursor].Name}.position";

    private static string AngleKey(GameRotationDraggingObjectPhysics knob) => $"{knob.Name}.angle";

    private void OnPassPuzzleGranted() => OnSuccess();

    private void OnSuccess()
    {
        SetLibraryCabinetAlignCursorsCompleted();
        foreach (var knob in rotatorControlers)
        {
            // A knob that spins on must not carry the cursors off their mark, or win a second time.
            knob.onDragOnGoing -= OnRotatorDragOnGoing;
            knob.OnReleased();
        }
        SuccessEffectManager.instance.ShowSuccessEffect("");
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
