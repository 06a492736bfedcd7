/*
 * Follows one pointer press from start to release and turns it into events. OnFrame calls Begin on
 * the press, Follow on each held frame and End on the release, and End raises the one event that
 * Recognise chooses. Drags over the inventory strip also raise an event on each held frame, so
 * that listeners can move with the pointer. Others can switch the reader off through swipeEnabled,
 * and ask ClaimsRelease whether a release belongs to a swipe.
 */
namespace Tamberin.Interaction;

/// <summary>Reads the pointer's gestures: quick swipes across the view or along its left edge, and drags over the inventory strip.</summary>
public sealed class SwipeManager : Component, IGestureReader
{
    public const float SWIPE_DETECTION_DISTANCE = 125;
    public const float SWIPE_DETECTION_TIME = 0.25f;
    /// <summary>
    /// A share of the screen's width: on a screen 1000 wide, the left edge is the first 150.
    /// </summary>
    public const float SWIPE_DETECTION_UPDOWN_LEFTSIDE_PERCENTAGE = 0.15f;

    public delegate void SwipeLeftHandler();
    public delegate void SwipeRightHandler();
    public delegate void SwipeUpHandler();
    public delegate void SwipeDownHandler();
    public delegate void SwipeUpInventoryHandler();
    public delegate void SwipeDownInventoryHandler();
    public delegate void SwipeUpOngoingInventoryHandler(float magnitudeDeltaY);
    public delegate void SwipeDownOngoingInventoryHandler(float magnitudeDeltaY);

    private enum Gesture { None, Left, Right, Up, Down, UpInventory, DownInventory }

    public event SwipeLeftHandler? onSwipeLeft;
    public event SwipeRightHandler? onSwipeRight;
    public event SwipeUpHandler? onSwipeUp;
    public event SwipeDownHandler? onSwipeDown;
    public event SwipeUpInventoryHandler? onSwipeUpInventory;
    public event SwipeDownInventoryHandler? onSwipeDownInventory;
    public event SwipeUpOngoingInventoryHandler? onSwipeUpOngoingInventory;
    public event SwipeDownOngoingInventoryHandler? onSwipeDownOngoingInventory;

    public bool swipeEnabled = true;

    private float swipeDetectionUpDownLeftside;
    /// <summary>
    /// Zero until MeasureInventory has found the strip. Until then no point on the screen counts as
    /// over the inventory.
    /// </summary>
    private float inventoryWithScaled;
    private double startSwipeTime;
    private bool isDraging;
    private Vector2 startTouch;
    /// <summary>
    /// The way from the press to the pointer, as of the last held frame. Positive Y is up.
    /// </summary>
    private Vector2 swipeDelta;
    private float previousMouseY;

    /// <summary>The detector of the running scene, if it has one.</summary>
    public static SwipeManager? instance { get => field.Exists() ? field : null; private set; }

    /// <summary>A press that ends as a swipe is no tap on what it crossed, for the player meant the swipe.</summary>
    public bool ClaimsRelease => swipeEnabled && isDraging && Input.WasReleased && Recognise() != Gesture.None;

    /// <summary>
    /// Counted in frames rather than by a clock, so the time limit of a swipe is really a number of
    /// frames.
    /// </summary>
    private static double Now => (double)Time.Frame / Time.FramesPerSecond;

    private bool IsOverInventory => Input.Pointer.X > Screen.Width - inventoryWithScaled;

