/*
 * Plays the places outside the building, with the cage, the birds, the door lock and the talks
 * with the eagle and the dog, mostly by pointer as a player would. StageTest supplies the game and
 * the common steps, while Raise and Stroke add the drags for the cage and the lock. Several tests
 * leave midway with Revisit, so they cover saved progress as well as the puzzle itself.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Tests;

public class OutsideTests : StageTest
{
    private const string Cage = "Subscene_KorvelOutside_BirdsCage";
    private const string Birds = "Subscene_KorvelOutside_BirdsPuzzle";
    private const string DoorLock = "Subscene_KorvelOutside_DoorLock";

    private HintsPassPuzzleDisplayManager PassButton => Played.Find<HintsPassPuzzleDisplayManager>();

    /// <summary>
    /// The segments of a printed figure are GameDragLine too, so the name tells the player's lines
    /// from them.
    /// </summary>
    private int Lines => Scenes.FindAll<GameDragLine>().Count(line => line.Name.StartsWith("Line"));

    [Fact]
    public void Both_stages_of_the_cage_are_played_by_pointer_across_a_visit()
    {
        Launch(Cage, hint: 560);
        Tap(Items.Bird1);
        Assert.Equal(Texts.Of("all_bars_must_be_removed_first"), Toast);
        Work("EarTopLeft", "EarTopRight");
        Raise(420);
        // The ear is tapped while the corner still holds it, so nothing may give way. The same ear
        // comes off once the corner is gone.
        Work("FootLeft", "EarBottomLeft");
        Pass(1);
        Assert.False(IsBirdCageLeftBottomEarCompleted());
        Assert.False(Find("BirdCageTrapLeft").Require<GameAnimatableSimple>().IsOn());
        Work("CornerLeft", "EarBottomLeft");
        Assert.True(IsBirdCageLeftBottomEarCompleted());

        Revisit();
        // The cage has to be pulled up again after the visit to reach its lower parts, while the
        // left side done before stays done.
        Raise(420);
        Work("FootRight", "CornerRight", "EarBottomRight");
        Assert.Equal(GameConst.PUZZLE_HINT_BIRD_CAGE_PUZZLE2, PassButton.puzzleHintID);
        Raise(-420);
        // This button is not the lit one, so its bar must stay in.
        Work("Button5");
        Assert.False(Find("BirdCageBar5").Require<GameAnimatableSimple>().IsOn());
        for (var pair = 0; pair < 5; pair++)
        {
            Assert.False(IsBirdCageAllBarsRemoved());
            Assert.Single(LitButtons());
            // The lit button changes sides from pair to pair, which the remainder follows: pair 0
            // takes buttons 0 and 1, pair 1 takes 3 and 2, pair 2 takes 4 and 5. Ring2 follows the
            // first of a pair and Ring1 the second.
            Work($"Button{2 * pair + pair % 2}", "Ring2", $"Button{2 * pair + 1 - pair % 2}", "Ring1");
        }
        Assert.True(IsBirdCageAllBarsRemoved());
        Assert.Equal(10, LitButtons().Count());

        // The point is taken while the bird is still there, because the second tap goes to the
        // same place after it has been taken and must not add another to the inventory.
        var perch = PointOn(Items.Bird1);
        Tap(perch);
        Tap(perch);
        Assert.Single(Saved.GetInventoryItems(), Items.Bird1);

        void Work(params string[] parts) => Array.ForEach(parts, part =>
        {
            Tap("BirdCage" + part);
            Pass(0.5f);
        });

        // A lit button carries a lamp as well as its colour, and only a lit one does.
        IEnumerable<int> LitButtons() => Enumerable.Range(0, 10).Where(i =>
        {
            var button = Find($"BirdCageButton{i}");
            var isLit = button.Require<SpriteRenderer>().Color == Hues.Shade(BirdCageManager.BUTTON_ENABLE_COLOR);
            Assert.Equal(isLit, button.Children.Single(child => child.Name == "ButtonLit").Active);
            return isLit;
        });
    }

    [Fact]
    public void The_cage_cannot_be_dragged_out_of_sight()
    {
        Launch(Cage, hint: 560);
        // Each direction is dragged twice, so the second pull starts near the limit and would
        // carry the cage past it if nothing held.
        foreach (var pixels in new[] { 500, -500 })
        {
            Raise(pixels);
            Raise(pixels);
            Assert.InRange(Find("BirdCage").Position.Y, -0.3f, 4.7f);
        }
    }

    [Fact]
    public void The_birds_balance_after_three_swaps_and_the_watch_waits_for_a_later_visit()
    {
        Launch(Birds, hint: 780);
        foreach (var bird in new[] { Items.Bird2, Items.Bird1 })
        {
            // The pass is not offered while a bird is still missing.
            Assert.False(Sees("PassPuzzleButton"));
            Played.Select(bird);
            Tap("MissingBirdsCollider");
        }
        Tap(Items.PocketWatch);
        foreach (var perch in new[] { "Right2-2", "Left1-3", "Right3-4", "Left1-1", "Right3-5", "Left2-2" })
        {
            // Asked before each of the six taps, so the balance must come with the last one and
            // not sooner. It also shows that the early tap on the watch took nothing.
            Assert.False(IsBirdsPuzzleCompleted() || Progress.Holds(Items.PocketWatch));
            Tap("bird" + perch);
        }
        Assert.True(IsBirdsPuzzleCompleted());

        Revisit();
        Tap(Items.PocketWatch);
        Assert.True(Progress.Holds(Items.PocketWatch));
    }

    [Fact]
    public void Passing_the_birds_succeeds_once()
    {
        Launch(Birds, hint: 800);
        PassButton.PassPuzzleOK();
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_BIRD_PUZZLE_DOOR));
    }

    [Fact]
    public void The_five_figures_open_the_basement_and_a_broken_stroke_is_wiped()
    {
        Launch(DoorLock, hint: 830);
        Assert.False(Sees("Node1") || Sees("PassPuzzleButton"));
        Select(Items.Keycard);
        Tap("OutsideLeftCardSlotActionable");

        // Back along a drawn segment, then across where there is none.
        Stroke([3, 4, 3, 1, 5], release: false);
        // Four legs were moved but only three lines stand. They are counted before the release,
        // since letting go of an unfinished figure wipes them.
        Assert.Equal(3, Lines);
        Input.Queue.Release(Input.Pointer);
        Pass(0.1f);
        Assert.Equal(0, Lines);

        foreach (var (i, figure) in DoorLockFigure.All.Index())
        {
            Assert.False(IsDoorToBasementOpenned());
            Stroke(figure.Stroke);
            // A tap on a node just after the figure is finished must not disturb the change to the
            // next level.
            Tap("Node1");
            Played.Until(() => !Sees($"DoorLockOneLinePuzzleManagerLevel{i + 1}"));
            // Leaves once, after the second figure, so the third must be waiting on the return.
            if (i == 1)
                Revisit();
        }
        Assert.True(Sees("DoorLock_ScreenOpened"));
        // Levels count from 1, so five solved figures leave the number at 6.
        Assert.Equal(6, Played.Find<OneLineSceneManager>().currentLevel);
        Played.Load(GameConst.SCENE_OUTSIDE_WEST);
        Assert.True(Sees("Scenable_KorvelOutside_Left_KorvelBasement_Right"));
    }

    [Fact]
    public void The_plate_beside_the_board_shows_the_first_figure_in_one_stroke()
    {
        Launch(DoorLock, hint: 840);
        var figure = Find("DoorLockOneLinePuzzleManagerLevel1").Find("Figure")!.GetAllInChildren<GameDragLine>()
            .Select(segment => (segment.begin.Position, segment.end.Position)).ToArray();
        var stroke = Find("Plate").GetInChildren<LineRenderer>()!.Points;
        // Pairing the points with themselves less the first turns a row of n points into its n - 1
        // segments.
        Assert.Equal(Shape(figure), Shape([.. stroke.Zip(stroke.Skip(1))]));

        // Segments as the same shape at any size, each one way round.
        static string[] Shape((Vector2 From, Vector2 To)[] segments)
        {
            var ends = segments.SelectMany(segment => new[] { segment.From, segment.To }).ToArray();
            var (min, max) = (ends.Aggregate(Vector2.Min), ends.Aggregate(Vector2.Max));
            // Scales each point to the box round the whole shape: in a box from (2, 1) to (6, 3),
            // the point (4, 2) becomes 0.50 on both axes. The shape needs some width and height,
            // or this would divide by zero.
            string Point(Vector2 point) => $"{(point - min) / (max - min):0.00}";
            // Ordering the two ends, and then the segments, makes the direction and sequence of
            // drawing irrelevant.
            return [.. segments.Select(segment => string.Join(" ", new[] { Point(segment.From), Point(segment.To) }.Order())).Order()];
        }
    }

    [Fact]
    public void A_second_press_or_a_stray_release_leaves_the_stroke_alone()
    {
        Launch(DoorLock, hint: 840);
        Stroke([3, 4], release: false);
        var other = Find("Node1").Require<NodeToCreateContinuousLines>();
        // Called on the node itself, because the pointer is still holding the stroke from node 3.
        other.OnPressed();
        other.OnReleased();
        Assert.Equal(2, Lines);
    }

    [Fact]
    public void Walking_out_on_the_eagle_has_him_go_on_where_he_was_left()
    {
        const string Eagle = "Mr11closeMaskManager";
        Launch(GameConst.SCENE_OUTSIDE_FRONT, hint: 560);

        // The frozen pool is no way out: a tap on it is one more on the eagle.
        Tap("Subscenable_KorvelOutside_Back_FishFishing", Eagle, Eagle, Eagle, Eagle, Eagle);
        for (var tap = 0; tap < 100 && !Sees(Eagle + "2"); tap++)
            Tap(new Vector2(1500, 300));
        Pass(2);
        Tap(Eagle + "2", "LeftButton", "RightButton");
        Pass(1);
        // The first eagle is gone, the second stands there, and his speech is at the line where
        // the player turned away.
        Assert.Equal((false, true, Texts.Of("story_eagle_2_9")), (Sees(Eagle), Sees(Eagle + "2"), SpeechBalloonManager.instance.textDown.Text));
        Tap("speechDown", "speechDown");
        Assert.True(IsStory2Completed());
    }

    /// <summary>The press of each tap is held, as a busy machine may hold it, past the moment when the card moves on.</summary>
    [Fact]
    public void Each_card_after_the_eagle_answers_a_held_tap_for_what_it_showed_as_it_was_pressed()
    {
        Launch(GameConst.SCENE_OUTSIDE_FRONT, hint: 560);
        var narration = MessageOnFullScreenManager.instance;
        // The number of taps is bounded, and the loop ends as soon as the narration has a card on
        // the screen.
        for (var tap = 0; tap < 20 && narration.readyToDisplay; tap++)
            Tap("Mr11closeMaskManager");
        var at = new Vector2(960, 540);
        foreach (var key in new[] { GameConst.LOCALIZATION_STORY_HERO_2_6, GameConst.LOCALIZATION_STORY_HERO_2_7, GameConst.LOCALIZATION_STORY_HERO_2_8 })
        {
            // From the second card on, a press made as the card before faded out is let go as this one types.
            Played.Until(narration.IsAnimationOngoing);
            Played.Step(6);
            // For the second and third cards this lets go of the press made at the end of the
            // round before. It must not finish the text of a card that the player had not seen
            // when pressing.
            Input.Queue.Release(at);
            Played.Step(4);
            Assert.True(narration.IsAnimationOngoing(), key);

            // This press is made while the text types and held until it is complete. Letting go
            // may then only have finished the text, so the same card must still stand.
            Input.Queue.Press(at);
            Played.Until(() => !narration.IsAnimationOngoing());
            Input.Queue.Release(at);
            Pass(1);
            Assert.Equal((Texts.Of(key), false), (narration.messageOnScreen.Text, narration.readyToDisplay));
            Played.Tap(at);
            Played.Step(4);
            // Pressed while the dismissed card fades and left held, for the next round to release.
            Input.Queue.Press(at);
            Played.Step();
        }
        Played.Until(() => narration.readyToDisplay);
    }

    [Fact]
    public void The_dog_trades_his_telescope_for_the_flashlight_and_keeps_it_lit()
    {
        Launch(GameConst.SCENE_OUTSIDE_BACK, hint: 2530);
        Assert.False(Sees("DogFlashlight"));
        Played.Select(Items.Flashlight);
        Tap("Mr11farMaskManager");
        Revisit();
        Assert.Equal((true, true), (Progress.Holds(Items.Telescope), Sees("DogFlashlight")));
    }

    [Fact]
    public void The_eagle_holds_the_chamber_until_he_has_been_heard_out()
    {
        const string Panel = "Subscenable_KorvelRDC_Right_HyperbaricChamberMainPanel";
        Launch(GameConst.SCENE_RDC_EST, hint: 2040);
        for (var tap = 0; tap < 6; tap++)
        {
            // Asked before each tap, so neither the panel nor the story may be ready until the
            // last of the six has been made.
            Assert.False(Find(Panel).Require<Collider>().Enabled || KorvelRDCSuccessesEasyAccess.IsStory3Completed());
            Tap("Mr11closeMaskManager");
        }
        Played.Until(KorvelRDCSuccessesEasyAccess.IsStory3Completed);
        Tap(Panel);
        Assert.Equal("Subscene_KorvelRDC_HyperbaricChamberMainPanel", Scenes.Active);
    }

    /// <summary>
    /// Drags straight up or down from a fixed point; positive pixels bring the lower parts of the
    /// cage within reach and negative ones bring back the upper.
    /// </summary>
    private void Raise(float pixels) => Drag(new(600, 500), new(0, pixels), frames: 20);

    /// <summary>Moves in small steps, so that a segment which passes over a third node would touch it.</summary>
    private void Stroke(int[] nodes, bool release = true)
    {
        const int Steps = 16;
        var points = Array.ConvertAll(nodes, node => PointOn($"Node{node}"));
        // The press comes first and a step follows before the pointer moves, so the game sees the
        // stroke begin on the first node.
        Input.Queue.Press(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Both ends are included, so a leg takes 17 moves and lands exactly on its node.
            for (var step = 0; step <= Steps; step++)
            {
                Played.Step();
                Input.Queue.Move(Vector2.Lerp(from, to, (float)step / Steps));
            }
        }
        // Lets the game take in the last move before the release, and the step after it lets the
        // release take effect. With no release the pointer stays down for the caller.
        Played.Step();
        if (release)
            Input.Queue.Release(points[^1]);
        Played.Step();
    }
}
