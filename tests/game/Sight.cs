namespace Tamberin.Tests;

/// <summary>What a scene shows a player: each picture and line, where, and whether it is drawn.</summary>
public static class Sight
{
    /// <summary>Long enough for a door to swing and a lamp to settle, the same in every scene, so that what cycles is in one phase.</summary>
    private const float Rest = 2;

    /// <summary>In the scene's units; a vibration or a float stays inside it.</summary>
    private const float Reach = 0.12f;

    private const float Turn = 4;

    /// <summary>Of each channel of a tint: float noise and the last step of a fade stay inside it, one colour from another does not.</summary>
    private const float Shade = 1 / 16f;

    /// <summary>Of a picture's size, as a share.</summary>
    private const float Stretch = 0.05f;

    /// <summary>Of a depth's order: a thing that stands in for another in a copy is placed a step in front of it.</summary>
    private const int Nudge = 1;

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

    /// <summary>
    /// What one renderer draws, where, how large, in what colour and in front of what, in the space of <paramref name="root"/>; null when
    /// nothing shows. What changes of itself is left out: the brightness of a pulse or a flicker, the size of a zoom that breathes, and
    /// all but the place of a shower of specks, which come and go. A view of a model is known by its place too, for it is no picture, and
    /// a mask that cuts a picture is not looked at, for a copy clips to its frame what its close-up shows whole.
    /// </summary>
    public static Drawn? DrawnBy(Renderer renderer, SceneObject root)
    {
        var (owner, depth) = (renderer.Owner, DepthWithin(renderer, root));
        var (at, angle, scale) = (root.ToLocal(owner.Position), owner.Angle - root.Angle, ScaleWithin(owner, root));
        return renderer switch
        {
            SpriteRenderer { Sprite: { } sprite, Color.A: > 0.05f } picture => new(
                $"{sprite.Name} {sprite.Area.Min.X:0.#},{sprite.Area.Min.Y:0.#} {sprite.Area.Width:0.#}×{sprite.Area.Height:0.#}{(picture.Glows ? " glowing" : "")}",
                [at], angle, [owner.Get<GameVisibilityLooping>() != null ? AtBrightest(picture.Color) : picture.Color], scale, depth),
            SpriteRenderer => null,
            LineRenderer line => new($"{nameof(LineRenderer)} {line.StartWidth:0.###}-{line.EndWidth:0.###}{(line.HasRelief ? " in relief" : "")}",
                [.. line.Points.Select(point => root.ToLocal(line.IsLocal ? owner.ToWorld(point) : point))], 0, [line.StartColor, line.EndColor],
                line.IsLocal ? scale : Vector2.One, depth),
            _ => new(renderer.GetType().Name, [at], angle, [], scale, depth),
        };
    }

    /// <summary>What decides whether it stands in front or behind among the root's things: each group below the root that holds it, then itself.</summary>
    private static Depth[] DepthWithin(Renderer renderer, SceneObject root)
    {
        List<Depth> depths = [renderer.Depth];
        for (var thing = renderer.Owner; thing != root && thing.Parent != null; thing = thing.Parent)
        {
            if (thing.GroupDepth is { } group)
                depths.Insert(0, group);
        }
        return [.. depths];
    }

    /// <summary>Its size against the root's, a flip being a scale below zero.</summary>
    private static Vector2 ScaleWithin(SceneObject thing, SceneObject root)
    {
        var scale = Vector2.One;
        for (; thing != root && thing.Parent != null; thing = thing.Parent)
            scale *= thing.Get<ZoomInOutObject>() == null ? thing.LocalScale : Vector2.One;
        return scale;
    }

    /// <summary>A pulse dims every channel by one share, so that what stays is the colour at its brightest.</summary>
    private static Color AtBrightest(Color color) =>
        MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, color.A)) is > 0 and var brightest ? color * (1 / brightest) : color;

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

    /// <param name="Tints">A sprite's colour, or a line's at its start and its end.</param>
    /// <param name="Scale">Against the root's: a flip is a scale below zero.</param>
    /// <param name="Depths">Its order in front or behind, group by group.</param>
    public sealed record Drawn(string Picture, Vector2[] Points, float Angle, Color[] Tints, Vector2 Scale, Depth[] Depths)
    {
        public bool Matches(Drawn other) => Picture == other.Picture && Points.Length == other.Points.Length
            && Points.Zip(other.Points).All(pair => Vector2.Distance(pair.First, pair.Second) <= Reach)
            && MathF.Abs(Angles.Between(Angle, other.Angle)) <= Turn
            && Vector2.Distance(Scale, other.Scale) <= Stretch * MathF.Max(Scale.Length(), other.Scale.Length())
            && Tints.Length == other.Tints.Length && Tints.Zip(other.Tints).All(pair => Alike(pair.First, pair.Second))
            && Depths.Length == other.Depths.Length
            && Depths.Zip(other.Depths).All(pair => pair.First.Layer == pair.Second.Layer && Math.Abs(pair.First.Order - pair.Second.Order) <= Nudge);

        /// <summary>Exactly as the other, for what must not have changed at all in between.</summary>
        public bool IsAsStill(Drawn other) => Picture == other.Picture && Angle == other.Angle && Scale == other.Scale
            && Tints.SequenceEqual(other.Tints) && Depths.SequenceEqual(other.Depths) && Points.Length == other.Points.Length
            && Points.Zip(other.Points).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.002f);

        public override string ToString() =>
            $"{Picture} at {string.Join(" ", Points.Select(point => $"({point.X:0.00}, {point.Y:0.00})"))}, {Angle:0}°, ×{Scale.X:0.##} {Scale.Y:0.##}, "
            + $"{(Tints.Length == 0 ? "" : string.Join("-", Tints.Select(Hex)) + ", ")}depth {string.Join(" > ", Depths.Select(depth => $"{depth.Layer} {depth.Order}"))}";

        private static bool Alike(Color one, Color other) => MathF.Abs(one.R - other.R) <= Shade && MathF.Abs(one.G - other.G) <= Shade
            && MathF.Abs(one.B - other.B) <= Shade && MathF.Abs(one.A - other.A) <= Shade;

        private static string Hex(Color color) =>
            $"#{string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(channel => $"{(int)MathF.Round(Math.Clamp(channel, 0, 1) * 255):X2}"))}";
    }
}
