/*
 * Starts a game in each shipped scene that has a chapter, makes up to 80 random gestures, then
 * requires that input comes back. The test draws a story step for each scene and hands it to Play;
 * an exception there is noted and the next scene still gets its turn. The gestures and the game
 * both depend on the seed, which the message names with scene and step.
 */
namespace Tamberin.Tests;

/// <summary>A player who taps, drags and swipes at random, from every scene, at some moment of the story that can reach it.</summary>
public sealed class RandomPlayTests
{
    private const int Gestures = 80;

    /// <summary>What a player would click to get out from under an overlay.</summary>
    private static readonly string[] WaysOut = ["OkButton", "NoButton", "CloseButton"];

    [Theory]
    [MemberData(nameof(Seeds.All), MemberType = typeof(Seeds))]
    public void Nothing_throws_and_input_is_never_blocked_for_good(int seed)
    {
        var failures = new List<string>();
        int[] steps;
        using (TestGame.Open())
            steps = [.. HintsManager.instance.RetrieveHintItem(GameConst.HINT_STARTER_ID)!.Onwards().Select(step => step.id).SkipLast(1)];

        var random = new Random(seed);
        foreach (var scene in Launcher.ShippedScenes().Names.Where(scene => Chapter.OfScene(scene) != null))
        {
            // The step must come after the chapter before the scene's own, or after 0 for the
            // first chapter. Steps of later chapters may be drawn too.
            var earliest = Chapter.All.TakeWhile(chapter => chapter != Chapter.OfScene(scene)).LastOrDefault()?.LastHint ?? 0;
            var step = random.GetItems<int>([.. steps.Where(id => id > earliest)], 1)[0];
            if (Record.Exception(() => Play(scene, step, seed)) is { } failure)
                failures.Add($"Seed {seed}, from {scene} after step {step}: {string.Join('\n', failure.Message.Split('\n').Take(4))}");
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static void Play(string scene, int step, int seed)
    {
        // Seed 3 and step 850 give 30850, so pairs differ while steps stay below 10,000.
        var random = new Random(seed * 10_000 + step);
        using var game = new TestGame { Seed = seed }.Start(new(scene, step, From: Chapter.OfScene(scene)!.StartScene));
        for (var i = 0; i < Gestures && !IsInMenu; i++)
        {
            var from = SomePoint(game, random);
            // A tap there would lead to the menu and end the play early; the skipped turn still
            // counts as a gesture.
            if (PointerRouter.ObjectAt(from)?.Path.Contains(GameConst.OPTIONS_BUTTON) == true)
                continue;
            if (random.Next(4) == 0)
                game.Drag(from, SomePoint(game, random), frames: random.Next(1, 30));
            else
                game.Tap(from);
            // Two times in three the next gesture follows at once, else after up to 89 frames, so
            // that some may fall into running animations.
            game.Step(random.Next(3) == 0 ? random.Next(90) : 0);
        }

        // Input gets up to 400 taps, 30 frames apart, to come back; reaching a menu also counts as
        // a way out.
        for (var i = 0; i < 400 && !IsInMenu && !TestGame.TakesInput; i++)
        {
            game.Tap(WaysOut.Select(Scenes.Find).FirstOrDefault(button => button != null)?.Position ?? SomePoint(game, random));
            game.Step(30);
        }
        Assert.True(IsInMenu || TestGame.TakesInput, $"{Scenes.Active} stays blocked.");
    }

    private static bool IsInMenu => Scenes.Active.StartsWith("Menu_");

    /// <summary>Mostly on the scene's things, sometimes on the HUD, sometimes anywhere.</summary>
    private static Vector2 SomePoint(TestGame game, Random random)
    {
        Component[] targets = random.Next(6) switch
        {
            0 => [],
            1 => [.. Scenes.FindAll<Widget>().Where(widget => widget is { Enabled: true, TakesPointer: true })],
            _ => [.. Scenes.FindAll<Collider>().Where(collider => collider.Enabled)],
        };
        // An empty list, whether drawn one time in six or because nothing qualifies, means a point
        // anywhere on the screen.
        return targets.Length == 0 ? new(random.Next(Screen.Width), random.Next(Screen.Height)) : game.PointOf(targets[random.Next(targets.Length)].Owner);
    }
}
