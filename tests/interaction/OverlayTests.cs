/*
 * Checks what lies over a scene: dialogs, toasts, balloons, stories, narration cards, the pass
 * button and zooms. Each test opens a stage or launches a scene, taps through it and reads what
 * shows and what still answers. Several of them turn on the freeze: an overlay switches off
 * colliders, buttons and swipes while it is up, and has to give back just what it took, even when
 * two overlap or the scene is left halfway.
 */
namespace Tamberin.Tests;

public class OverlayTests : StageTest
{
    private static SwipeManager Swipes => SwipeManager.instance!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restore_gives_back_what_all_its_freezes_took_and_no_more(bool couldSwipe)
    {
        Open(stage => stage.Group("Things", Square(stage, "On", 0), Square(stage, "Off", 2).Tappable(false), Square(stage, "Late", 4).Hidden()));
        Swipes.swipeEnabled = couldSwipe;
        var blocker = DisableAllActivatablesManager.CreateFor(Swipes);
        blocker.DisableAllSceneColliders(true);
        // Late appears after the first freeze, so only the second can catch it. That second one
        // finds On and the swipes already off, and must not take this for their own state, or the
        // restore would leave them off.
        Find("Things").Children[2].Active = true;
        blocker.DisableAllSceneColliders(true);
        Assert.Equal((false, false, false, false, false), State());
        Assert.True(Find("PreviewScreenshotsButton").Require<Image>().TakesPointer);

        blocker.EnableAllDisabledSceneColliders();
        // One restore undoes both freezes. Off was not tappable before and stays so, and the
        // swipes return to what they were.
        Assert.Equal((true, false, true, true, couldSwipe), State());

        (bool, bool, bool, bool, bool) State() => (Find("On").Collider.Enabled, Find("Off").Collider.Enabled,
            Find("Late").Collider.Enabled, Find("OptionsButton").Require<Image>().TakesPointer, Swipes.swipeEnabled);
    }

    [Fact]
    public void A_dialog_shows_the_buttons_that_have_actions_and_refuses_a_second()
    {
        Open(_ => { });
        var answers = new List<string>();
        DialogBoxManager.instance.Show("First?", null, () => answers.Add("yes"), () => answers.Add("no"), null, null);
        // Refused with the error expected below, so the first dialog stays, without an OkButton
        // because it was given no action for one.
        DialogBoxManager.instance.Show("Second?", () => answers.Add("ok"), null, null, null, null);
        Assert.Equal(("First?", false), (Find("DialogBoxText").Require<Label>().Text, Sees("OkButton")));
        // The dialog covers the scene, so the tap on ReturnButton must do nothing; the scene
        // checked at the end is still the same.
        Tap("ReturnButton", "NoButton");
        Assert.Equal(["no"], answers);
        Played.ExpectError("A dialog box is already displayed");
        Assert.Equal((Fixture, false), (Scenes.Active, Sees("DialogBoxMainPanel")));
    }

    [Fact]
    public void A_toast_stays_by_its_words_and_a_balloon_by_its_last_line()
    {
        Open(_ => { });
        MessageOnScreenManager.instance.Display("one two  three");
        Say();
        Pass(3);
        Say();
        Pass(1.5f);
        Assert.NotEmpty(Toast);
        // The toast ends between 4.5 and 4.8 seconds. The balloon got its last line at 3 seconds
        // and counts its 5 from there, so it is up now and gone at 8.1.
        Pass(0.3f);
        Assert.Equal(("", true), (Toast, Sees("speechDown")));
        Pass(3.3f);
        // Running out of time is silent; the tap further down plays the sound once.
        Assert.Equal((false, 0), (Sees("speechDown"), Played.TimesPlayed(GameConst.SOUND_VOIX_SPEECH_CLOSE)));
        Say();
        Tap("SpeechBalloonPanelDown");
        Assert.Equal((false, 1), (Sees("speechDown"), Played.TimesPlayed(GameConst.SOUND_VOIX_SPEECH_CLOSE)));

        static void Say() =>
            SpeechBalloonManager.instance.Show(true, SpeechBalloonManager.MaskEnum.Dog, "locked", speechPosition: default, 5);
    }

