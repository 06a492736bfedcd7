/*
 * Plays a scenario against a driven game and turns the outcome into an exit code. Run opens the
 * game, prepares Common and hooks its checkpoint callback, then hands the driver to Play, which
 * picks the entry methods and invokes them in order. Checkpoints reach Run through that callback
 * while an entry is still playing. A WalkException ends the walk with a report and code 1; other
 * exceptions pass through.
 */
using System.Reflection;

namespace Tamberin.Dev;

/// <summary><c>./dev walk</c>: plays a scenario in another process.</summary>
/// <param name="From">Begins at the last entry before this checkpoint, in place of the first.</param>
public sealed record Walk(
    string Scenario, string DataFolder, bool UsePass, bool InWindow = false, bool Restarts = false, int Language = 0, int? From = null)
{
    private const string WholeGame = "game";

    /// <summary>
    /// Each group keeps the sorted order, so its first entry starts earliest and its last one
    /// latest. The methods are invoked without a target, so they must be static and take the driver
    /// and the pass flag.
    /// </summary>
    private static readonly ILookup<string, (ScenarioAttribute Start, MethodInfo Play)> Entries = (
        from type in typeof(Common).Assembly.GetTypes()
        from method in type.GetMethods()
        from start in method.GetCustomAttributes<ScenarioAttribute>()
        orderby start.After
        select (start, method)).ToLookup(entry => entry.start.Name);

    public static string[] Names => [.. Entries.Select(scenario => scenario.Key), WholeGame];

    public Action<int>? AtCheckpoint { get; init; }

    /// <summary>The steps after which a scenario can begin, in order.</summary>
    public static int[] StartsOf(string scenario) => [.. Entries[scenario].Select(entry => entry.Start.After)];

    public int Run()
    {
        using var game = new DrivenGame(DataFolder, InWindow);
        var checkpoints = 0;
        Common.Init(game.Driver, UsePass);
        Common.SetForceTestHints(!UsePass);
        Common.CheckpointPassed = id =>
        {
            checkpoints++;
            Console.WriteLine($"{game.Driver.Clock,8:0.0} s  checkpoint {id}");
            AtCheckpoint?.Invoke(id);
            // The scenario waits inside this callback, so it goes on only once the restart is
            // over.
            if (Restarts)
                Restart(game);
        };
        try
        {
            Play(game.Driver);
        }
        catch (WalkException failure)
        {
            // The game is disposed only when Run returns, so the report can still take a picture
            // of it.
            Report(failure, game.Driver);
            return 1;
        }
        Console.WriteLine($"{Scenario}: {checkpoints} checkpoints, {game.Driver.Clock:0} s");
        return 0;
    }

    private static void Restart(DrivenGame game)
    {
        var scene = game.Driver.GetCurrentScene();
        if (GameItem.TryParse(scene)?.IsPlayScene() != true || scene == GameConst.CHAPTER_SCENE_NAME)
            return;
        game.Restart();
        Common.WaitAndTap("Play");
        Common.WaitScene(scene);
    }

    /// <summary>The scenario itself, in a game that has just started.</summary>
    public void Play(Driver driver)
    {
        string[] parts = Scenario == WholeGame ? [.. Chapter.All.Select(chapter => chapter.Location)] : [Scenario];
        var entries = parts.Select(part => Entries[part].First()).ToList();
        // With starts at 0, 40 and 80, a From of 80 picks 40, since the start must lie strictly
        // before it. If none does, the first entry stays. In the whole game this moves only the
        // first chapter's entry.
        if (From is { } from)
            entries[0] = Entries[parts[0]].LastOrDefault(entry => entry.Start.After < from, entries[0]);

        Common.ForceLanguageSelectionIfNeeded(Language);
        if (entries[0].Start is { In: { } scene } start)
        {
            if (start.After > 0)
                Common.SetResetGameHintNumber(start.After, scene, Language);
            Common.Sleep(500);
            Common.WaitAndTap("Play");
        }
        // Without DoNotWrapExceptions a WalkException would arrive inside a
        // TargetInvocationException and slip past the catch in Run.
        foreach (var entry in entries)
            entry.Play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [driver, UsePass], null);
    }

    private void Report(WalkException failure, Driver driver)
    {
        var steps = (failure.StackTrace ?? "").Split('\n').Where(frame => frame.Contains(typeof(Common).Namespace!) && !frame.Contains(nameof(Driver) + "."));
        Console.WriteLine(string.Join('\n', [.. driver.Trail, $"{Scenario} failed. {failure.Message}", .. steps.Take(6)]));
        try
        {
            var picture = Path.Combine(Directory.CreateDirectory(Path.Combine(Resources.Folder, "..", "walks")).FullName, Scenario + ".png");
            File.Move(Path.Combine(DataFolder, driver.TakePicture()), picture, overwrite: true);
            Console.WriteLine($"The screen: {picture}");
        }
        catch (Exception gone) when (gone is WalkException or IOException)
        {
            Console.WriteLine("There is no picture of the screen.");
        }
    }
}
