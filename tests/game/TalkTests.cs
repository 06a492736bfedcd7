using Tamberin.Dev;
using Xunit.Abstractions;
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

/// <summary>
/// Every figure, with each set of lines that it says in the walkthrough, goes on from any part of its balloon, soon after a line
/// shows and as its time runs out, and every story of the eagle, left at any of its waits or covered there by any panel, goes on
/// where it was left.
/// </summary>
public sealed class TalkTests(ITestOutputHelper output)
{
    private const string PassButton = "PassPuzzleButton";
    private const string PassBox = "PuzzleHintOrPassPuzzleScreenGreyPanel";

    /// <summary>The HUD's buttons that open something over the view: three panels, the pass box, and the camera's flash.</summary>
    private static readonly string[] Covers =
        [HINTS_MENU_BUTTON_NAME, MAP_MENU_BUTTON_NAME, PREVIEW_SCREENSHOT_BUTTON, PassButton, HINTS_TAKE_SCREENSHOT_BUTTON_NAME];

    /// <summary>
    /// The game as the walkthrough plays it, and the first move at which each figure that can be tapped says each set of lines: a
    /// trade, or a story told, drops a line for good.
    /// </summary>
    private static readonly Lazy<(List<Move> Moves, List<Talk> Talks)> Played = new(() =>
    {
        List<Talk> talks = [];
        var moves = Recording.OfTheGame(usePass: true, atEachMove: move =>
        {
            foreach (var speaker in Scenes.FindAll<SpeechBalloonCaller>().Where(speaker => IsFigure(speaker.Owner)))
            {
                var talk = new Talk(move, speaker.Owner.Name, LinesOf(speaker));
                if (speaker.Owner.Get<Collider>() is { Enabled: true } && !talks.Exists(it => it.Figure == talk.Figure && it.Lines == talk.Lines && it.Move.Scene == move.Scene))
                    talks.Add(talk);
            }
        });
        return (moves, talks);
    });

    private static readonly Part[] BalloonParts = [Part.Text, Part.Portrait, Part.Margin];

    /// <summary>How long a player's press lasts, and how late after a timed line a slow reader presses: the line's time ends under the press.</summary>
    private const int HeldFrames = 9;
    private const float LateTap = 4.9f - 0.3f;

    /// <summary>The views in which a story is told, and whether it has been told to its end.</summary>
    private static readonly Dictionary<string, Func<bool>> Stories = new()
    {
        [GameConst.SCENE_CLIFF_EST] = CliffSuccessesEasyAccess.IsIntroCompleted,
        [GameConst.SCENE_OUTSIDE_FRONT] = KorvelOutsideSuccessesEasyAccess.IsStory2Completed,
        [GameConst.SCENE_RDC_EST] = KorvelRDCSuccessesEasyAccess.IsStory3Completed,
    };

    private static SpeechBalloonManager Balloon => SpeechBalloonManager.instance;

    private static MessageOnFullScreenManager Narration => MessageOnFullScreenManager.instance;

    /// <summary>Where a player taps to go on with a talk.</summary>
    private enum Part { Figure, Text, Portrait, Margin, Elsewhere }

    /// <summary>A figure, the lines that it says, and the move before which it first stands ready to say them.</summary>
    private sealed record Talk(Move Move, string Figure, string Lines)
    {
        public override string ToString() => $"{Figure} in {Move.Scene} at step {Move.Step} ({Lines})";
    }

    private static SceneObject ShownPanel => Balloon.speechPanelUp.IsActive ? Balloon.speechPanelUp : Balloon.speechPanelDown;