    /// <summary>
    /// The detector created last is the one that instance hands out.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        swipeDetectionUpDownLeftside = SWIPE_DETECTION_UPDOWN_LEFTSIDE_PERCENTAGE * Screen.Width;
        StartRoutine(MeasureInventory());
    }

    protected override void OnFrame()
    {
        // Dropping the drag here means that a press begun before or during the pause is not taken
        // up again; it takes a new press.
        if (!swipeEnabled)
            isDraging = false;
        else if (Input.WasPressed)
            Begin();
        else if (Input.WasReleased)
            End();

        // Must stay after End, which judges the swipe by the distance of the previous frame.
        // Cleared any earlier, each release would measure zero and no gesture would be recognised.
        // For the same reason ClaimsRelease gives a true answer only before this method has
        // handled the release.
        swipeDelta = Vector2.Zero;
        if (isDraging && Input.IsHeld)
            Follow();
    }

    private IEnumerator<Wait> MeasureInventory()
    {
        SceneObject? strip;
        // The strip may appear later than this component, so it is looked for again on each frame
        // until it is there.
        while ((strip = Scenes.Find(InventoryDisplay.ObjectName)) == null)
            yield return Wait.Frame;
        inventoryWithScaled = InventoryDisplay.WidthOnScreen(strip);
        MyLog.Log($"inventoryWidthScaled:{inventoryWithScaled}");
    }

    private void Begin()
    {
        MyLog.Log("swipe start");
        (isDraging, startSwipeTime, startTouch, previousMouseY) = (true, Now, Input.Pointer, Input.Pointer.Y);
    }

    private void Follow()
    {
        swipeDelta = Input.Pointer - startTouch;
        // Only a mainly vertical drag scrolls the strip. The direction comes from the whole way
        // since the press, the amount from the last frame alone: pressed at 300, then 340, then
        // 350 gives an upward event with 10.
        if (MathF.Abs(swipeDelta.X) < MathF.Abs(swipeDelta.Y) && IsOverInventory)
        {
            var moved = MathF.Abs(Input.Pointer.Y - previousMouseY);
            if (swipeDelta.Y < 0)
                onSwipeDownOngoingInventory?.Invoke(moved);
            else
                onSwipeUpOngoingInventory?.Invoke(moved);
        }
        // Kept up to date off the strip too, so that a drag which moves onto it starts with a
        // small step and not a jump.
        previousMouseY = Input.Pointer.Y;
    }

    private void End()
    {
        MyLog.Log("swipe end");
        isDraging = false;
        switch (Recognise())
        {
            case Gesture.Left:
                MyLog.Log("Swipe left");
                onSwipeLeft?.Invoke();
                break;
            case Gesture.Right:
                MyLog.Log("Swipe right");
                onSwipeRight?.Invoke();
                break;
            case Gesture.Up:
                MyLog.Log(onSwipeUp != null ? "Swipe up" : "Swipe up: no listener");
                onSwipeUp?.Invoke();
                break;
            case Gesture.Down:
                MyLog.Log(onSwipeDown != null ? "Swipe down" : "Swipe down: no listener");
                onSwipeDown?.Invoke();
                break;
            case Gesture.UpInventory:
                MyLog.Log("Swipe up inventory");
                onSwipeUpInventory?.Invoke();
                break;
            case Gesture.DownInventory:
                MyLog.Log("Swipe down inventory");
                onSwipeDownInventory?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Distance is tested first, then the main direction, then the place of the pointer now, not
    /// where the press began. A way of (-200, 30) in 0.1 seconds is Left, but in 0.3 seconds it is
    /// None. Exactly 125 is still too short, and equal X and Y count as vertical.
    /// </summary>
    private Gesture Recognise()
    {
        if (swipeDelta.Length() <= SWIPE_DETECTION_DISTANCE)
            return Gesture.None;
        var isQuick = (float)(Now - startSwipeTime) < SWIPE_DETECTION_TIME;
        if (MathF.Abs(swipeDelta.X) > MathF.Abs(swipeDelta.Y))
            return !isQuick ? Gesture.None : swipeDelta.X < 0 ? Gesture.Left : Gesture.Right;
        if (Input.Pointer.X < swipeDetectionUpDownLeftside)
            return !isQuick ? Gesture.None : swipeDelta.Y < 0 ? Gesture.Down : Gesture.Up;
        // No time limit applies over the inventory, so a slow drag there also ends as a gesture.
        // Between the left edge and the strip, vertical movement means nothing.
        return !IsOverInventory ? Gesture.None : swipeDelta.Y < 0 ? Gesture.DownInventory : Gesture.UpInventory;
    }
}
