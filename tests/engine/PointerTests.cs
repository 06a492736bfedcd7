/*
 * Feeds presses, releases and keys into the input queue and checks which objects hear of them.
 * Most tests place unit boxes whose witnesses write to the diary, perform a press and release
 * through the Gesture helper and compare the messages; widgets write their own entries from their
 * events. Points given to the queue are screen pixels counted from the bottom left, while boxes
 * stand in world units, and the middle of the screen is the world's origin.
 */
namespace Tamberin.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Aside = new(100, 100);

    [Fact]
    public void Clicks_inside_one_frame_all_arrive_a_frame_apart()
    {
        Play(() => Box("a"));
        for (var click = 0; click < 2; click++)
        {
            Input.Queue.Press(Middle);
            Input.Queue.Release(Middle);
        }

        // The queue gives out one press or release a frame, so two clicks take four frames; the
        // fifth shows that nothing is left over.
        foreach (var heard in (string[])["a.down", "a.up a.tap", "a.down", "a.up a.tap", ""])
        {
            Step();
            Assert.Equal(heard, Diary());
        }
    }

    [Fact]
    public void The_pressed_object_follows_the_press_wherever_it_goes_and_is_tapped_only_under_it()
    {
        Play(() =>
        {
            Box("a");
            Box("b").Position = Camera.Main.ScreenToWorld(Aside);
        });

        // The release happens over the other box, yet that one hears nothing: drag and up go to
        // the box that was pressed, and there is no tap.
        Assert.Equal("a.down a.drag a.up", Gesture(Middle, Aside));
    }

    [Fact]
    public void The_frontmost_enabled_collider_alone_is_hit()
    {
        Play(() =>
        {
            // A renderer's depth ranks its object's collider, even with no sprite to show. The
            // layer counts before the order, so this box beats the one with order 5.
            Box("near").Add(new SpriteRenderer { Depth = new(SortingLayer.ItemsNear) });
            Box("high").Add(new SpriteRenderer { SortingOrder = 5 });
            Box("earlier");
            Box("later");
            // The collider's own depth goes before anything a renderer would give.
            Box("own").Require<Collider>().Depth = Depth.Foremost;
        });

        foreach (var name in (string[])["own", "near", "high", "later", "earlier"])
        {
            Assert.Equal($"{name}.down {name}.up {name}.tap", Gesture(Middle, Middle));
            // Takes the front box out, so the next round reaches the one behind it. Among the two
            // without a depth, the later one comes first.
            Scenes.Find(name)!.Require<Collider>().Enabled = false;
        }
    }

    [Theory]
    [InlineData(false, "front", "back")]
    [InlineData(true, "back", "front")]
    public void What_a_mask_cuts_away_lets_the_tap_through(bool hides, string inside, string outside)
    {
        Play(() =>
        {
            ((BoxCollider)Box("back").Require<Collider>()).Size = new(4);
            var window = new SceneObject("window");
            window.Mask = window.Add(new BoxMask { Size = Vector2.One, Hides = hides });
            var front = Box("front");
            ((BoxCollider)front.Require<Collider>()).Size = new(2, 1);
            front.SetParent(window);
        });
        // At 0.8 the point is inside the front box, which reaches to 1, but outside the window,
        // which ends at 0.5. Whether the mask shows or hides its inside decides which of the two
        // points falls through to the back.
        var cutAway = Camera.Main.WorldToScreen(new(0.8f, 0));

        Assert.Equal($"{inside}.down {inside}.up {inside}.tap", Gesture(Middle, Middle));
        Assert.Equal($"{outside}.down {outside}.up {outside}.tap", Gesture(cutAway, cutAway));
    }

    [Fact]
    public void A_widget_hands_a_click_up_and_hides_the_colliders_below()
    {
        Label label = null!;
        Play(() =>
        {
            Box("a");
            var button = new SceneObject("canvas").With(new Canvas()).Child("button", Middle).With(new Button(() => Note("clicked")));
            label = new SceneObject("label", button) { Size = new(50) }.Add<Label>();
        });
        // The label is what gets hit, and the click climbs to its parent button; the box under the
        // canvas hears nothing.
        Assert.Equal("clicked", Gesture(Middle, Middle));
        Assert.Equal("", Gesture(Middle, Aside));

        // The button has no picture of its own, so once the label lets the pointer pass, nothing
        // on the canvas stops the press.
        label.TakesPointer = false;
        Assert.Equal("a.down a.up a.tap", Gesture(Middle, Middle));
    }

    [Fact]
    public void A_press_that_a_gesture_reader_claims_ends_as_no_tap_or_click()
    {
        Claimer reader = null!;
        Play(() =>
        {
            Box("a");
            new SceneObject("canvas").With(new Canvas()).Child("button", Aside).With(new Button(() => Note("clicked")), new Image()).Size = new(50);
            reader = new SceneObject("reader").Add<Claimer>();
        });
        reader.Claims = true;
        // The claim takes away only the tap; the pressed box still hears that the pointer went up.
        Assert.Equal("a.down a.up", Gesture(Middle, Middle));
        Assert.Equal("", Gesture(Aside, Aside));

        // It still claims, but a disabled reader is not asked.
        reader.Enabled = false;
        Assert.Equal("a.down a.up a.tap clicked", Gesture(Middle, Middle) + " " + Gesture(Aside, Aside));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_point_that_is_no_number_is_passed_over_and_the_input_after_it_arrives(float wild)
    {
        Play(() => Box("a"));
        Input.Queue.Press(new(wild, wild));
        Input.Queue.Release(new(wild, 0));
        Input.Queue.Press(Middle);
        Input.Queue.Release(Middle);
        Step(4);

        // One click and no more: neither wild point leaves a press behind that could disturb it.
        Assert.Equal("a.down a.up a.tap", Diary());
        Assert.True(Input.Queue.IsEmpty);
    }

    [Fact]
    public void An_unrouted_press_only_changes_the_pointers_state()
    {
        Play(() => Box("a"));
        Input.Queue.Press(Middle, routed: false);
        Step(2);

        Assert.True(Input.IsHeld);
        Assert.Equal("", Diary());
    }

    [Fact]
    public void Sliders_lists_and_fields_answer_the_pointer_and_the_keys()
    {
        Play(() => { });
        var canvas = new SceneObject("canvas").With(new Canvas());
        SceneObject Row(float y) => new SceneObject("row", canvas) { Position = new(960, y), Size = new(400, 60) }.With(new Image(), new Label());
        Row(900).Add<Slider>().Changed += value => Note($"{value:0.00}");
        var list = Row(700);
        list.Add(new Dropdown { Caption = list.Require<Label>(), Options = ["one", "two"] }).Changed += index => Note($"option{index}");
        var field = Row(300);
        field.Add(new InputField { Caption = field.Require<Label>() }).Submitted += Note;

        // The row runs from 760 to 1160, so 860 is a quarter of the way. The release far outside
        // still sets the slider, held to its upper end.
        Assert.Equal("0.25 1.00", Gesture(new(860, 900), new(1900, 100)));
        // The first tap opens the list and notes nothing. The options hang below in rows of 60,
        // centred at 640 and 580, so the second tap picks index 1.
        Assert.Equal("option1", Gesture(list.Position, list.Position) + Gesture(new(960, 580), new(960, 580)));
        // The tap gives the field the keyboard; the keys queued after it are then all handled in a
        // single frame.
        Gesture(field.Position, field.Position);
        Input.Queue.Type("125");
        Input.Queue.KeyDown(Key.Backspace);
        Input.Queue.KeyDown(Key.Enter);
        Step();
        Assert.Equal("12", Diary());
    }

    private SceneObject Box(string name) => new SceneObject(name).With(new BoxCollider { Size = Vector2.One }, Noting("down drag up tap"));

    private string Gesture(Vector2 from, Vector2 to)
    {
        Input.Queue.Press(from);
        Input.Queue.Release(to);
        // A click needs two frames, and the spare ones bring out anything that arrives late. The
        // returned text also holds whatever was noted before the gesture and not yet read.
        Step(4);
        return Diary();
    }

    private sealed class Claimer : Component, IGestureReader
    {
        public bool Claims { get; set; }

        public bool ClaimsRelease => Claims;
    }
}
