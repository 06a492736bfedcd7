/*
 * Checks the components that switch objects, colliders and motions, or pass on taps, in answer to
 * a config, to progress, to levers or to an entry. Each test builds a stage around one of them,
 * changes what it watches and looks at the effect. Components that watch for a change notice it
 * only as time passes, so a Pass has to come between the change and the check.
 */
namespace Tamberin.Tests;

public class SwitchTests : StageTest
{
    /// <summary>
    /// The values are the kind of switch, the isDelegate flag and whether the collider stays on.
    /// All ignores the config. With words, one match is enough for the plain switch and one that
    /// differs is enough for the Not switch, so against a config holding a both turn the collider
    /// off when given a and x.
    /// </summary>
    public static TheoryData<string, bool, bool> DelegateCases => new()
    {
        { "IfDelegate", true, false }, { "IfDelegate", false, true }, { "IfNotDelegate", false, false }, { "IfNotDelegate", true, true },
        { "IfIsDelegate", true, false }, { "AllIfDelegate", true, false }, { "AllIfDelegate", false, true }, { "All", false, false },
        { "SameWord", false, false }, { "OtherWord", false, true }, { "NotSameWord", false, true }, { "NotOtherWord", false, false },
    };

    [Theory]
    [MemberData(nameof(DelegateCases))]
    public void A_switch_reads_the_nearest_config(string kind, bool isCopy, bool staysOn)
    {
        // The last arm takes NotOtherWord but also any kind not listed, so a new case needs an arm
        // of its own.
        Component theSwitch = kind switch
        {
            "IfDelegate" => new DeactivateColliderIfDelegate(),
            "IfNotDelegate" => new DeactivateColliderIfNotDelegate(),
            "IfIsDelegate" => new DeactivateColliderIfIsDelegate(),
            "AllIfDelegate" => new DeactivateAllCollidersIfDelegate(),
            "All" => new DeactivateAllColliders(),
            "SameWord" => new DeactivateColliderIfDelegateConfig { config1 = "a", config2 = "x" },
            "OtherWord" => new DeactivateColliderIfDelegateConfig { config2 = "a" },
            "NotSameWord" => new DeactivateColliderIfNotDelegateConfig { config1 = "a" },
            _ => new DeactivateColliderIfNotDelegateConfig { config1 = "a", config2 = "x" },
        };
        var config = new DelegateConfig { isDelegate = isCopy, config1 = "a" };
        Open(stage => stage.Manager("Puzzle", config, Square(stage, "Piece", 0).With(theSwitch)));
        Assert.Equal(staysOn, Find("Piece").Collider.Enabled);
    }

    /// <summary>
    /// Pick finds neither a hidden object nor a disabled collider, so one check serves all types. A
    /// NoSuccess switch acts at once, asks no more, and so keeps its result when the success comes
    /// later.
    /// </summary>
    [Theory]
    [InlineData(ActivateDeactivateIfSuccess.Type.DeactivateIfSuccess, true, false)]
    [InlineData(ActivateDeactivateIfSuccess.Type.ActivateIfSuccess, false, false)]
    [InlineData(ActivateDeactivateIfSuccess.Type.DeactivateCollidersIfSuccess, true, false)]
    [InlineData(ActivateDeactivateIfSuccess.Type.DeactivateCollidersIfNoSuccess, false, false)]
    [InlineData(ActivateDeactivateIfSuccess.Type.ActivateIfNoSuccess, true, true)]
    public void A_live_progress_switch_asks_until_it_has_acted(ActivateDeactivateIfSuccess.Type type, bool before, bool after)
    {
        var theSwitch = new ActivateDeactivateIfSuccess { type = type, successMethod = "IsGridPortalOpenned", live = true };
        Open(stage => Square(stage, "Gate", 0).Add(theSwitch));
        Assert.Equal(before, Physics.Pick(Vector2.Zero) != null);
        CliffSuccessesEasyAccess.SetGridPortalOpenned();
        Pass(0.3f);
        Assert.Equal(after, Physics.Pick(Vector2.Zero) != null);
    }

