/*
 * Turns codes, drags, scratching and drawn paths into calls on the running game. Drags don't move
 * a touch: they call a press hook and then a release hook on the dragged component, with screen or
 * world coordinates. Drawn paths do use a real touch, held by WithTouch, moved by MoveTouchTo and
 * joined by CallPressed and CallReleased. Codes and scratching are made of plain taps.
 */
namespace Tamberin.Walkthrough;

// Codes, drags, scratching and touch paths.
public static partial class Common
{
    private const string Draggable = "GameDraggingObjectV2";
    /// <summary>
    /// Distance between two taps of a scratch, in the units of the picture's Area.
    /// </summary>
    private const float ScratchPitch = 60;

    public static void SubtestEnterCode(int code1, int code2, int code3, int code4, int numberOfChoice, string digitNamePrefix, int waitTime) =>
        SubtestEnterCode([code1, code2, code3, code4], numberOfChoice, digitNamePrefix, waitTime);

    /// <summary>Any number of wheels, each of which shows 0 at first.</summary>
    public static void SubtestEnterCode(IReadOnlyList<int> code, int numberOfChoice, string digitNamePrefix, int waitTime = 500)
    {
        // Outside pass mode, the wheels are first tapped through their choices, one tap on each
        // per round. Ten rounds bring a wheel of ten back to 0, which the taps below count from,
        // so numberOfChoice must be the true number of positions.
        for (var turn = 0; !usePassPuzzleAndAvoidIntensiveTests && turn < numberOfChoice; turn++)
        {
            for (var wheel = 0; wheel < code.Count; wheel++)
                WaitAndTap($"{digitNamePrefix}Digit{wheel}");
            Sleep(waitTime);
        }
        // Repeats a wheel's index as often as its figure: the code 2, 0, 1 gives wheels 0, 0, 2. A
        // figure of 0 gives no tap.
        foreach (var wheel in code.SelectMany((taps, wheel) => Enumerable.Repeat(wheel, taps)))
        {
            WaitAndTap($"{digitNamePrefix}Digit{wheel}");
            Sleep(waitTime);
        }
    }

    public static void SubtestDragObjectToObject(string source, string target)
    {
        var to = I.FindObject(target);
        SubtestDragObjectToPosition(source, to.X, to.Y);
    }

    /// <summary>
    /// The object called is source, but the drag begins at the point where tapped is, which matters
    /// when the hold is not the middle of source.
    /// </summary>
    public static void SubtestDragObjectToObject(string source, string tapped, string target)
    {
        var (grab, to) = (I.FindObject(tapped), I.FindObject(target));
        SubtestDragObjectToPosition(source, grab.X, grab.Y, to.X, to.Y);
    }

    public static void SubtestDragObjectToPosition(string source, float x, float y)
    {
        DragHook(source, "OnPressedForTests");
        DragHook(source, "OnReleasedForTests", x, y);
    }

    /// <summary>
    /// The press needs a hook of its own to carry the tap point. The release is the same as in the
    /// shorter overload.
    /// </summary>
    public static void SubtestDragObjectToPosition(string source, float tapX, float tapY, float x, float y)
    {
        DragHook(source, "OnPressedTapPointForTest", tapX, tapY);
        DragHook(source, "OnReleasedForTests", x, y);
    }

    /// <summary>
    /// World coordinates are sent as text made by GetStringFromFloat, while the screen versions
    /// pass their numbers on as they are.
    /// </summary>
    public static void SubtestDragObjectToWorldPosition(string source, float x, float y)
    {
        DragHook(source, "OnPressedForTests");
        DragHook(source, "OnReleasedWorldForTests", GetStringFromFloat(x), GetStringFromFloat(y));
    }

    public static void SubtestDragObjectFromWordPositionToWorldPosition(string source, float tapX, float tapY, float x, float y)
    {
        DragHook(source, "OnPressedTapWorldPointForTest", GetStringFromFloat(tapX), GetStringFromFloat(tapY));
        DragHook(source, "OnReleasedWorldForTests", GetStringFromFloat(x), GetStringFromFloat(y));
    }

    public static void forceGameRotationDraggingObjectPhysics(string name, float delta) => Accessor("forceGameRotationDraggingObjectPhysics", name, delta);

    /// <summary>
    /// Writes a point whatever the machine's language, and at most two decimals: -3.5 stays -3.5,
    /// and 1.239 becomes 1.24.
    /// </summary>
    public static string GetStringFromFloat(float number) => FormattableString.Invariant($"{number:0.##}");

    /// <summary>Taps a grid over the picture, column by column, until it has vanished.</summary>
    public static void Scratch(string picture)
    {
        var area = WaitObject(picture).Area;
        // Starts half a step inside the edge. Over an Area from 0 to 200, the taps fall at 30, 90
        // and 150.
        for (var x = area[0] + ScratchPitch / 2; x < area[2]; x += ScratchPitch)
        {
            // The picture is looked for before each tap, so no tap lands on what lies behind once
            // it has vanished.
            for (var y = area[1] + ScratchPitch / 2; y < area[3] && IsPresent(picture); y += ScratchPitch)
                I.Tap(new(x, y));
        }
        WaitNotObject(picture);
    }

    /// <summary>Holds one touch, begun on an object, for as long as <paramref name="strokes"/> takes.</summary>
    public static void WithTouch(string from, Action strokes)
    {
        // The finally lifts the touch even when a stroke fails, so it isn't still held in whatever
        // runs next.
        I.BeginTouch(WaitObject(from).ScreenPosition());
        try
        {
            strokes();
        }
        finally
        {
            I.EndTouch();
        }
    }

    public static void MoveTouchTo(params IEnumerable<string> names)
    {
        // An object is looked up just before the touch goes to it, so one that appears during the
        // stroke is waited for.
        foreach (var name in names)
            I.MoveTouch(WaitObject(name).ScreenPosition());
    }

    /// <summary>Calls a component's press handler, and lets a frame pass before the touch moves on.</summary>
    public static void CallPressed(string name, string component)
    {
        WaitObjectAndCallComponentMethod(name, component, "OnPressed");
        Sleep(1);
    }

    public static void CallReleased(string name, string component) => WaitObjectAndCallComponentMethod(name, component, "OnReleased");

    /// <summary>
    /// Reaches the hook by name on the Draggable component, so source must carry that component and
    /// a renamed hook fails only at run time.
    /// </summary>
    private static void DragHook(string source, string hook, params object[] arguments) =>
        WaitObjectAndCallComponentMethod(source, Draggable, hook, Joined(arguments));
}
