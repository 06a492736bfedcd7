/*
 * Cuts moves short, by restarting from a save written midway or by leaving a passed puzzle early,
 * and checks that the player then finds all that a patient one finds. Outlook turns a save and a
 * scene into a list of strings, and Compare records what the patient list has and the hasty one
 * lacks. The tests gather their losses and assert once at the end, so one run reports them all.
 * Resume and Settle let a game come to rest before it is read, or a running animation would pass
 * for a loss.
 */
namespace Tamberin.Tests;

/// <summary>
/// A player who does not wait for an animation to end must come back to all that a patient one has. The cases are the walkthrough's moves.
/// </summary>
public sealed partial class InterruptionTests
{
    private const string PassButton = "PassPuzzleButton";
    private const float LongestAnimation = 15;

    /// <summary>These count a level only when its lights have stopped blinking, so one that is left sooner is played again.</summary>
    private static readonly string[] CountAfterBlinking = ["Subscene_KorvelOutside_DoorLock", "Subscene_KorvelBasement_FindFishes"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_while_a_move_plays_out_loses_nothing(bool usePass)
    {
        var moves = usePass ? Recording.WithPasses.Value : Recording.OfTheGame(usePass: false);
        List<string> losses = [];
        // The last move has no follower, so it serves only as the next of the one before.
        foreach (var (move, next) in moves.Zip(moves.Skip(1)).Where(pair => pair.First.Saves.Count > 0 && IsInPlay(pair.First)))
        {
            // A move wins something when the next belongs to another step, or taps a reward while
            // this one did not. After ReturnButton a reward proves nothing, since going back may
            // merely bring it into view.
            var wins = next.Step != move.Step || (IsReward(next.Target) && !IsReward(move.Target) && move.Target != "ReturnButton");
            if (!wins && move.Saves.Count == 1)
                continue;
            var patient = Outlook(move.Saves[^1], next.Scene);
            if (IsReward(next.Target) && !patient.Contains(next.Target))
                losses.Add($"{move}: {next.Target} cannot be tapped after a restart");
            // The last save is the patient one and is left out: of 5 saves, Moments(4) gives 0, 2
            // and 3; of 2, only 0; of 1, nothing, which leaves just the reward check above.
            foreach (var moment in Moments(move.Saves.Count - 1))
                Compare($"{move}, save {moment + 1} of {move.Saves.Count}", patient, Outlook(move.Saves[moment], next.Scene), losses);
        }
        Assert.True(losses.Count == 0, string.Join('\n', losses));
    }

    [Fact]
    public void Leaving_while_a_passed_puzzle_plays_out_costs_that_level_at_most()
    {
        List<string> losses = [];
        var passes = Recording.WithPasses.Value.Where(move => move.Target == PassButton).ToList();
        Assert.NotEmpty(passes);
        foreach (var move in passes)
        {
            var patient = Outlook(PassAndLeave(move.Before, move.Scene, LongestAnimation), move.Scene);
            foreach (var seconds in (float[])[0, 0.5f, 1.5f, 3])
            {
                var save = PassAndLeave(move.Before, move.Scene, seconds);
                var hasty = Outlook(save, move.Scene);
                // One more pass from the hasty save may make up for the uncounted level; what is
                // still missing after it is a loss.
                if (patient.Except(hasty).Any() && CountAfterBlinking.Contains(move.Scene))
                    hasty = Outlook(PassAndLeave(save, move.Scene, LongestAnimation), move.Scene);
                Compare($"{move}, left after {seconds} s", patient, hasty, losses);
            }
        }
        Assert.True(losses.Count == 0, string.Join('\n', losses));
    }

    /// <summary>The first, the middle and the last of so many.</summary>
    private static IEnumerable<int> Moments(int count) => count == 0 ? [] : new[] { 0, count / 2, count - 1 }.Distinct();

    private static bool IsInPlay(Move move) => Chapter.OfScene(move.Scene) != null;

    /// <summary>
    /// Only the part before the first underscore counts: Subscenable_Cliff_South_Iguana is a
    /// reward, ReturnButton is not.
    /// </summary>
    private static bool IsReward(string name) => name.Split('_')[0] is "Collectable" or "Subscenable" or "Scenable";

    private static void Compare(string what, string[] patient, string[] hasty, List<string> losses)
    {
        // Except works one way: what the hasty player has in addition fails nothing and is named
        // only beside a real loss.
        if (patient.Except(hasty).ToArray() is { Length: > 0 } lost)
            losses.Add($"{what}: lost {string.Join(", ", lost.Take(6))}; has instead {string.Join(", ", hasty.Except(patient).Take(6))}");
    }

    private static byte[] PassAndLeave(byte[] save, string scene, float seconds)
    {
        using var game = Resume(save, scene);
        if (Scenes.Find("StartLevelDialogBackground") is { } start)
            game.Tap(start);
        // The order matters, and each gets half a second to come up; the seconds to wait count
        // from the tap on OkButton.
        foreach (var button in (string[])[PassButton, "PassPuzzlePanel", "OkButton"])
        {
            game.Run(0.5f);
            game.Tap(button);
        }
        game.Run(seconds);
        // The puzzle may have closed by itself in the meantime; the tap would then leave another
        // scene.
        if (Scenes.Active == scene && Scenes.Find("ReturnButton") is { } wayOut)
            game.Tap(wayOut);
        game.Run(LongestAnimation);
        return SaveWriter.Write(game.Saved.gameData);
    }

    /// <summary>The next step, whether it takes input, the inventory and all that can be tapped in a scene at rest, but for wires, whose names do not last.</summary>
    private static string[] Outlook(byte[] save, string scene)
    {
        // A scene outside the chapters is not loaded below, so its outlook is read wherever the
        // game resumed.
        using var game = Resume(save, scene: null);

        // A first visit may be spent on a cut-scene that was still owed.
        for (var visit = 0; visit < 2 && Scenes.Active != scene && Chapter.OfScene(scene) != null; visit++)
        {
            game.Load(scene);
            Settle(game);
        }
        // The prefixes keep a held item apart from a thing of the same name in the scene; tappable
        // things keep bare names, which the reward check looks up.
        return
        [
            $"step {HintsManager.instance.FindNextHint()!.id}", .. TestGame.TakesInput ? (string[])["takes input"] : [],
            .. game.Saved.GetInventoryItems().Select(item => $"held {item}"),
            .. Scenes.FindAll<Collider>().Where(CanBeTapped).Select(collider => collider.Owner)
                .Where(thing => thing.Get<GameDragLine>() == null).Select(thing => thing.Name),
        ];
    }

    private static TestGame Resume(byte[] save, string? scene)
    {
        var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        // Must be written before Start, so that the game starts from this save.
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), save);
        Settle(game.Start(new(scene)));
        return game;
    }

    private static void Settle(TestGame game)
    {
        // Runs the full 15 seconds with a look after each, so that a dialog that opens late or
        // follows another is closed too.
        for (var second = 0; second < LongestAnimation; second++)
        {
            game.Run(1);
            if (Scenes.Find("OkButton") is { } explanation)
                game.Tap(explanation);
        }
    }

    /// <summary>
    /// Tries 25 points, the middle first, and stops at the first that reaches the collider's owner,
    /// so a thing partly covered still counts.
    /// </summary>
    private static bool CanBeTapped(Collider collider) => collider.Enabled && (
        from x in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f]
        from y in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f]
        select Vector2.Lerp(collider.Bounds.Min, collider.Bounds.Max, new Vector2(x, y)))
        .Any(point => PointerRouter.ObjectAt(Camera.Main.WorldToScreen(point)) == collider.Owner);
}
