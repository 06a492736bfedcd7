namespace Tamberin.Tests;

/// <summary>Plays a kit on its workshop bench, where a display-only copy of it hangs on the wall.</summary>
public abstract class BenchTest : StageTest
{
    protected int Flashes => Played.TimesPlayed(GameConst.SOUND_SUCCESS_EFFECT_DEFAULT);

    protected HintsPassPuzzleDisplayManager PassButton => Played.Find<HintsPassPuzzleDisplayManager>();

    protected static List<T> Real<T>() where T : Component => Scenes.FindAll<T>().FindAll(part => !DelegateConfig.IsCopy(part.Owner));

    protected static List<T> Copied<T>() where T : Component => Scenes.FindAll<T>().FindAll(part => DelegateConfig.IsCopy(part.Owner));

    /// <summary>Sets up a bench's drawing in another way than the bench does.</summary>
    protected void Launch(string bench, Action<Set> build, Action? prepare = null) => Played = TestGame.With(
        () =>
        {
            CliffSuccessesEasyAccess.SetPassPuzzleTutoDone();
            build(new Stage(Fixture, bench));
        },
        prepare: prepare);

    /// <summary>Quits and comes back, with the view to return to: a bench has no history of its own.</summary>
    protected void Restart()
    {
        Played.Restart();
        Saved.PushToPreviousScenes(TestGame.View);
    }

    protected void PassPuzzle()
    {
        Assert.True(PassButton.Owner.IsActive);
        PassButton.PassPuzzleOK();
        Played.Step();
    }

    /// <summary>Presses on the first thing, rests a frame on each, and lets go on the last.</summary>
    protected void Trace(IEnumerable<SceneObject> things)
    {
        var points = things.Select(thing => thing.ScreenPosition).ToArray();
        Input.Queue.Press(points[0]);
        foreach (var point in points)
        {
            Input.Queue.Move(point);
            Played.Step(2);
        }
        Input.Queue.Release(points[^1]);
        Played.Step(2);
    }
}
