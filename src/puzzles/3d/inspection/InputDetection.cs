/*
 * Follows each press from frame to frame in OnFrame. A press stores the solid under the pointer,
 * DetectDrag raises onDrag for movement while it is held, and a release without any drag adds to
 * clickCounter. The first such tap starts WatchClicks, which waits for a second one and then
 * raises either the double or the single event, so a single tap is reported only once the waiting
 * time is over.
 */
namespace Tamberin.Puzzles;

/// <summary>Turns the pointer into drags, single taps and double taps on the solid that lies under it.</summary>
public sealed class InputDetection : Component
{
    /// <summary>The distances are one frame's, in pixels: the old position less the new.</summary>
    public delegate void DragHandler(SceneObject? go, float xDistance, float yDistance);

    public delegate void DoubleClickHandler(SceneObject? go);

    public delegate void SimpleClickHandler(SceneObject go);

    public event DragHandler? onDrag;
    public event DoubleClickHandler? onDoubleClick;
    public event SimpleClickHandler? onSimpleClick;

    public float timeBetweenClicks = 0.2f;
    public float distanceBetweenDrag = 0.3f;

    private float firstClickTime;
    private bool routineAllowed = true;
    private int clickCounter;
    private bool mouseDown;
    private bool dragOnGoing;
    private Vector2 mouseDownPosition;
    private SceneObject? mouseDownGO;

    public static InputDetection instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Destroy();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            (mouseDown, mouseDownPosition, mouseDownGO) = (true, Input.Pointer, Camera3d.Main.RayCast(Input.Pointer));
            MyLog.Log(mouseDownGO?.Name ?? "nothing hit");
        }
        // A release counts only after a press in this scene.
        if (Input.WasReleased && mouseDown)
        {
            // DetectDrag stands first so that the last movement is reported even when a drag is
            // already under way.
            if (!DetectDrag(" drag end detected") && !dragOnGoing)
                clickCounter++;
            mouseDown = dragOnGoing = false;
        }
        // The operator doesn't short-circuit, so movement is checked each frame, and the flag
        // stays set until the release even if the pointer rests.
        if (mouseDown)
            dragOnGoing |= DetectDrag(" drag on-going detected");
        // The counter stays at 1 during the wait, so routineAllowed keeps a second watcher from
        // starting.
        if (clickCounter == 1 && routineAllowed)
            StartRoutine(WatchClicks());
    }

    private bool DetectDrag(string line)
    {
        var moved = mouseDownPosition - Input.Pointer;
        // Moves on even below the threshold, which therefore applies to one frame's movement: a
        // creep of 0.2 pixels a frame never becomes a drag.
        mouseDownPosition = Input.Pointer;
        if (MathF.Abs(moved.X) <= distanceBetweenDrag && MathF.Abs(moved.Y) <= distanceBetweenDrag)
            return false;
        MyLog.Log(line);
        onDrag?.Invoke(mouseDownGO, moved.X, moved.Y);
        return true;
    }

    private IEnumerator<Wait> WatchClicks()
    {
        (routineAllowed, firstClickTime) = (false, Time.Now);
        // Half a frame is taken off so that rounding can't cost an extra frame: at 0.02 seconds a
        // frame, the wait ends once 0.19 have passed.
        while (clickCounter < 2 && Time.Now < firstClickTime + timeBetweenClicks - Time.Delta / 2)
            yield return Wait.EndOfFrame;
        // Read before the counter is cleared, which happens ahead of the events so that handlers
        // find the state ready for the next tap.
        var isDouble = clickCounter >= 2;
        (clickCounter, firstClickTime, routineAllowed) = (0, 0, true);
        MyLog.Log(isDouble ? " double click detected" : " simple click detected");
        if (isDouble)
        {
            // May pass null: a double tap on empty space counts, while a single one is dropped.
            onDoubleClick?.Invoke(mouseDownGO);
        }
        else if (mouseDownGO != null && onSimpleClick != null)
        {
            MyLog.Log($" object cliked={mouseDownGO.Name}");
            onSimpleClick(mouseDownGO);
        }
    }
}
