/*
 * Pins down the order in which components are created, enabled, started, run and destroyed, and
 * how routines wait and stop. The tests let witnesses and routines write to the diary and compare
 * the whole string, so a changed order fails just as a missing message does. Frame numbers matter:
 * Play runs frame 1, and each Step adds one.
 */
namespace Tamberin.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private const string Life = "create enable start disable destroy";

    [Fact]
    public void A_load_creates_then_enables_then_notifies_then_starts_children_before_parents()
    {
        Play(() =>
        {
            Scenes.ActiveChanged += scene => Note($"active:{scene}");
            Scenes.Loaded += scene => Note($"loaded:{scene}");
            var a = new SceneObject("a").With(Noting(Life));
            a.Child("child").Add(Noting(Life));
            var shy = new SceneObject("shy").Add(Noting(Life));
            // Deactivated during its own creation, it is neither enabled nor started, and later
            // destroyed without a disable.
            shy.Created = () => shy.Owner.Active = false;
            // Listens for its destruction alone, so its absence from the diary after the second
            // load shows that it survived.
            new SceneObject("lasting") { SurvivesSceneLoads = true }.Add(Noting("destroy"));
        });
        Assert.Equal("child.create a.create shy.create child.enable a.enable active:Test loaded:Test child.start a.start", Diary());

        var old = Scenes.Find("a");
        Scenes.Load(Empty);
        // Load only asks for the scene; the old objects live on until the next frame makes the
        // change.
        Assert.True(old.Exists());
        Step();
        Assert.Equal("child.disable child.destroy a.disable a.destroy shy.destroy active:Empty loaded:Empty", Diary());
        Assert.False(old.Exists());
        Assert.NotNull(Scenes.Find("lasting"));
    }

    [Fact]
    public void A_frame_runs_in_its_order()
    {
        Play(() => new SceneObject("a").With(new BoxCollider(), Noting("physics down frame")));
        var a = Scenes.Find("a")!.Require<Witness>();
        // The routines are started in another order than the one they finish in, so the result
        // comes from the phases of the frame and not from the order of starting.
        a.StartRoutine(After(Wait.EndOfFrame, "end"));
        a.StartRoutine(After(Wait.Frame, "routine"));
        a.StartRoutine(After(Wait.PhysicsStep, "stepped"));
        new SceneObject("late").Add(Noting("start"));
        Input.Queue.Press(Screen.Area.Center);
        // Throws away what the loading frame noted.
        Diary();

        Game.Step(() => Note("draw"));

        Assert.Equal("late.start a.physics stepped a.down a.frame routine draw end", Diary());
    }

    [Fact]
    public void An_inactive_object_comes_to_life_when_activated_and_loses_its_routines_when_deactivated()
    {
        SceneObject parent = null!;
        Witness child = null!;
        Play(() => child = (parent = new("parent") { Active = false }).Child("child").Add(Noting(Life)));
        // Under an inactive parent the child is not even created, and a search does not find it.
        Assert.Null(Scenes.Find("child"));
        Assert.Equal("", Diary());

        parent.Active = true;
        Assert.Equal("child.create child.enable", Diary());
        child.StartRoutine(After(Wait.Frames(2), "kept"));
        child.StartRoutine(After(Wait.Frames(4), "lost"));
        Step();
        // Disabling the component leaves its routines running, so "kept" still arrives;
        // deactivating the parent further down ends them, and "lost" never comes although five
        // more frames pass.
        child.Enabled = false;
        Step();
        Assert.Equal("child.start child.disable kept", Diary());

        child.Enabled = true;
        parent.Active = false;
        parent.Active = true;
        Step(5);
        Assert.Equal("child.enable child.disable child.enable", Diary());
    }

    [Fact]
    public void Waits_last_whole_frames_and_never_end_in_the_frame_that_began_them()
    {
        IEnumerator<Wait> Waits()
        {
            // Each wait is made when its turn comes, so none can begin to count early.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0), () => Wait.Seconds(0.2f), () => Wait.RealSeconds(0.5f), () => Wait.Until(() => Time.Frame >= 50),
                () => Wait.For(After(Wait.Frame, "inner")), () => Wait.EndOfFrame, () => Wait.EndOfFrame,

                // Twelve frames that are not held: three, five held, then nine.
                () => Wait.Seconds(0.2f, held: () => Time.Frame is > 55 and <= 60),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                Note($"{Time.Frame}");
            }
        }

        Play(() =>
        {
            var witness = new SceneObject("a").Add(Noting(""));
            witness.Created = () => witness.StartRoutine(Waits());
        });
        Step(80);

        // At 60 frames a second 0.2 seconds are 12 frames, from 2 to 14, and half a second is 30,
        // to 44. The first EndOfFrame begins within frame 51 and ends with it; the second begins
        // at that end and lasts until the end of frame 52. The held wait then counts 53 to 55 and
        // 61 to 69.
        Assert.Equal("2 14 44 50 inner 51 51 52 69", Diary());
    }

    [Fact]
    public void A_routine_can_stop_itself_and_an_exception_ends_only_its_own()
    {
        Play(() => new SceneObject("a").Add(Noting("")));
        var a = Scenes.Find<Witness>()!;
        Routine quitter = null!;
        IEnumerator<Wait> Quits()
        {
            yield return Wait.Frame;
            // The variable is set by now, because the first wait puts this line in a later frame
            // than the call that starts the routine. Stopping takes hold at the next yield, which
            // is never resumed.
            quitter.Stop();
            yield return Wait.Frame;
            Note("went on");
        }

        quitter = a.StartRoutine(Quits());
        a.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException("broken")), "survived"));
        a.StartRoutine(After(Wait.Frames(2), "other"));
        Step(3);

        Assert.Equal("other", Diary());
        Assert.Contains("broken", Assert.Single(Faults));
        // The error was expected, and Dispose would fail the test if it stayed in the list.
        Faults.Clear();
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_poses_compose()
    {
        Play(() => { });
        var original = new SceneObject("original") { Position = new(1, 0), LocalScale = new(2), Angle = -270 };
        var arm = original.Child("arm", at: new(1, 0));
        original.Add(Noting("create")).Friend = arm;
        for (var i = 0; i < 45; i++)
            arm.LocalAngle += 2;

        var copy = original.Clone();

        Assert.Equal("original.create original.create", Diary());
        Assert.Same(copy.Children[0], copy.Require<Witness>().Friend);
        // The arm's offset (1, 0) is doubled to (2, 0), turned by -270 degrees, the same as 90, to
        // (0, 2), and moved by (1, 0) to (1, 2). Its own 45 turns of 2 degrees add 90, which makes
        // 180 exactly.
        Assert.Equal((new Vector2(1, 2), 180f), (copy.Children[0].Position, copy.Children[0].Angle));
    }

    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }
}