    [Fact]
    public void A_story_goes_on_by_taps_survives_being_left_and_stays_told()
    {
        Open(stage =>
        {
            var story = stage.Manager("Story", new StoryManager
            {
                autoStartDelay = 0.2f,
                steps =
                [
                    new() { localizedText = ["tuto_hint", "tuto_swipe"] },
                    new() { gvm = Square(stage, "Ghost", 2).Add<GameVisibilityMultiple>() },
                    new() { localizedDialogText = "locked" },
                    new() { collidertoActivate = Square(stage, "Way", 4).Hidden().Collider },
                ],
            });
            var end = Square(stage, "End", 6).Hidden();
            stage.Root.Add(new ActivateObjectOnStoryManagerCompleted { storyManager = story, objectToActivate = end });
        });
        Pass(1);
        // Left before its first text was done, the story begins again with that text. The scene is
        // free on arrival, as the story waits 0.2 seconds before it starts.
        Revisit();
        Assert.False(DisableAllActivatablesManager.IsSceneFrozen);
        Pass(1);
        foreach (var key in new[] { "tuto_hint", "tuto_swipe" })
        {
            Assert.True(MessageOnFullScreenManager.instance.IsAnimationOngoing());
            // The first tap completes the text being typed, the second moves on.
            Tap(new Vector2(300, 100));
            Assert.Equal(Texts.Of(key), Find("MessageOnFullScreenText").Require<Label>().Text);
            Tap("FullScreenGreyPanel");
        }
        Pass(0.5f);

        // Left while the group fades in.
        Tap("Ghost");
        Revisit();
        // The texts are not told again, but the ghost, left in mid-fade, has to be tapped once
        // more.
        Pass(0.3f);
        Tap("Ghost", "OkButton");
        Assert.True(Sees("Way") && Sees("End"));
        Revisit();
        Assert.True(Sees("End"));
    }

    [Fact]
    public void A_tap_finishes_a_narration_card_and_only_a_finished_card_invites_the_next()
    {
        const string Invitation = "MessageOnFullScreenClose";
        Launch(GameConst.RESET_FREE_START_SCENE);
        foreach (var key in new[] { GameConst.LOCALIZATION_STORY_HERO_1_1, GameConst.LOCALIZATION_STORY_HERO_1_2 })
        {
            Played.Until(MessageOnFullScreenManager.instance.IsAnimationOngoing);
            Pass(0.1f);
            Assert.False(Sees(Invitation));
            Tap("MessageOnFullScreenText");
            Assert.Equal((Texts.Of(key), true), (Find("MessageOnFullScreenText").Require<Label>().Text, Sees(Invitation)));
            // Two seconds on, the finished card still waits for its tap.
            Pass(2);
            Assert.True(Sees("FullScreenGreyPanel"));
            Tap("FullScreenGreyPanel");
        }
        Played.Until(() => MessageOnFullScreenManager.instance.readyToDisplay);
    }

    /// <summary>
    /// The window hears a press and its release in the turns in which they come, and a held button or a busy machine puts frames
    /// between them: a card answers a tap for what it showed as the tap was pressed. Frames count from the one in which typing
    /// begins; the line is typed in frame 117, and a press in frame 0 comes as the card fades in.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 1, "typing, typing", "typed", "closing")]
    [InlineData(10, 200, 1, "typing, typed", "typed", "closing")]
    [InlineData(116, 118, 1, "typing, typed", "typed", "closing")]
    [InlineData(10, 200, 2, "typing, typed", "typed", "next")]
    [InlineData(0, 20, 1, "fading in, typing", "typing", "typed")]
    [InlineData(200, 201, 1, "typed, typed", "closing", "closing")]
    [InlineData(200, 201, 2, "typed, typed", "next", "next typed")]
    public void A_card_answers_a_tap_for_what_it_showed_as_the_tap_was_pressed(
        int pressedAt, int releasedAt, int texts, string seen, string then, string thenTapped)
    {
        const string Whole = "Behind the whitewash something hisses.", Next = "It stops, and hisses again.";
        Open(_ => { });
        var narration = MessageOnFullScreenManager.instance;
        var shown = narration.messageOnScreen;
        // A single text is shown with closeSelfManaged, so a tap on it once typed ends in closing;
        // with two, it leads to the next text.
        narration.Display(texts == 1 ? [Whole] : [Whole, Next], closeSelfManaged: texts == 1);
        var at = PointOn("FullScreenGreyPanel");
        var states = new List<string>();
        Played.Step();
        // The press for frame 0 has to go in here, before the wait for typing, while the text is
        // still empty.
        if (pressedAt == 0)
            Press();
        Played.Until(narration.IsAnimationOngoing);
        for (var frame = 1; frame <= releasedAt; frame++)
        {
            if (frame == pressedAt)
                Press();
            if (frame == releasedAt)
            {
                // Read before the release is queued, so the list holds the state at the press and
                // at the release. In the row 116, 118 the card is typing at the press and typed at
                // the release, and it stays typed: the press decides.
                states.Add(State());
                Input.Queue.Release(at);
            }
            Played.Step();
        }
        Played.Step(30);
        var after = State();
        // A plain second tap, pressed and released at one point, shows what the card does after
        // the first.
        Played.Drag(at, at, frames: 0);
        Played.Step(5);
        Assert.Equal((seen, then, thenTapped), (string.Join(", ", states), after, State()));

        void Press()
        {
            states.Add(State());
            Input.Queue.Press(at);
        }

        // The order of the conditions matters. Visibility comes first, since a card that is
        // closing may still hold its text. An empty text is a prefix of Whole and would count as
        // typing, so fading in is ruled out before that. Text that does not begin Whole belongs to
        // Next.
        string State() => !narration.visibilityPart.IsVisible() ? "closing"
            : shown.Text == "" && !narration.IsAnimationOngoing() ? "fading in"
            : Whole.StartsWith(shown.Text) ? shown.Text == Whole && !narration.IsAnimationOngoing() ? "typed" : "typing"
            : shown.Text == Next && !narration.IsAnimationOngoing() ? "next typed" : "next";
    }

