/*
 * Covers chapter titles with their review question, talks in speech balloons, and tutorials that
 * return until confirmed. The tests build a stage with the figure or title they need, tap through
 * it and read the current text. Several restart the game or open a panel halfway, since the rules
 * at stake are what is remembered and what happens to a line that is interrupted.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

public class TitleAndSpeechTests : StageTest
{
    private const string Balloon = "SpeechBalloonPanelDown";

    private static string Title => Scenes.Find("chapterText")!.Require<Label>().Text;

    [Fact]
    public void A_title_is_shown_once_survives_a_restart_and_a_double_click_leaves_it_once()
    {
        Open(stage => stage.Title("chapter_cliff", asksForReview: false));
        Played.UntilScene(CHAPTER_SCENE_NAME);
        Played.Restart();
        Assert.Equal(Texts.Of("chapter_cliff"), Title);
        // Two taps with no wait between them: the second must not start another scene change, so
        // the sound is counted once.
        Played.Tap("Panel");
        Played.Tap("Panel");
        Pass(2);
        Assert.Equal((Fixture, 1), (Scenes.Active, Played.TimesPlayed(SOUND_CHANGE_SCENE)));

        // The title has been shown and used up, so the chapter scene opened by itself has no text.
        Played.Restart(CHAPTER_SCENE_NAME);
        Assert.Equal("", Title);
    }

    [Fact]
    public void The_review_question_comes_once_a_title_and_never_after_a_yes()
    {
        Open(_ => { });
        (string Title, string[] Clicks)[] visits =
        [
            ("chapter_cliff", ["Panel", "Panel", "NoButton", "OkButton"]),
            ("chapter_cliff", []),
            ("chapter_wayto", ["Panel", "YesButton"]),
            ("chapter_rdc", []),
        ];
        foreach (var (title, clicks) in visits)
        {
            Saved.DisplayChapterScene(title, userReview: true);
            Played.UntilScene(CHAPTER_SCENE_NAME);
            Tap(clicks);
            Assert.Equal(Texts.Of(title), Title);
            // One tap has to leave the scene. A question that came up unexpectedly would keep the
            // chapter scene open and fail the next check.
            Tap("Panel");
            Assert.Equal(Fixture, Scenes.Active);
        }
    }

    // The review question is remembered under the title's text.
    [Fact]
    public void The_six_titles_differ_in_every_language()
    {
        Open(_ => { });
        foreach (var language in LocalizationManager.LanguageFiles)
        {
            LocalizationManager.instance.LoadLocalizedText(language);
            var titles = LocalizationManager.instance.Texts.Where(text => text.Key.StartsWith("chapter_"));
            Assert.Equal(6, titles.DistinctBy(text => text.Value).Count());
        }
    }

    [Fact]
    public void A_figure_speaks_in_turn_and_after_its_trade_no_longer_asks()
    {
        Open(stage => Square(stage, "Figure", 0).Talks(SpeechBalloonManager.MaskEnum.Dog, "yes", "no", "ok")
            .Trades(Items.Coin, Items.Knife, "no"));
        var ends = 0;
        Played.Find<SpeechBalloonCaller>().onSpeechEndReachedHandler += () => ends++;
        // Five taps go once through the three lines and start over, so the end is reached a single
        // time.
        Assert.Equal(("Yes No OK Yes No", 1), (Listen(5), ends));

        Played.Select(Items.Coin);
        Tap("Figure");
        Assert.Equal((true, true, true), (Progress.Used(Items.Coin), Progress.Holds(Items.Knife), SuccessEffectManager.instance.onAnimation));
        // The trade names "no" as the line that asks for the coin, so it drops out of the round
        // once the trade is done, also after a restart.
        Assert.Equal("Yes OK", Listen(2));
        Played.Restart();
        Assert.Equal("Yes OK Yes", Listen(3));

        // Join draws the lines one by one, so each tap is followed by its own reading before the
        // next tap.
        string Listen(int lines) => string.Join(' ', Enumerable.Range(0, lines).Select(_ =>
        {
            Tap("Figure");
            return SpeechBalloonManager.instance.textDown.Text;
        }));
    }

    [Fact]
    public void A_tap_on_the_balloon_goes_on_as_a_tap_on_its_figure_does()
    {
        Open(stage => Square(stage, "Figure", 0).Talks(SpeechBalloonManager.MaskEnum.Dog, "yes", "no", "ok")
            .Trades(Items.Coin, Items.Knife, "ok"));
        Tap("Figure", Balloon);
        Assert.Equal("No", SpeechBalloonManager.instance.textDown.Text);
        Played.Select(Items.Coin);
        // With the coin selected, a tap on the balloon must make the trade, just as a tap on the
        // figure would.
        Tap(Balloon);
        Assert.True(Progress.Holds(Items.Knife));

        Tap("Figure");
        // A figure that can no longer be tapped cannot go on with its talk, so the tap on the
        // balloon closes it.
        Find("Figure").Collider.Enabled = false;
        Tap(Balloon);
        Assert.False(SpeechBalloonManager.instance.isDisplay);
    }

    /// <summary>
    /// A press held as a window holds it, on each part of the balloon, soon after the line shows and as its time runs out: the release
    /// goes on with the talk either way. A press that leaves the balloon lets it close.
    /// </summary>
    [Theory]
    [InlineData("speechDown", 0.3f)]
    [InlineData("speechDown", 4.9f)]
    [InlineData("speakerDown", 4.9f)]
    [InlineData(Balloon, 4.95f)]
    public void A_press_on_the_balloon_goes_on_with_the_talk_even_as_its_time_runs_out(string part, float after)
    {
        Open(stage => Square(stage, "Figure", 0).Talks(SpeechBalloonManager.MaskEnum.Dog, "yes", "no", "ok"));
        Tap("Figure");
        // For the panel itself the point lies near its upper left corner, 47% of the width and 42%
        // of the height from the middle, clear of the text and the speaker. The next check
        // confirms that the press lands on the balloon.
        var at = part == Balloon ? Find(Balloon).Position + Find(Balloon).Size * new Vector2(-0.47f, 0.42f) : PointOn(part);
        Assert.StartsWith(Find(Balloon).Path, PointerRouter.ObjectAt(at)!.Path);
        // The time counts from the tap on the figure, of which 0.3 s is taken as already spent:
        // 4.9 waits 4.6 s more. The nine-frame press then lasts about 0.15 s, to roughly 5.05 s.
        Pass(after - 0.3f);
        Played.Drag(at, at, frames: 9);
        Assert.Equal((true, "No"), (Sees(Balloon), SpeechBalloonManager.instance.textDown.Text));

        Pass(4.9f);
        // This press starts on the balloon and is released at (60, 60), outside it, so it neither
        // continues the talk nor keeps the balloon open.
        Played.Drag(at, new Vector2(60), frames: 9);
        Pass(0.1f);
        Assert.False(SpeechBalloonManager.instance.isDisplay);
    }

    [Fact]
    public void A_panel_over_a_talk_gives_back_the_line_that_waits_and_ends_a_remark()
    {
        Open(stage =>
        {
            var eagle = Square(stage, "Eagle", -3);
            // The eagle's line does not close on a timeout, so it waits for the player and must
            // return after a panel. The figure's talk has no such setting and is ended by one.
            eagle.Add(new EagleMaskManager
            {
                isFar = false,
                speechBalloonCaller = eagle.Add(new SpeechBalloonCaller { speeches = ["yes", "no", "ok"], closeOnTimeout = false }),
            });
            Square(stage, "Figure", 3).Talks(SpeechBalloonManager.MaskEnum.Dog, "yes", "no");
        });
        Played.Find<HintsPassPuzzleDisplayManager>().DisplayPassPuzzleButton("Puzzle", PUZZLE_HINT_NO_HINT);
        Pass(0.3f);
        Tap("OkButton", "Eagle", Balloon);
        foreach (var button in (string[])[HINTS_MENU_BUTTON_NAME, MAP_MENU_BUTTON_NAME, PREVIEW_SCREENSHOT_BUTTON, "PassPuzzleButton"])
        {
            Tap(button);
            // Explanations are not skipped here, so a panel opened for the first time may show one
            // that has to be confirmed.
            if (Sees("OkButton"))
                Tap("OkButton");
            Assert.False(Sees(Balloon));

            // The pass box closes at a tap beside its two areas, the others at their buttons.
            Tap(button == "PassPuzzleButton" ? new Vector2(60) : PointOn(button));
            // The line must be the same "No" as before: neither opening nor closing a panel may
            // count as a tap that goes on.
            Assert.Equal((true, "No"), (Sees(Balloon), SpeechBalloonManager.instance.textDown.Text));
        }
        Tap(Balloon);
        Assert.Equal("OK", SpeechBalloonManager.instance.textDown.Text);

        Tap("Figure", MAP_MENU_BUTTON_NAME, MAP_MENU_BUTTON_NAME);
        Assert.False(SpeechBalloonManager.instance.isDisplay);
    }

    [Fact]
    public void A_tutorial_comes_back_until_it_is_confirmed()
    {
        Open(stage => stage.Root.With(new DisplayHintTutoManager(), new DisplaySwipeTutoManager()));
        Pass(0.3f);
        foreach (var key in new[] { LOCALIZATION_TUTO_HINT, LOCALIZATION_TUTO_SWIPE })
        {
            // The tutorial was already on screen but not confirmed, so it must return after the
            // restart. Confirming the first one lets the second take its turn in the next round.
            Played.Restart();
            Pass(0.3f);
            Assert.Equal(Texts.Of(key), Find("DialogBoxText").Require<Label>().Text);
            Tap("OkButton");
        }
        Played.Restart();
        Pass(0.3f);
        Assert.False(DialogBoxManager.instance.isDisplay);
    }
}