    [Fact]
    public void A_solved_close_up_freezes_and_goes_back_one_step()
    {
        Open(stage => stage.Root.Add(new SceneBackIfSuccess { successMethod = "IsGridPortalOpenned", timeBeforeBack = 1 }));
        CliffSuccessesEasyAccess.SetGridPortalOpenned();
        Pass(0.2f);
        // The scene is frozen, so this tap does nothing. The component goes back by itself after 1
        // second, which lies between the checks at 0.2 and 1.1.
        Tap("ReturnButton");
        Assert.Equal(Fixture, Scenes.Active);
        Pass(0.9f);
        Assert.Equal(TestGame.View, Scenes.Active);
    }

    [Fact]
    public void A_forwarder_prefers_a_full_receiver_unless_it_is_sent_elsewhere()
    {
        var (full, near, other) = (new FullReceiver(), new Receiver(), new Receiver());
        Open(stage =>
        {
            stage.Root.Add(full);
            stage.Manager("Other", other);
            stage.Manager("Near", near, Square(stage, "A", 0).Forwards(), Square(stage, "B", 2).Forwards(to: other.Owner));
        });
        Tap("A", "B");
        // A stands directly under near, yet its press, release and click go to full. B names other
        // as its target, and that wins over both.
        Assert.Equal(("down up A ", "", "B "), (full.Heard, near.Heard, other.Heard));
    }

    [Fact]
    public void Levers_work_their_object_only_while_all_stand_right()
    {
        var (first, second) = (new Lever { state = "On" }, new Lever());
        GameAnimatableSimple bolt = null!;
        // Square has made the Bolt before the argument of Add is built, so Find already sees it.
        Open(stage => Square(stage, "Bolt", 0).Add(new GameActionableByTriggersItem
        {
            triggers = [new(first, "On"), new(second, "On")],
            gameAnimatableSimple = bolt = Find("Bolt").Motion(right: 50),
        }));
        Assert.False(bolt.IsOn());
        second.state = "On";
        Pass(0.1f);
        Assert.True(bolt.IsOn());

        // Thrown back while the bolt still moves.
        first.state = "Off";
        // A running motion refuses requests, so the lever's change must still take effect once the
        // move has ended.
        Pass(1);
        Assert.False(bolt.IsOn());
    }

    [Fact]
    public void A_zone_answers_an_entry_and_is_gone_on_the_next_visit()
    {
        Open(stage =>
        {
            var prize = Square(stage, "Prize", 6).Tappable(false).Collider;
            var zone = Square(stage, "Zone", 0).With(new GameColliderEnterTriggerManager { colliderToActivate = prize });
            zone.Collider.IsTrigger = true;
            Square(stage, "Ball", 3).Add<RigidBody>();
        });
        // Putting the ball on the zone is the entry; the prize's collider was off until then.
        Find("Ball").Position = Vector2.Zero;
        Pass(0.1f);
        Assert.True(Find("Prize").Collider.Enabled);
        Revisit();
        Assert.False(Sees("Zone"));
    }

    /// <summary>
    /// Heard is one growing text, so it keeps the order of the events as well as the names.
    /// </summary>
    private class Receiver : Component, ColliderObjectReceiveEventsManager
    {
        public string Heard { get; protected set; } = "";

        public void OnClicked(SceneObject go) => Heard += go.Name + " ";
    }

    private sealed class FullReceiver : Receiver, ColliderObjectReceiveEventsManagerFull
    {
        public void OnPressed(SceneObject go) => Heard += "down ";

        public void OnReleased(SceneObject go) => Heard += "up ";
    }

    /// <summary>
    /// The state is a plain property with no event, so whatever watches a lever has to keep reading
    /// it.
    /// </summary>
    private sealed class Lever : ITwoPositions
    {
        public string state { get; set; } = "Off";
    }
}
