/*
 * Holds the basic steps that the other steps are built from, and the settings they share. Init
 * must be called first, since the steps work through the driver I, which is null until then.
 * Objects are found by name, then tapped or waited for. Questions that the screen does not answer
 * go through Accessor, which calls a method on the AccessorForTests object and returns its answer
 * as text; Holds turns such an answer into a bool.
 */
namespace Tamberin.Walkthrough;

/// <summary>The steps that all scenarios are written in. A step that does not get what it expects ends the run. Times are milliseconds.</summary>
public static partial class Common
{
    /// <summary>
    /// How long WaitAndTap lets a collider take to come on, once the object itself has been found.
    /// </summary>
    private const int ColliderPatience = 5000;

    public static Driver I { get; private set; } = null!;
    /// <summary>
    /// False until SetForceTestHints is called; InitIn overwrites it with its own forceHint.
    /// </summary>
    public static bool forceTestHints { get; private set; }

    /// <summary>Whether puzzles are passed and long exhaustive sequences skipped.</summary>
    public static bool usePassPuzzleAndAvoidIntensiveTests { get; private set; }

    public static void Init(Driver driver, bool usePass) => (I, usePassPuzzleAndAvoidIntensiveTests) = (driver, usePass);

    public static void Sleep(int milliseconds) => I.Sleep(milliseconds);

    public static FoundObject WaitObject(string name) => I.WaitForObject(name);

    public static void WaitNotObject(string name) => I.WaitForObjectToVanish(name);

    public static void WaitScene(string scene) => I.WaitForCurrentScene(scene);

    public static bool IsPresent(string name) => I.TryFindObject(name) != null;

    /// <summary>
    /// Waits in two stages, for the object and then for its collider. A widget skips the second, as
    /// it is tapped without a collider check.
    /// </summary>
    public static void WaitAndTap(string itemName, int forced_timeout = ColliderPatience)
    {
        var thing = WaitObject(itemName);
        if (!thing.IsWidget)
            I.WaitFor($"The collider of {itemName} is on", true, () => UtilsIsColliderEnabled(itemName), forced_timeout, 500);
        // Looked up afresh, so that the click goes by the object as it is after the wait, not as
        // it was when first found.
        I.Click(I.FindObject(itemName));
    }

    /// <summary>
    /// Checks the collider once, without the patience of WaitAndTap, and throws if it is off.
    /// </summary>
    public static void Tap(FoundObject thing) =>
        I.Click(thing.IsWidget || UtilsIsColliderEnabled(thing.Name) ? thing : throw new WalkException($"{thing.Name}: expected its collider on, found it off."));

    public static void FindAndTap(string name) => Tap(I.FindObject(name));

    /// <summary>For a step that really means "if it is there". Answers whether it was.</summary>
    public static bool TapIfThere(string name)
    {
        // A missing object and one whose collider is off both answer false, without a throw.
        if (I.TryFindObject(name) is not { } thing || !(thing.IsWidget || UtilsIsColliderEnabled(name)))
            return false;
        I.Click(thing);
        return true;
    }

    /// <summary>For the HUD's buttons that act on the press.</summary>
    public static void WaitAndPress(string name) => I.PressAndRelease(WaitObject(name));

    public static void GoLeft() => WaitAndTap("LeftButton");

    public static void GoRight() => WaitAndTap("RightButton");

    public static void GoReturn() => WaitAndTap("ReturnButton");

    /// <summary>
    /// Derives the scene from the fourth and fifth parts of the object's name: A_B_C_Cliff_North
    /// leads to Scene_Cliff_North. A name of fewer than five parts throws, and does so after the
    /// tap.
    /// </summary>
    public static void GoScene(string scenable)
    {
        var parts = scenable.Split('_');
        WaitAndTap(scenable);
        WaitScene($"Scene_{parts[3]}_{parts[4]}");
    }

    /// <summary>
    /// Takes the second and fourth parts here: A_Cliff_B_Box leads to Subscene_Cliff_Box. The name
    /// needs at least four parts.
    /// </summary>
    public static void GoSubscene(string subscenable)
    {
        var parts = subscenable.Split('_');
        WaitAndTap(subscenable);
        WaitScene($"Subscene_{parts[1]}_{parts[3]}");
    }

    /// <summary>
    /// The first pause lets the camera arrive before the second click sends it back, and the last
    /// keeps the next step from starting while it is still on its way out.
    /// </summary>
    public static void ZoomInAndOut(string name)
    {
        WaitAndTap(name);
        Sleep(2000);
        // While the camera is in, a full-screen collider stands in for the object's own.
        I.Click(I.FindObject(name));
        Sleep(2000);
    }

    /// <param name="parameters">The arguments, parted by "?".</param>
    public static string WaitObjectAndCallComponentMethod(string name, string component, string method, string parameters = "") =>
        CallComponentMethod(WaitObject(name), component, method, parameters == "" ? [] : parameters.Split('?'));

    public static string CallComponentMethod(FoundObject thing, string component, string method, params string[] arguments) =>
        I.CallMethod(thing, component, method, arguments);

    /// <summary>Calls a method of <see cref="AccessorForTests"/>.</summary>
    public static string Accessor(string method, params object[] arguments) =>
        WaitObjectAndCallComponentMethod(nameof(AccessorForTests), nameof(AccessorForTests), method, Joined(arguments));

    public static void ForceStoryManagerClickDetected(string name) => Accessor(nameof(AccessorForTests.forceStoryManagerClickDetected), name);

    public static bool IsCodeSelectorOneDigitSuccessful(string name) => Holds("IsCodeSelectorOneDigitSuccessful", name);

    public static bool OutsideSwipeAndRotatePuzzle_IsSixRedOnlyInEnabledRotators(string name) =>
        Holds("OutsideSwipeAndRotatePuzzle_IsSixRedOnlyInEnabledRotators", name);

    public static bool OutsideSwipeAndRotatePuzzle_IsAnimating(string name) => Holds("OutsideSwipeAndRotatePuzzle_IsAnimating", name);

    /// <summary>
    /// Parsing ignores case and throws on anything but true or false, so an unexpected answer stops
    /// the run and does not pass for false.
    /// </summary>
    private static bool Holds(string method, params object[] arguments) => bool.Parse(Accessor(method, arguments));

    /// <summary>
    /// Makes the one string that WaitObjectAndCallComponentMethod splits again at "?": 7 and "a"
    /// become "7?a". An argument must not hold a "?" itself, or it would arrive as two. The
    /// invariant culture keeps numbers the same whatever the machine's settings, and no arguments
    /// give "", which is sent as an empty list.
    /// </summary>
    private static string Joined(params object[] arguments) =>
        string.Join('?', arguments.Select(argument => Convert.ToString(argument, System.Globalization.CultureInfo.InvariantCulture)));
}
