using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>
/// Every talk of the walkthrough goes on from its balloon, and every story of the eagle, left at any of its waits, goes on where it was left.
/// </summary>
public sealed class TalkTests
{
    /// <summary>The views in which a story is told, and whether it has been told to its end.</summary>
    private static readonly Dictionary<string, Func<bool>> Stories = new()
    {
        [GameConst.SCENE_CLIFF_EST] = CliffSuccessesEasyAccess.IsIntroCompleted,
        [GameConst.SCENE_OUTSIDE_FRONT] = KorvelOutsideSuccessesEasyAccess.IsStory2Completed,
        [GameConst.SCENE_RDC_EST] = KorvelRDCSuccessesEasyAccess.IsStory3Completed,
    };

    private static SpeechBalloonManager Balloon => SpeechBalloonManager.instance;

    private static MessageOnFullScreenManager Narration => MessageOnFullScreenManager.instance;

    [Fact]
    public void Every_talk_is_carried_to_its_end_by_taps_on_its_text()
    {
        using var game = Game();
        List<string> faults = [];
        var talks = Recording.WithPasses.Value.Where(move => Chapter.OfScene(move.Scene) != null)
            .DistinctBy(move => (move.Scene, IsSpoken(move) ? "" : move.Target));
        List<string> heard = [];
        foreach (var talk in talks)
        {
            Resume(game, talk.Before, talk.Scene);
            if (IsSpoken(talk))
            {
                heard.Add($"{HearOut(game, faults)} lines in {talk.Scene}");
                continue;
            }
            if (Scenes.Find(talk.Target) is not { } figure || figure.Get<SpeechBalloonCaller>() is not { } speaker
                || figure.Get<CharacterMaskManager>() == null && figure.Get<EagleMaskManager>() == null)
                continue;
            game.Inventory.SetSelectedItemIndex(-1);
            var isOver = false;
            speaker.onSpeechEndReachedHandler += () => isOver |= figure.Get<EagleMaskManager>() is not { isFar: false };
            if (figure.Get<EagleMaskManager>() is { isFar: false } eagle)
                eagle.onMr11CloseSpeechCompleted += () => isOver = true;
            for (var frame = 0; frame < 3 * Time.FramesPerSecond && !figure.Collider.Enabled; frame++)
                game.Step();
            game.Tap(figure);
            game.Run(0.3f);
            heard.Add($"{talk.Target} in {talk.Scene}");
            for (var tap = 0; tap <= speaker.speeches.Length && !isOver; tap++)
            {
                if (!Balloon.isDisplay)
                    break;
                game.Tap(Scenes.Find("speechDown") ?? Scenes.Find("speechUp")!);
                game.Run(0.3f);
            }
            if (!isOver)
                faults.Add($"{talk}: the talk stops at \"{Balloon.textDown.Text}\", {(Balloon.isDisplay ? "which a tap on it does not take on" : "which closed")}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {heard.Count} talks stop:\n{string.Join('\n', faults)}");
        Assert.True(heard.Count >= 12, $"Only these talks were found: {string.Join(", ", heard)}");
    }

    [Fact]
    public void A_story_left_at_any_of_its_waits_goes_on_where_it_was_left()
    {
        using var game = Game();
        List<string> faults = [];
        var told = 0;
        foreach (var (scene, isTold) in Stories)
        {
            // The story is told in the first visit that finds it untold.
            _ = Recording.WithPasses.Value.Where(move => move.Scene == scene).First(move =>
            {
                Resume(game, move.Before, scene);
                return !isTold();
            });
            told++;
            List<(byte[] Save, string[] Heard, string? OnScreen)> waits = [];
            Tell(game, isTold, (heard, onScreen) =>
            {
                waits.Add((SaveWriter.Write(game.Saved.gameData), [.. heard], onScreen));
                faults.AddRange(DisplayHideUImanager.instance.buttons.Tree().Where(button => button.IsActive && button.Get<Button>() != null
                    && !TestGame.Reaches(button) && !IsUnderBalloon(button))
                    .Select(button => $"{scene}, at \"{heard.LastOrDefault()}\", shows {button.Name}, which a tap does not reach"));
            });
            foreach (var (save, heard, onScreen) in waits.Skip(1))
            {
                Resume(game, save, scene);
                var again = Tell(game, isTold).Intersect(heard).Where(text => text != onScreen).ToList();
                if (again.Count > 0)
                    faults.Add($"{scene}, left after \"{heard[^1]}\", tells {again.Count} texts again from \"{again[0]}\"");
            }
        }
        Assert.Equal(Stories.Count, told);
        Assert.True(faults.Count == 0, $"{faults.Count} faults at the stories' waits:\n{string.Join('\n', faults)}");
    }

    /// <summary>Whether the move goes on with lines that come by themselves, as at the end of the game.</summary>
    private static bool IsSpoken(Move move) => move.Target.StartsWith("SpeechBalloonPanel");

    /// <summary>Plays a view whose lines come by themselves, tapping the text of each and reading each card, and gives their number.</summary>
    private static int HearOut(TestGame game, List<string> faults)
    {
        var (scene, lines) = (Scenes.Active, 0);
        for (var quiet = 0; Scenes.Active == scene && quiet < 20 * Time.FramesPerSecond; quiet++)
        {
            game.Step();
            if (!Narration.readyToDisplay)
                game.Tap(Screen.Area.Center);
            if (!Balloon.isDisplay)
                continue;
            var line = Balloon.textDown.Text;
            game.Tap(Scenes.Find("speechDown") ?? Scenes.Find("speechUp")!);
            if (Balloon.isDisplay && Balloon.textDown.Text == line)
                faults.Add($"In {scene} the line \"{line}\" stays after a tap on it");
            (lines, quiet) = (lines + 1, 0);
        }
        return lines;
    }

    /// <summary>A balloon covers the button: it is not seen, and a tap there goes on with the talk.</summary>
    private static bool IsUnderBalloon(SceneObject button) =>
        PointerRouter.ObjectAt(button.Position)?.Path.StartsWith(Balloon.Owner.Path) == true;

    private static TestGame Game()
    {
        var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        return game;
    }

    /// <summary>Plays the story to its end as a player who taps the eagle and reads each card, and gives what it showed.</summary>
    /// <param name="atEachWait">Hears, before each tap of the player, what has been shown so far and what is still on the screen.</param>
    private static List<string> Tell(TestGame game, Func<bool> isTold, Action<List<string>, string?>? atEachWait = null)
    {
        List<string> shown = [];
        for (var frame = 0; !isTold(); frame++)
        {
            Assert.True(frame < 120 * Time.FramesPerSecond, $"The story of {Scenes.Active} does not end after {string.Join(", ", shown)}");
            var onScreen = OnScreen();
            if (onScreen != null && onScreen != shown.LastOrDefault())
                shown.Add(onScreen);
            if (Narration.IsAnimationOngoing())
            {
                game.Tap(Screen.Area.Center);
                continue;
            }
            var waiting = onScreen != null && !Balloon.isDisplay ? Scenes.Find("FullScreenGreyPanel")
                : Scenes.FindAll<EagleMaskManager>().FirstOrDefault(figure => figure.Owner.Collider.Enabled)?.Owner;
            if (waiting == null)
            {
                game.Step();
                continue;
            }
            atEachWait?.Invoke(shown, onScreen);
            game.Tap(waiting);
            game.Run(0.5f);
        }
        return shown;

        static string? OnScreen() => Balloon.isDisplay ? Balloon.textDown.Text
            : !Narration.readyToDisplay && Scenes.Find("MessageOnFullScreenText")?.Require<Label>() is { Text: not "" } card && card.Text == card.WholeText
                ? card.Text
            : null;
    }

    /// <summary>Quits, and opens the scene from that save, as a player who comes back to it.</summary>
    private static void Resume(TestGame game, byte[] save, string scene)
    {
        Engine.Game.End();
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), save);
        game.Restart(scene);
        for (var frame = 0; frame < 3 * Time.FramesPerSecond && !(Scenes.Active == scene && SceneTransitionManager.instance.alpha == 0); frame++)
        {
            if (Scenes.Find("OkButton") is { } explanation && frame % 10 == 0)
                game.Tap(explanation);
            game.Step();
        }
        game.Run(0.2f);
    }
}
