/*
 * Carries out one driver request as a sequence that is stepped once a frame: null means "not yet",
 * a string is the answer. Carry first waits for the game to settle, then Steps picks the operation
 * by its name and the number of its arguments. Press, Move and LiftTouch queue their input as soon
 * as they are called, and the Frames they return only do the waiting. The one state kept from
 * request to request is whether the pointer is down, so touch, move and lift must go to the same
 * instance.
 */
using System.Text.Json;
using static System.Globalization.CultureInfo;

namespace Tamberin.Walkthrough;

/// <summary>What a driver can ask of the game. An operation yields none for each frame that it needs, and then its answer.</summary>
internal sealed class Operations
{
    /// <summary>Where in the data folder the game writes a picture of its screen.</summary>
    public const string PictureFile = "walk.png";

    // A click lasts a tenth of a second: half down, half up.
    private const int ClickFrames = 3;
    private const int TouchFrames = 2;
    private const int MostFramesToSettle = 20 * Time.FramesPerSecond;

    /// <summary>
    /// True from a press to its release. A second press or a move without a press throws, but a
    /// lift without one only waits.
    /// </summary>
    private bool isHeld;

    private static bool IsSettled =>
        GameInitialization.alreadyDone && !GamePersistence.persistence.IsChangingScene && Scenes.Active != GameConst.PERSISTENT_SCENE_NAME;

    public IEnumerable<string?> Carry(Request request)
    {
        // Steps is called after this wait, so objects are looked up in the scene that has settled.
        // Sleep and picture skip it and work during a scene change too.
        for (var giveUp = Time.Frame + MostFramesToSettle; request.Operation is not ("sleep" or "picture") && !IsSettled;)
            yield return Time.Frame < giveUp ? null : throw new TimeoutException($"A scene change in {Scenes.Active} does not end.");
        foreach (var step in Steps(request))
            yield return step;
    }

    public IEnumerable<string?> LiftTouch()
    {
        // Releases where the pointer is now, which moves may have shifted from where it was
        // pressed.
        if (isHeld)
            Input.Queue.Release(Input.Pointer);
        isHeld = false;
        return Frames(TouchFrames);
    }

    private static IEnumerable<string?> Frames(int count)
    {
        // Waits for the count and also for the input queue to empty, so queued input is consumed
        // before the answer goes out.
        for (var until = Time.Frame + count; Time.Frame < until || !Input.Queue.IsEmpty;)
            yield return null;
    }

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Invariant culture matches how Driver writes its numbers; under a decimal-comma culture "1.5"
    /// would be misread.
    /// </summary>
    private static float Number(string text) => ByName.Finite(float.Parse(text, InvariantCulture), text);

    /// <summary>
    /// Rounds up to whole frames, so a sleep is never shorter than asked; 0 ms is no frames.
    /// </summary>
    private static IEnumerable<string?> Sleep(int milliseconds) => milliseconds is >= 0 and <= AutomationServer.LongestSleep
        ? Frames((int)Math.Ceiling(milliseconds / 1000.0 * Time.FramesPerSecond))
        : throw new ArgumentOutOfRangeException(nameof(milliseconds), $"A sleep lasts at most {AutomationServer.LongestSleep} ms, not {milliseconds}.");

    /// <summary>
    /// Looks the id up afresh for each request. An object that is gone or inactive throws.
    /// </summary>
    private static SceneObject ById(string id) => int.Parse(id, InvariantCulture) is var number
        && Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(thing => thing.Id == number) is { IsActive: true } found
            ? found
            : throw new KeyNotFoundException($"That object is no longer in {Scenes.Active}.");

    private static string Describe(SceneObject? thing)
    {
        // Driver.TryFindObject reads the empty text as "absent".
        if (thing == null)
            return "";
        var (at, world) = (thing.ScreenPosition, thing.Position);
        // Without a widget or a sprite, the area shrinks to the object's own screen point.
        var area = thing.Get<Widget>()?.Bounds ?? thing.GetInChildren<SpriteRenderer>()?.Bounds.Transformed(Camera.Main.View) ?? new(at, at);
        return JsonSerializer.Serialize(new FoundObject(
            thing.Id, thing.Name, thing.Parent?.Name, at.X, at.Y, world.X, world.Y, thing.Angle, [area.Min.X, area.Min.Y, area.Max.X, area.Max.Y],
            thing.GetInParents<Canvas>() != null, [.. thing.Components.Select(component => component.GetType().Name)]), ChannelJson.Default.FoundObject);
    }

    private static IEnumerable<string?> Picture()
    {
        // Yields no answer text; Driver.TakePicture supplies the file's name itself.
        ScreenshotFiles.Write(PictureFile);
        return [];
    }

    private IEnumerable<string?> Steps(Request request) => (request.Operation, request.Arguments) switch
    {
        ("sleep", [var milliseconds]) => Sleep(int.Parse(milliseconds, InvariantCulture)),
        ("scene", []) => [Scenes.Active],
        ("find", [var name]) => [Describe(Scenes.Find(name))],
        ("properties", [var id, var component]) => [JsonSerializer.Serialize(ByName.Properties(ById(id), component), ChannelJson.Default.DictionaryStringString)],
        ("call", [var id, var component, var method, .. var arguments]) => [ByName.Call(ById(id), component, method, arguments)],
        ("click", [var id]) => Click(ById(id).ScreenPosition),
        ("click", [var x, var y]) => Click(Point(x, y)),
        ("press", [var id]) => Press(ById(id).ScreenPosition, routed: true, ClickFrames),
        ("touch", [var x, var y]) => Press(Point(x, y), routed: false, TouchFrames),
        ("move", [var x, var y]) => Move(Point(x, y)),
        ("lift", []) => LiftTouch(),
        ("picture", []) => Picture(),
        _ => throw new FormatException($"There is no operation \"{request.Operation}\" with {request.Arguments.Length} arguments."),
    };

    /// <summary>Answers with the path of whatever the click fell on.</summary>
    private IEnumerable<string?> Click(Vector2 at)
    {
        // Read before the press, since the click may remove or cover what it hits.
        var hit = PointerRouter.ObjectAt(at)?.Path ?? "";
        foreach (var frame in Press(at, routed: true, ClickFrames))
            yield return frame;
        isHeld = false;
        Input.Queue.Release(at);
        foreach (var frame in Frames(ClickFrames))
            yield return frame;
        yield return hit;
    }

    private IEnumerable<string?> Press(Vector2 at, bool routed, int frames)
    {
        if (isHeld)
            throw new InvalidOperationException("A touch is already down.");
        // Set before the wait, so a later request knows of the touch even while frames remain.
        isHeld = true;
        Input.Queue.Press(at, routed);
        return Frames(frames);
    }

    private IEnumerable<string?> Move(Vector2 to)
    {
        Input.Queue.Move(isHeld ? to : throw new InvalidOperationException("No touch is down."));
        return Frames(TouchFrames);
    }
}
