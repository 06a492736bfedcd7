/*
 * Starts a headless game for a test and collects what happens in it. Play registers the given
 * scene beside an empty one and runs the first frame, Step runs further ones, and witnesses write
 * their messages to a diary that the test reads back as one string. Logged errors are gathered on
 * the side and make the test fail at its end, so a test that provokes one has to clear Faults
 * itself.
 */
namespace Tamberin.Tests;

/// <summary>The engine alone, with none of the game's services, and a diary of what its components heard.</summary>
public abstract class EngineTest : IDisposable
{
    protected const string Empty = "Empty";

    private readonly List<string> diary = [];

    protected EngineTest() => Log.Written += Hear;

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        // The game ends while the log is still heard, so an error raised during the teardown
        // counts as a fault too.
        Game.End();
        Log.Written -= Hear;
        Assert.Empty(Faults);
    }

    /// <summary>Starts a game and plays the frame that loads the scene.</summary>
    protected static void Play(Action write)
    {
        Game.Start(new HeadlessHost { DataFolder = "" }, new SceneCatalog().Add("Test", write).Add(Empty, () => { }), "Test");
        Game.Step();
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step();
    }

    protected void Note(string entry) => diary.Add(entry);

    /// <summary>What was noted since the last reading.</summary>
    protected string Diary()
    {
        var entries = string.Join(' ', diary);
        // Emptied on reading, so each assertion sees only what happened since the one before, and
        // a quiet stretch reads as an empty string.
        diary.Clear();
        return entries;
    }

    /// <summary>A component that notes these of its messages.</summary>
    protected Witness Noting(string messages) => new(this, messages.Split(' '));

    private void Hear(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            Faults.Add(line);
    }

    protected sealed class Witness(EngineTest test, string[] messages) : Component
    {
        public Action? Created { get; set; }
        public SceneObject? Friend { get; set; }

        protected override void OnCreate()
        {
            // Noted before the callback runs, so whatever the callback sets off comes later in the
            // diary.
            Tell("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Tell("enable");
        protected override void OnStart() => Tell("start");
        protected override void OnPhysicsStep() => Tell("physics");
        protected override void OnFrame() => Tell("frame");
        protected override void OnDisable() => Tell("disable");
        protected override void OnDestroy() => Tell("destroy");
        protected override void OnPointerDown() => Tell("down");
        protected override void OnPointerDrag() => Tell("drag");
        protected override void OnPointerUp() => Tell("up");
        protected override void OnTap() => Tell("tap");
        protected override void OnTriggerEnter(Collider other) => Tell("enter");

        private void Tell(string message)
        {
            // A message that was not asked for is dropped here, so a test's expected string holds
            // nothing it does not care about.
            if (messages.Contains(message))
                test.Note($"{Name}.{message}");
        }
    }
}