    [Fact]
    public void Every_talk_is_carried_to_its_end_by_taps_on_any_part_of_its_balloon()
    {
        using var game = Game();
        List<string> faults = [];
        List<string> heard = [];
        foreach (var spoken in Played.Value.Moves.Where(move => Chapter.OfScene(move.Scene) != null && IsSpoken(move)).DistinctBy(move => move.Scene))
        {
            Resume(game, spoken.Before, spoken.Scene);
            heard.Add($"{HearOut(game, faults)} lines in {spoken.Scene}");
        }
        foreach (var talk in Played.Value.Talks)
        {
            Resume(game, talk.Move.Before, talk.Move.Scene);
            if (Scenes.Find(talk.Figure) is not { } figure || figure.Get<SpeechBalloonCaller>() is not { } speaker || LinesOf(speaker) != talk.Lines)
            {
                faults.Add($"{talk}: after a reload the figure says {(Scenes.Find(talk.Figure)?.Get<SpeechBalloonCaller>() is { } other ? LinesOf(other) : "nothing")}");
                continue;
            }
            game.Inventory.SetSelectedItemIndex(-1);
            var isOver = false;
            speaker.onSpeechEndReachedHandler += () => isOver |= figure.Get<EagleMaskManager>() is not { isFar: false };
            if (figure.Get<EagleMaskManager>() is { isFar: false } eagle)
                eagle.onMr11CloseSpeechCompleted += () => isOver = true;
            for (var frame = 0; frame < 3 * Time.FramesPerSecond && !figure.Collider.Enabled; frame++)
                game.Step();
            game.Tap(figure);
            game.Run(0.3f);
            heard.Add(talk.ToString());
            var (part, isLate) = (Part.Figure, false);
            Dictionary<string, int> outOfReach = [];
            for (var tap = 0; tap <= speaker.speeches.Length && !isOver; tap++)
            {
                if (!Balloon.isDisplay)
                    break;
                faults.AddRange(Leaks(talk.Move.Scene));
                // A remark that does not wait ends under a panel, and the figure tapped again goes on with the next: one panel a line.
                string[] covers = speaker.closeOnTimeout ? [Covers[(tap + heard.Count) % Covers.Length]] : Covers;
                var line = Balloon.textDown.Text;
                faults.AddRange(Cover(game, talk.Move.Scene, line, covers, outOfReach, waits: !speaker.closeOnTimeout)
                    .Select(fault => $"{talk}: {fault}"));
                if (!Balloon.isDisplay)
                {
                    game.Tap(figure);
                    game.Run(0.3f);
                    continue;
                }
                part = BalloonParts[tap % BalloonParts.Length];
                isLate = (tap + heard.Count) % 2 == 1 && speaker.closeOnTimeout;
                if (isLate)
                    game.Run(LateTap);
                var at = At(game, part, figure);
                game.Drag(at, at, frames: HeldFrames);
                game.Run(0.3f);
            }
            heard[^1] += OutOfReach(outOfReach);
            if (!isOver)
            {
                faults.Add($"{talk}: the talk stops at \"{Balloon.textDown.Text}\", "
                    + (Balloon.isDisplay ? $"which a tap on its {part} does not take on" : $"which a {(isLate ? "press held as its time ran out" : "tap")} on its {part} closed"));
            }
        }
        output.WriteLine(string.Join('\n', heard));
        Assert.True(faults.Count == 0, $"{faults.Count} faults in {heard.Count} talks:\n{string.Join('\n', faults)}");
        Assert.True(heard.Count >= 12, $"Only these talks were found: {string.Join(", ", heard)}");
    }

