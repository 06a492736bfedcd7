/*
 * Keeps the score of a one-stroke figure: which segments exist, which have been drawn, and whether
 * a stroke is under way. A node asks TryStartStroke on a press, offers each segment to
 * OnLineCreated, and reports the end of the stroke to OnDrawContinuousLineCompleted, which either
 * starts the success or wipes the lines. The pass button reaches the same OnSuccess, and
 * onPuzzleCompleted follows once the closing animation is over.
 */
namespace Tamberin.Puzzles;

/// <summary>A figure to draw in one stroke, over each of its segments exactly once.</summary>
public sealed class OneLinePuzzleManager : Component
{
    public delegate void PuzzleCompletedHandler(OneLinePuzzleManager puzzleManager);

    /// <summary>Raised when the figure has stopped blinking.</summary>
    public event PuzzleCompletedHandler? onPuzzleCompleted;

    public required LineRenderer lineTemplate;

    /// <summary>Its children are the figure's segments.</summary>
    public required SceneObject allowedLinesParent;

    public string levelNumber = "1";
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private const int Blinks = 4;
    private const float BlinkSeconds = 0.3f;

    private static readonly Color Success = new(0, 1, 0);

    private readonly List<GameDragLine> lines = [];
    private List<GameDragLine> allowedLines = [];
    private List<Collider> deactivatedColliders = [];
    private bool isDrawing;
    private bool isSolved;

    protected override void OnStart()
    {
        allowedLines = allowedLinesParent.GetAllInChildren<GameDragLine>();
        if (DelegateConfig.IsCopy(Owner))
        {
            DeactivateAllColliders();
            return;
        }
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_ONE_LINE_PUZZLE + levelNumber);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    /// <summary>There is one stroke at a time, and none on a solved figure.</summary>
    public bool TryStartStroke()
    {
        if (isDrawing || isSolved)
            return false;
        isDrawing = true;
        return true;
    }

    /// <summary>Accepts a segment of the figure that has not been drawn yet.</summary>
    public bool OnLineCreated(GameDragLine line)
    {
        // A refused line is left alive, because the node goes on using it as the loose end of the
        // stroke. Passing through a node twice is fine; only a repeated segment is refused.
        if (RetrieveLine(line.begin, line.end) != null || !IsAllowed(line))
            return false;
        lines.Add(line);
        return true;
    }

    public SceneObject? RetrieveLine(SceneObject point1, SceneObject point2) => lines.Find(line => line.Joins(point1, point2))?.Owner;

    public bool IsAllowed(GameDragLine line) => allowedLines.Exists(allowed => allowed.Joins(line.begin, line.end));

    /// <summary>
    /// Comparing counts is enough because OnLineCreated admits only segments of the figure, and
    /// none twice: for five segments, the fifth accepted line completes it.
    /// </summary>
    public bool CheckSuccess() => lines.Count == allowedLines.Count;

    public void OnDrawContinuousLineCompleted(NodeToCreateContinuousLines node)
    {
        // The stroke is over whatever its result, so the next press may start again. An incomplete
        // one, say four segments of five, is erased whole and not continued.
        isDrawing = false;
        if (CheckSuccess())
        {
            OnSuccess();
            return;
        }
        lines.ForEach(line => line.Owner.Destroy());
        lines.Clear();
    }

    public void OnPassPuzzleGranted() => OnSuccess();

    public void ChangeLinesColor(Color color) => lines.ForEach(line => line.Color = color);

    public void ActivateLines(bool activate) => lines.ForEach(line => line.Owner.Active = activate);

    public void ForceCreationOfLine(SuccessLine successLine) =>
        lines.Add(GameDragLine.Create("LineFromLoad", Owner, lineTemplate, successLine.point1, successLine.point2));

    public void DeactivateAllColliders()
    {
        // Listed so that ActivateDeactivatedColliders can switch them on again; before this call,
        // that method has nothing to act on.
        deactivatedColliders = Owner.GetAllInChildren<Collider>();
        Owner.SwitchColliders(false);
    }

    public void ActivateDeactivatedColliders() => deactivatedColliders.ForEach(collider => collider.Switch(true));

    public void OnSuccess()
    {
        // A finished stroke and a granted pass both lead here, and only the first may run the
        // effect and the animation.
        if (isSolved)
            return;
        isSolved = true;
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        StartRoutine(AnimateSuccessRoutine());
    }

    private IEnumerator<Wait> AnimateSuccessRoutine()
    {
        // The drawn colour is read once, before the blinking overwrites it. Four blinks of two
        // beats, 0.3 seconds each, take 2.4 seconds; even beats show Success and odd ones the
        // drawn colour, so a last change is needed to end on Success. A pass granted with no line
        // drawn has nothing to blink and just waits a second.
        if (lines is [{ Color: var drawn }, ..])
        {
            for (var beat = 0; beat < 2 * Blinks; beat++)
            {
                ChangeLinesColor(beat % 2 == 0 ? Success : drawn);
                yield return Wait.Seconds(BlinkSeconds);
            }
            ChangeLinesColor(Success);
        }
        else
            yield return Wait.Seconds(1);
        onPuzzleCompleted?.Invoke(this);
    }
}