    [Fact]
    public void The_pass_button_explains_itself_once_keeps_its_hint_and_passes_only_when_confirmed()
    {
        var passes = 0;
        Open(stage => stage.When(() => true, () =>
        {
            stage.PassButton!.DisplayPassPuzzleButton("Puzzle", "riddle");
            stage.PassButton.onPassPuzzleGranted += () => passes++;
        }));
        // The first visit opens with an explanation, which OkButton closes. Refusing the hint with
        // CancelButton leaves its picture hidden.
        Tap("OkButton", "PassPuzzleButton", "PuzzleHintPanel", "CancelButton");
        Assert.False(Sees("PuzzleHintImage"));
        Tap("PuzzleHintPanel", "OkButton");

        Revisit();
        // No explanation has to be closed this time, and the hint picture has been kept. A
        // cancelled pass grants nothing.
        Tap("PassPuzzleButton", "PassPuzzlePanel", "CancelButton");
        Assert.Equal((true, 0), (Sees("PuzzleHintImage"), passes));
        Tap("PassPuzzlePanel", "OkButton");
        Played.ExpectError("Hint image ressource not found");
        Assert.Equal((false, 1, true), (Sees("PassPuzzleButton"), passes, Swipes.swipeEnabled));
    }

    [Fact]
    public void A_dialog_opened_by_the_zoom_out_leaves_the_scene_free()
    {
        Open(stage =>
        {
            var zoom = stage["Curtain"].Zooms().Require<GameZoomableItem>();
            // The dialog opens from the zoom's own event, so two holds on the scene meet here.
            // Once OkButton is tapped, nothing of either may remain.
            zoom.onZoomOutReachedHandler += () => DialogBoxManager.instance.Tell("locked", () => { });
            stage["Curtain"].Position = new(-3, 1);
            Square(stage, "Other", 3).Says("locked");
        });
        Tap("Curtain");
        Pass(1.5f);
        Assert.True(Camera.Main.Size < 2 && !Sees("ReturnButton") && !Swipes.swipeEnabled);
        Tap(new Vector2(1500, 200));
        Pass(1.5f);
        Assert.False(Swipes.swipeEnabled);
        Tap("OkButton", "Other");
        Assert.Equal((Texts.Of("locked"), true, true), (Toast, Sees("ReturnButton"), Swipes.swipeEnabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zoom_that_ends_behind_a_panel_gives_back_what_it_took_when_the_panel_closes(bool couldSwipe)
    {
        Open(stage =>
        {
            stage["Curtain"].Zooms();
            stage["Curtain"].Position = new(-3, 1);
            if (!couldSwipe)
                stage.WithoutSwipes();
        }, prepare: CliffSuccessesEasyAccess.SetHintTutoDone);
        Tap("Curtain");
        Pass(1.5f);
        Tap(new Vector2(1500, 200));
        // Opened while the camera is on its way out, so the zoom ends under the panel and must not
        // bring back ReturnButton or the swipes until it closes.
        Tap("HintsButton");
        Pass(1.5f);
        Assert.Equal((5, false, false), (MathF.Round(Camera.Main.Size), Sees("ReturnButton"), Swipes.swipeEnabled));

        Tap("HintsButton");
        // A stage opened without swipes must not gain them from the zoom or the panel.
        Assert.Equal((false, true, couldSwipe), (Sees("HintsMenuFullScreenGreyPabel"), Sees("ReturnButton"), Swipes.swipeEnabled));
    }

    [Fact]
    public void A_tilted_thing_is_enlarged_in_the_middle_and_put_back_where_it_lay()
    {
        Open(stage => Square(stage, "Card", 4).Enlarges().Angle = 350);
        var card = Find("Card");
        Tap("Card");
        Pass(0.5f);
        // Enlarging also levels the card, from 350 to 0. Both poses are compared exactly, so a way
        // back that gathered rounding errors would fail.
        Assert.Equal((Vector2.Zero, 0, 3, false), (card.Position, card.Angle, card.LocalScale.X, Swipes.swipeEnabled));
        Tap("Card");
        Pass(0.5f);
        Assert.Equal((new Vector2(4, 0), 350, 1, true), (card.Position, card.Angle, card.LocalScale.X, Swipes.swipeEnabled));
    }
}