    [Fact]
    public void A_story_left_or_covered_at_any_of_its_waits_goes_on_where_it_was_left()
    {
        using var game = Game();
        List<string> faults = [];
        var told = 0;
        foreach (var (scene, isTold) in Stories)
        {
            // The story is told in the first visit that finds it untold.
            _ = Played.Value.Moves.Where(move => move.Scene == scene).First(move =>
            {
                Resume(game, move.Before, scene);
                return !isTold();
            });
            told++;
            List<(byte[] Save, string[] Heard, string? OnScreen)> waits = [];
            Dictionary<string, int> outOfReach = [];
            var whole = Tell(game, isTold, (heard, onScreen) =>
            {
                waits.Add((SaveWriter.Write(game.Saved.gameData), [.. heard], onScreen));
                faults.AddRange(DisplayHideUImanager.instance.buttons.Tree().Where(button => button.IsActive && button.Get<Button>() != null
                    && !TestGame.Reaches(button) && !IsUnderBalloon(button))
                    .Select(button => $"{scene}, at \"{heard.LastOrDefault()}\", shows {button.Name}, which a tap does not reach"));
                faults.AddRange(Leaks(scene));
                faults.AddRange(CoverAndUncover(game, scene, onScreen, outOfReach));
                return (Part)(waits.Count % Enum.GetValues<Part>().Length);
            });
            output.WriteLine($"The story in {scene}, {waits.Count} waits{OutOfReach(outOfReach)}");
            foreach (var (save, heard, onScreen) in waits.Skip(1))
            {
                // What was read before the way out, and what is told after it, make the whole story in order. What was on the screen
                // had not been read yet, and comes again.
                Resume(game, save, scene);
                var read = onScreen != null ? heard[..^1] : heard;
                var joined = read.Concat(Tell(game, isTold)).ToList();
                if (!joined.SequenceEqual(whole))
                    faults.Add($"{scene}, left at \"{onScreen ?? heard.LastOrDefault()}\", {Difference(joined, whole)}");
            }
        }
        Assert.Equal(Stories.Count, told);
        Assert.True(faults.Count == 0, $"{faults.Count} faults at the stories' waits:\n{string.Join('\n', faults)}");
    }

    private static bool IsFigure(SceneObject thing) => thing.Get<CharacterMaskManager>() != null || thing.Get<EagleMaskManager>() != null;

    private static string LinesOf(SpeechBalloonCaller speaker) => string.Join(", ", speaker.speeches);

    /// <summary>Whether the move goes on with lines that come by themselves, as at the end of the game.</summary>
    private static bool IsSpoken(Move move) => move.Target.StartsWith("SpeechBalloonPanel");

    /// <summary>Plays a view whose lines come by themselves, tapping each balloon and reading each card, and gives their number.</summary>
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
            var (line, part) = (Balloon.textDown.Text, BalloonParts[lines % BalloonParts.Length]);
            faults.AddRange(Leaks(scene));
            game.Tap(At(game, part, ShownPanel));
            if (Balloon.isDisplay && Balloon.textDown.Text == line)
                faults.Add($"In {scene} the line \"{line}\" stays after a tap on its {part}");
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
    /// <param name="atEachWait">
    /// Hears, before each tap of the player, what has been shown so far and what is still on the screen, and says where that tap goes.
    /// </param>
    private static List<string> Tell(TestGame game, Func<bool> isTold, Func<List<string>, string?, Part>? atEachWait = null)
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
            if (Waiting(onScreen) == null)
            {
                game.Step();
                continue;
            }
            var part = atEachWait?.Invoke(shown, onScreen) ?? Part.Figure;

