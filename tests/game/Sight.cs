namespace Tamberin.Tests;

/// <summary>What a scene shows a player: each picture and line, where, and whether it is drawn.</summary>
public static class Sight
{
    /// <summary>Long enough for a door to swing and a lamp to settle, the same in every scene, so that what cycles is in one phase.</summary>
    private const float Rest = 2;

    /// <summary>In the scene's units; a vibration or a float stays inside it.</summary>
    private const float Reach = 0.12f;

    private const float Turn = 4;

    /// <summary>The root of the scene's own things, below the HUD.</summary>
    public static SceneObject SetOfScene => Scenes.Find("Stage")!.Find("Set")!;

    /// <summary>What each picture and line under the root shows, where, in the root's space; null for what is not drawn.</summary>
    public static Dictionary<string, Drawn?> Look(SceneObject root)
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

    /// <summary>What one renderer draws, where, in the space of <paramref name="root"/>; null when nothing shows.</summary>
    public static Drawn? DrawnBy(Renderer renderer, SceneObject root)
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
    /// Each thing that one look draws must be drawn by the other, and each that the other draws where the first has a thing of that
    /// name must be drawn by the first. The same picture in the same place counts, whatever bears it: a thing that opens another
    /// close-up takes that close-up's name, and a copy may show a still picture of what moves in the close-up.
    /// </summary>
    public static IEnumerable<string> Differences(Dictionary<string, Drawn?> look, Dictionary<string, Drawn?> truth, string other)
    {
        var (drawn, truths) = (look.Values.OfType<Drawn>().ToList(), truth.Values.OfType<Drawn>().ToList());
        foreach (var (key, shown) in look)
        {
            var real = truth.GetValueOrDefault(key);
            if (shown != null && !truths.Exists(shown.Matches))
                yield return real == null ? $"draws {key} as {shown}, which {other} does not" : $"draws {key} as {shown}, {other} as {real}";
            else if (shown == null && real != null && !drawn.Exists(real.Matches))
                yield return $"hides {key}, which {other} shows as {real}";
        }
    }

    /// <summary>Leaves the game at rest in a scene opened from a save, as a player finds it; false when the scene does not stay.</summary>
    public static bool Resume(TestGame game, byte[] save, string scene)
    {
        // Quitting saves, so the file is written once the last try has quit.
        Game.End();
        game.Seed++;
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), save);
        game.Restart(scene);
        Settle(game);
        return Scenes.Active == scene;
    }

    /// <summary>Lets the scene that is open come to rest, as <see cref="Resume"/> does, with each explanation that it gives closed.</summary>
    public static void Settle(TestGame game)
    {
        for (var frame = 0; frame < Rest * Time.FramesPerSecond; frame++)
        {
            if (Scenes.Find("OkButton") is { } explanation && frame % 10 == 0)
                game.Tap(explanation);
            game.Step();
        }
    }

    public sealed record Drawn(string Picture, Vector2[] Points, float Angle)
    {
        public bool Matches(Drawn other) => Picture == other.Picture && Points.Length == other.Points.Length
            && Points.Zip(other.Points).All(pair => Vector2.Distance(pair.First, pair.Second) <= Reach)
            && MathF.Abs(Angles.Between(Angle, other.Angle)) <= Turn;

        public override string ToString() => $"{Picture} at {string.Join(" ", Points.Select(point => $"({point.X:0.00}, {point.Y:0.00})"))}, {Angle:0}°";
    }
}
