namespace Tamberin.Tests;

/// <summary>
/// What a view shows of a close-up is what the close-up shows: every copy in a view is held against its close-up, opened from the same
/// save, at each step at which the walkthrough stood in that view.
/// </summary>
public sealed class CopyTests
{
    /// <summary>Long enough for a door to swing and a lamp to settle, the same in both scenes, so that what cycles is in one phase.</summary>
    private const float Rest = 2;

    /// <summary>In the close-up's units; a vibration or a float stays inside it.</summary>
    private const float Reach = 0.12f;

    private const float Turn = 4;

    [Fact]
    public void Every_copy_in_a_view_shows_what_its_close_up_shows()
    {
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        var closeUps = game.Catalog.Names.Where(name => name.StartsWith("Subscene_", StringComparison.Ordinal))
            .ToDictionary(name => name.Split('_')[^1] + "Copy");
        List<string> faults = [];
        HashSet<string> compared = [];
        foreach (var visit in Recording.WithPasses.Value.Where(move => Chapter.OfScene(move.Scene) != null).DistinctBy(move => (move.Scene, move.Step)))
        {
            if (!Resume(game, visit.Before, visit.Scene))
                continue;
            var copies = Scenes.FindAll<DelegateConfig>().Where(config => config.isDelegate && closeUps.ContainsKey(config.Name))
                .ToDictionary(config => config.Name, config => Look(config.Owner));
            foreach (var (copy, shown) in copies)
            {
                var closeUp = closeUps[copy];
                if (!Resume(game, visit.Before, closeUp))
                    continue;
                compared.Add($"{closeUp} in {visit.Scene}");
                var real = Look(Scenes.Find("Stage")!.Find("Set")!);
                faults.AddRange(Differences(shown, real).Select(difference => $"{visit}: {copy} {difference}"));
            }
        }
        Assert.True(compared.Count > 20, string.Join('\n', compared));
        Assert.True(faults.Count == 0, $"{faults.Count} differences:\n{string.Join('\n', faults.Distinct().Take(60))}");
    }

    /// <summary>What each picture and line under the root shows, where, in the root's space; null for what is not drawn.</summary>
    private static Dictionary<string, Drawn?> Look(SceneObject root)
    {
        Dictionary<string, Drawn?> looks = [];
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var path = $"{renderer.Owner.Path[(root.Path.Length + 1)..]} {renderer.GetType().Name}";
            var key = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? path : $"{path} {n}").First(name => !looks.ContainsKey(name));
            looks[key] = renderer.IsActiveAndEnabled ? DrawnBy(renderer, root) : null;
        }
        return looks;
    }

    private static Drawn? DrawnBy(Renderer renderer, SceneObject root)
    {
        var at = root.ToLocal(renderer.Owner.Position);
        var angle = renderer.Owner.Angle - root.Angle;
        return renderer switch
        {
            SpriteRenderer { Sprite: { } sprite, Color.A: > 0.05f } => new($"{sprite.Name} {sprite.Area}", [at], angle),
            SpriteRenderer => null,
            LineRenderer line => new(nameof(LineRenderer), [.. line.Points.Select(point => root.ToLocal(line.IsLocal ? line.Owner.ToWorld(point) : point))], 0),
            _ => new(renderer.GetType().Name, [at], angle),
        };
    }

    /// <summary>
    /// Each thing that the copy draws must be drawn by the close-up, and each that the close-up draws where the copy has a thing of
    /// that name must be drawn by the copy. The same picture in the same place counts, whatever bears it: a thing that opens another
    /// close-up takes that close-up's name, and a copy may show a still picture of what moves in the close-up.
    /// </summary>
    private static IEnumerable<string> Differences(Dictionary<string, Drawn?> copy, Dictionary<string, Drawn?> real)
    {
        var (drawn, truths) = (copy.Values.OfType<Drawn>().ToList(), real.Values.OfType<Drawn>().ToList());
        foreach (var (key, shown) in copy)
        {
            var truth = real.GetValueOrDefault(key);
            if (shown != null && !truths.Exists(shown.Matches))
                yield return truth == null ? $"draws {key} as {shown}, which its close-up does not" : $"draws {key} as {shown}, its close-up as {truth}";
            else if (shown == null && truth != null && !drawn.Exists(truth.Matches))
                yield return $"hides {key}, which its close-up shows as {truth}";
        }
    }

    /// <summary>Leaves the game at rest in a scene opened from a save, as a player finds it; false when the scene does not stay.</summary>
    private static bool Resume(TestGame game, byte[] save, string scene)
    {
        // Quitting saves, so the file is written once the last try has quit.
        Game.End();
        game.Seed++;
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), save);
        game.Restart(scene);
        for (var frame = 0; frame < Rest * Time.FramesPerSecond; frame++)
        {
            if (Scenes.Find("OkButton") is { } explanation && frame % 10 == 0)
                game.Tap(explanation);
            game.Step();
        }
        return Scenes.Active == scene;
    }

    private sealed record Drawn(string Picture, Vector2[] Points, float Angle)
    {
        public bool Matches(Drawn other) => Picture == other.Picture && Points.Length == other.Points.Length
            && Points.Zip(other.Points).All(pair => Vector2.Distance(pair.First, pair.Second) <= Reach)
            && MathF.Abs(Angles.Between(Angle, other.Angle)) <= Turn;

        public override string ToString() => $"{Picture} at {string.Join(" ", Points.Select(point => $"({point.X:0.00}, {point.Y:0.00})"))}, {Angle:0}°";
    }
}