            // A way out and back makes the view anew.
            if (Waiting(OnScreen()) is { } waiting)
                game.Tap(At(game, part, waiting));
            game.Run(0.5f);
        }
        return shown;

        static SceneObject? Waiting(string? onScreen) => onScreen != null && !Balloon.isDisplay ? Scenes.Find("FullScreenGreyPanel")
            : Scenes.FindAll<EagleMaskManager>().FirstOrDefault(figure => figure is { isFar: false, Owner.Collider.Enabled: true })?.Owner;
    }

    /// <summary>The balloon's line, or the card's text once it is typed.</summary>
    private static string? OnScreen() => Balloon.isDisplay ? Balloon.textDown.Text
        : !Narration.readyToDisplay && Scenes.Find("MessageOnFullScreenText")?.Require<Label>() is { Text: not "" } card && card.Text == card.WholeText
            ? card.Text
        : null;

    /// <summary>Where a tap on that part of the view lands: what waits for the tap stands for a part that is not there.</summary>
    private static Vector2 At(TestGame game, Part part, SceneObject waiting) =>
        OnBalloon(part) ?? (part == Part.Elsewhere ? Backdrop() : null) ?? game.PointOf(waiting);

    /// <summary>A point of the shown balloon's text, of its portrait, or of its margin, clear of both.</summary>
    private static Vector2? OnBalloon(Part part)
    {
        if (!Balloon.isDisplay)
            return null;
        var (panel, isUp) = (ShownPanel, ShownPanel == Balloon.speechPanelUp);
        var portrait = (isUp ? Balloon.speakerImageUp : Balloon.speakerImageDown).Owner;
        var margin = panel.Position + new Vector2(24 - panel.Size.X / 2, panel.Size.Y / 2 - 16);
        return part switch
        {
            Part.Text => (isUp ? Balloon.textUp : Balloon.textDown).Owner.Position,
            Part.Portrait when portrait.IsActive => portrait.Position,
            Part.Portrait or Part.Margin => margin,
            _ => null,
        };
    }

    /// <summary>A point where a tap reaches the thing itself and none of its parts, as on a veil around its buttons.</summary>
    private static Vector2 OnItself(SceneObject thing) => Enumerable.Range(1, 18).SelectMany(x => Enumerable.Range(1, 9).Select(y => new Vector2(100 * x, 100 * y)))
        .First(point => PointerRouter.ObjectAt(point) == thing);

    /// <summary>A point of the view that nothing answers but the story's backdrop.</summary>
    private static Vector2? Backdrop() => Enumerable.Range(1, 16).SelectMany(x => Enumerable.Range(2, 8).Select(y => new Vector2(100 * x, 100 * y)))
        .Cast<Vector2?>().FirstOrDefault(point => PointerRouter.ObjectAt(point!.Value)?.Name.EndsWith(".Backdrop") == true);

    /// <summary>Each part of a shown balloon, its text, its portrait and its margin, takes the tap itself, whatever lies behind it.</summary>
    private static IEnumerable<string> Leaks(string scene) => BalloonParts
        .Select(part => (Part: part, Hit: OnBalloon(part) is { } at ? PointerRouter.ObjectAt(at) : ShownPanel))
        .Where(tap => Balloon.isDisplay && tap.Hit?.Path.StartsWith(ShownPanel.Path) != true)
        .Select(tap => $"{scene}, at \"{Balloon.textDown.Text}\", the balloon's {tap.Part} lets a tap through to {tap.Hit?.Path ?? "nothing"}");

    /// <summary>
    /// Opens and closes every panel that a tap reaches, takes a picture, and goes to the menu, its options and back: the talk shows
    /// again what it showed, and nothing that it would show next. What no tap reaches is counted in <paramref name="outOfReach"/>.
    /// </summary>
    private static IEnumerable<string> CoverAndUncover(TestGame game, string scene, string? onScreen, Dictionary<string, int> outOfReach)
    {
        foreach (var fault in Cover(game, scene, onScreen, Covers, outOfReach, waits: true))
            yield return fault;
        if (Scenes.Find(OPTIONS_BUTTON) is not { } options || !TestGame.Reaches(options))
        {
            outOfReach[OPTIONS_BUTTON] = outOfReach.GetValueOrDefault(OPTIONS_BUTTON) + 1;
            yield break;
        }
        game.Tap(options);
        game.UntilScene(MAIN_MENU_SCENE_NAME);
        game.Tap(OPTIONS_BUTTON);
        game.UntilScene(OPTION_MENU_SCENE_NAME);
        game.Tap("Mainmenu");
        game.UntilScene(MAIN_MENU_SCENE_NAME);
        game.Tap("Play");
        Settle(game, scene);
        if (OnScreen() != onScreen)
            yield return $"{scene}, at \"{onScreen}\", the menu and back leave \"{OnScreen()}\" on the screen";
    }

    /// <summary>
    /// Opens and closes each of these panels that a tap reaches, or takes a picture: then the talk shows again what it showed, but a
    /// remark that does not wait, which a panel ends.
    /// </summary>
    private static IEnumerable<string> Cover(TestGame game, string scene, string? onScreen, string[] covers, Dictionary<string, int> outOfReach, bool waits)
    {
        foreach (var name in covers)
        {
            if (Scenes.Find(name) is not { } button || !TestGame.Reaches(button))
            {
                outOfReach[name] = outOfReach.GetValueOrDefault(name) + 1;
                continue;
            }
            var (panel, pictures) = (Scenes.FindAll<HudPanel>().Find(panel => panel.button == button), game.TimesPlayed(SOUND_SCREENSHOT_TAKE));
            game.Tap(button);
            game.Run(0.3f);
            Confirm(game);
            if (panel is { IsOpen: true })
            {
                if (Balloon.isDisplay)
                    yield return $"{scene}, at \"{onScreen}\", the balloon shows over the panel of {name}";
                game.Tap(name);
            }
            else if (name == PassButton && Scenes.Find(PassBox) is { } box)
            {
                if (Balloon.isDisplay)
                    yield return $"{scene}, at \"{onScreen}\", the balloon shows over the pass box";
                game.Tap(OnItself(box));
            }
            else if (panel != null || game.TimesPlayed(SOUND_SCREENSHOT_TAKE) == pictures)
            {
                yield return $"{scene}, at \"{onScreen}\", {name} shows and does nothing";
            }
            game.Run(panel == null ? 2.5f : 0.3f);
            if (OnScreen() != (waits || panel == null && name != PassButton ? onScreen : null))
                yield return $"{scene}, at \"{onScreen}\", {name} leaves \"{OnScreen()}\" on the screen";
        }
    }

    /// <summary>Names what no tap reached, and at how many of the waits.</summary>
    private static string OutOfReach(Dictionary<string, int> outOfReach) =>
        outOfReach.Count == 0 ? "" : "; out of reach: " + string.Join(", ", outOfReach.Select(it => $"{it.Key} at {it.Value}"));

    /// <summary>Says where two tellings part.</summary>
    private static string Difference(List<string> told, List<string> whole)
    {
        var at = Enumerable.Range(0, Math.Min(told.Count, whole.Count)).FirstOrDefault(i => told[i] != whole[i], Math.Min(told.Count, whole.Count));
        return $"tells {told.Count} texts of the story's {whole.Count}, and as text {at + 1} \"{told.ElementAtOrDefault(at)}\" for \"{whole.ElementAtOrDefault(at)}\"";
    }

    /// <summary>Answers the explanation that a panel gives the first time that it opens.</summary>
    private static void Confirm(TestGame game)
    {
        for (var tries = 0; tries < 3 && Scenes.Find("OkButton") is { } explanation; tries++)
        {
            game.Tap(explanation);
            game.Run(0.3f);
        }
    }

    /// <summary>Quits, and opens the scene from that save, as a player who comes back to it.</summary>
    private static void Resume(TestGame game, byte[] save, string scene)
    {
        Engine.Game.End();
        File.WriteAllBytes(Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME), save);
        game.Restart(scene);
        Settle(game, scene);
    }

    /// <summary>Plays until the scene shows, answering any explanation that it gives on the way.</summary>
    private static void Settle(TestGame game, string scene)
    {
        for (var frame = 0; frame < 3 * Time.FramesPerSecond && !(Scenes.Active == scene && SceneTransitionManager.instance.alpha == 0); frame++)
        {
            if (Scenes.Find("OkButton") is { } explanation && frame % 10 == 0)
                game.Tap(explanation);
            game.Step();
        }
        game.Run(0.2f);
    }
}
