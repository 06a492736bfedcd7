using System.Reflection;

namespace Tamberin.Tests;

/// <summary>
/// A tap on the middle of whatever a view shows to be tapped reaches that thing, and no button of the interface lies over one.
/// The views are those in which the moves of a whole game are made.
/// </summary>
public sealed class ReachTests
{
    private static readonly HashSet<string> ItemNames = [.. typeof(Items).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];

    /// <summary>Something amiss in a view. When it is an item whose tap reached another thing, these name the two.</summary>
    private sealed record Finding(string Fault, string? Item = null, string? Reached = null);

    [Fact]
    public void A_tap_on_a_thing_reaches_it_and_no_button_covers_one()
    {
        Dictionary<Finding, Move> seen = [];
        Dictionary<string, Move> takenBy = [];
        Move? previous = null;
        var moves = Recording.OfTheGame(usePass: false, atEachMove: move =>
        {
            foreach (var item in GamePersistence.persistence.GetInventoryItems().Where(item => previous != null && !takenBy.ContainsKey(item)))
                takenBy[item] = previous!;
            previous = move;
            foreach (var finding in Look(move.Scene))
                seen.TryAdd(finding, move);
        });
        HashSet<(string From, string Target, string To)> ways =
            [.. moves.Zip(moves.Skip(1)).Where(pair => pair.First.Scene != pair.Second.Scene).Select(pair => (pair.First.Scene, pair.First.Target, pair.Second.Scene))];

        // An item may hand its tap to what takes it, or to what leads to the close-up in which it is taken.
        bool IsFault(Finding finding, string scene) => finding.Item == null || takenBy.GetValueOrDefault(finding.Item) is not { } taking
            || (finding.Reached != taking.Target && !ways.Contains((scene, finding.Reached!, taking.Scene)));

        var faults = seen.Where(pair => IsFault(pair.Key, pair.Value.Scene))
            .Select(pair => $"{pair.Key.Fault}, from step {pair.Value.Step}").Order().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>What is amiss in the view as it stands, while it takes a new press.</summary>
    private static IEnumerable<Finding> Look(string scene)
    {
        if (Input.IsHeld || DisableAllActivatablesManager.IsSceneFrozen || Scenes.Find(GameConst.OPTIONS_BUTTON) is not { } options || !TestGame.Reaches(options))
            yield break;
        var things = Things().ToList();
        foreach (var thing in things)
        {
            var (world, middle) = (AreaOf(thing).Center, Camera.Main.WorldToScreen(AreaOf(thing).Center));
            if (Screen.Area.Contains(middle) && Mask.Of(thing)?.Shows(world) != false && PointerRouter.ObjectAt(middle) is { } reached
                && !IsOwn(thing, reached) && !IsSetInto(reached, thing) && !IsDrawnOver(thing, reached, world))
                yield return new($"{scene}: a tap on {thing.Path} reaches {reached.Path}", ItemNames.Contains(thing.Name) ? thing.Name : null, reached.Name);
        }
        foreach (var (button, pixel) in ButtonPixels())
        {
            if (Physics.Pick(Camera.Main.ScreenToWorld(pixel)) is { } under && under.Depth != Depth.Foremost && things.Contains(under.Owner) && !IsStage(under))
                yield return new($"{scene}: {button.Name} covers {under.Owner.Path}");
        }
    }

    /// <summary>What takes taps and can be seen, but for the screen that a zoom takes back, and every item shown.</summary>
    private static IEnumerable<SceneObject> Things() => Scenes.FindAll<Collider>()
        .Where(area => area is { Enabled: true, TakesPointer: true } && area.Depth != Depth.Foremost && PictureOf(area.Owner) != null).Select(area => area.Owner)
        .Union(Scenes.Roots.SelectMany(root => root.Tree()).Where(thing => thing.IsActive && ItemNames.Contains(thing.Name) && PictureOf(thing) != null));

    /// <summary>A board larger than the screen, that slides under it as a whole, lies under the interface as the background does.</summary>
    private static bool IsStage(Collider area) =>
        Camera.Main.WorldToScreen(area.Bounds.Max) - Camera.Main.WorldToScreen(area.Bounds.Min) is var size && (size.X > Screen.Width || size.Y > Screen.Height);

    private static SpriteRenderer? PictureOf(SceneObject thing) =>
        thing.GetAllInChildren<SpriteRenderer>().Find(picture => picture is { Enabled: true, Sprite: not null, Color.A: > 0.05f });

    private static Rect AreaOf(SceneObject thing) => thing.Get<Collider>()?.Bounds ?? PictureOf(thing)!.Bounds;

    /// <summary>A thing is reached through itself, what it carries, or what carries it.</summary>
    private static bool IsOwn(SceneObject thing, SceneObject reached) =>
        reached == thing || reached.Path.StartsWith(thing.Path + "/") || thing.Path.StartsWith(reached.Path + "/");

    /// <summary>A smaller hotspot set into a thing, as a keyhole into a lock or a way through an open gate, takes its own taps.</summary>
    private static bool IsSetInto(SceneObject reached, SceneObject thing) =>
        reached.Get<Collider>()?.Bounds is { } inner && AreaOf(thing) is var outer
        && outer.Contains(inner.Min) && outer.Contains(inner.Max) && inner.Size != outer.Size;

    /// <summary>Where what takes the tap is drawn in front of the thing, the thing is out of sight.</summary>
    private static bool IsDrawnOver(SceneObject thing, SceneObject reached, Vector2 point) =>
        PictureOf(thing) is { } behind && reached.GetAllInChildren<SpriteRenderer>().Exists(picture =>
            picture is { Enabled: true, Sprite: not null, Color.A: > 0.05f } && picture.Bounds.Contains(point) && DrawnAt(picture).CompareTo(DrawnAt(behind)) > 0);

    /// <summary>The depth at which a picture is drawn: that of the outermost group that holds it, else its own.</summary>
    private static Depth DrawnAt(Renderer picture)
    {
        var depth = picture.Depth;
        for (var holder = picture.Owner; holder != null; holder = holder.Parent)
            depth = holder.GroupDepth ?? depth;
        return depth;
    }

    /// <summary>Points a few pixels apart over each button of the interface that is shown, where a tap would reach that button.</summary>
    private static IEnumerable<(SceneObject Button, Vector2 Pixel)> ButtonPixels()
    {
        const float Pitch = 6;
        foreach (var button in Scenes.Find<Hud>()?.Owner.Find("Buttons")?.Tree().Where(thing => thing.IsActive && thing.Get<Control>() != null) ?? [])
        {
            var reach = button.Size * Vector2.Abs(button.WorldScale) / 2;
            for (var x = -reach.X; x <= reach.X; x += Pitch)
            {
                for (var y = -reach.Y; y <= reach.Y; y += Pitch)
                {
                    var pixel = button.Position + new Vector2(x, y);
                    if (PointerRouter.ObjectAt(pixel) is { } hit && hit.Path.StartsWith(button.Path))
                        yield return (button, pixel);
                }
            }
        }
    }
}
