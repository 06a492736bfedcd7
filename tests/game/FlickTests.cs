namespace Tamberin.Tests;

/// <summary>
/// A quick flick turns the view, or goes back along the left edge of a close-up, and does nothing else to what it crosses.
/// Every view and close-up of the walkthrough is tried at each step at which it was played.
/// </summary>
public sealed class FlickTests
{
    private const float Length = 170;
    private const int Frames = 4;

    /// <summary>Across the band in which a vertical swipe goes back, which ends at 288 pixels.</summary>
    private static readonly float[] LeftEdge = [80, 180, 270];

    /// <summary>Where a flick may cross a thing, from its bottom to its top.</summary>
    private static readonly float[] Heights = [0.5f, 0.3f, 0.7f];

    [Fact]
    public void A_flick_across_anything_only_turns_the_view_or_goes_back()
    {
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        HashSet<(string Scene, int Step, string Across)> tried = [];
        List<string> faults = [];
        foreach (var visit in Recording.WithPasses.Value.Where(move => Chapter.OfScene(move.Scene) != null).DistinctBy(move => (move.Scene, move.Step)))
        {
            // On a board whose drags could pass for swipes, there are none, and a flick is a drag.
            if (!Resume(game, visit) || SwipeManager.instance?.swipeEnabled != true)
                continue;
            var flicks = Flicks(visit.Scene).Where(flick => tried.Add((visit.Scene, visit.Step, flick.Across))).ToList();
            Dictionary<bool, Outcome> untouched = [];
            foreach (var flick in flicks)
            {
                var expected = untouched.TryGetValue(flick.IsBack, out var known) ? known
                    : untouched[flick.IsBack] = Play(game, visit, flick, routed: false);
                var outcome = Play(game, visit, flick, routed: true);
                if (outcome != expected)
                    faults.Add($"{visit}: a flick across {flick.Across} {outcome.Against(expected)}");
            }
        }
        Assert.NotEmpty(tried);
        Assert.True(faults.Count == 0, $"{faults.Count} of {tried.Count} flicks did more than a swipe:\n{string.Join('\n', faults)}");
    }

    /// <summary>In a view across each tappable thing wider than a flick, in a close-up up its left edge.</summary>
    private static IEnumerable<Flick> Flicks(string scene)
    {
        if (GameItem.TryParse(scene)?.IsASubscene() == true)
        {
            foreach (var (from, to) in LeftEdge.Select(x => (new Vector2(x, 300), new Vector2(x, 300 + 2 * Length))))
                yield return new($"the left edge at {from.X}, over {PointerRouter.ObjectAt(from)?.Name} and {PointerRouter.ObjectAt(to)?.Name}", from, to, IsBack: true);
            yield break;
        }
        foreach (var thing in Scenes.FindAll<Collider>().Where(collider => collider.Enabled).Select(collider => collider.Owner).Distinct())
        {
            var box = thing.Get<Collider>()!.Bounds;
            var (min, max) = (Camera.Main.WorldToScreen(box.Min), Camera.Main.WorldToScreen(box.Max));
            var middle = (min.X + max.X) / 2;
            var across = Heights.Select(height => float.Lerp(min.Y, max.Y, height))
                .Select(y => new Flick(thing.Name, new(middle + Length / 2, y), new(middle - Length / 2, y)))
                .FirstOrDefault(flick => IsOver(flick.From, thing) && IsOver(flick.To, thing));
            if (across != null)
                yield return across;
        }
    }

    private static bool IsOver(Vector2 point, SceneObject thing) =>
        point.X < Screen.Width - InventoryDisplay.WidthOnScreen(Scenes.Find(InventoryDisplay.ObjectName)!) && PointerRouter.ObjectAt(point) == thing;

    /// <summary>Flicks in the view as the move found it. A press that is not routed reaches nothing, and gives what the swipe alone does.</summary>
    private static Outcome Play(TestGame game, Move visit, Flick flick, bool routed)
    {
        Resume(game, visit);
        var heard = SoundTable.Effects.Select(effect => game.TimesPlayed(effect.Name)).ToArray();
        var camera = (Camera.Main.Owner.Position, Camera.Main.Size);
        Input.Queue.Press(flick.From, routed);
        game.Step();
        for (var frame = 1; frame <= Frames; frame++)
        {
            Input.Queue.Move(Vector2.Lerp(flick.From, flick.To, (float)frame / Frames));
            game.Step();
        }
        Input.Queue.Release(flick.To);
        game.Run(0.5f);
        game.Until(() => !SceneTransitionManager.instance.onAnimation, seconds: 5);
        var played = SoundTable.Effects.Where((effect, i) => game.TimesPlayed(effect.Name) > heard[i]).Select(effect => effect.Name);
        var moved = Scenes.Active == visit.Scene && camera != (Camera.Main.Owner.Position, Camera.Main.Size);
        return new(Scenes.Active, moved, Kept(game.Saved.gameData), string.Join(", ", played));
    }

    /// <summary>Opens the scene from the save that the move found, and lets it come to rest.</summary>
    private static bool Resume(TestGame game, Move visit)
    {
        // Quitting saves, so the file is written once the last try has quit.
        Game.End();
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), visit.Before);
        game.Restart(visit.Scene);
        for (var frame = 0; frame < 3 * Time.FramesPerSecond && !(Scenes.Active == visit.Scene && TestGame.TakesInput); frame++)
        {
            if (Scenes.Find("OkButton") is { } explanation && frame % 10 == 0)
                game.Tap(explanation);
            game.Step();
        }
        return Scenes.Active == visit.Scene && TestGame.TakesInput;
    }

    /// <summary>All that the save holds but the way the player went.</summary>
    private static string Kept(GameData saved) => string.Join('\n', [
        .. saved.inventoryItemNames.Select(item => $"held {item}"),
        .. saved.itemsAlreadyUsed.Select(item => $"used {item}"),
        $"step {HintsManager.instance.FindNextHint()?.id}",
        .. saved.openList.Select(entry => $"{entry.Key} = {Text(entry.Value)}"),
    ]);

    private static string Text(object? value) => value is System.Collections.IEnumerable list and not string
        ? string.Join(',', list.Cast<object>())
        : $"{value}";

    private sealed record Flick(string Across, Vector2 From, Vector2 To, bool IsBack = false);

    private sealed record Outcome(string Scene, bool CameraMoved, string Save, string Sounds)
    {
        public string Against(Outcome swipe)
        {
            var changed = Save.Split('\n').Except(swipe.Save.Split('\n')).ToList();
            return string.Join("; ", new[]
            {
                Scene != swipe.Scene ? $"ends in {Scene}, not {swipe.Scene}" : "",
                CameraMoved && !swipe.CameraMoved ? "moves the camera" : "",
                changed.Count > 0 ? $"saves {string.Join(", ", changed.Take(4))}" : "",
                Sounds != swipe.Sounds ? $"plays {Sounds}, not {swipe.Sounds}" : "",
            }.Where(part => part != ""));
        }
    }
}
