namespace Tamberin.Tests;

/// <summary>Plays headless by the pointer alone, in the game's scenes or on a stage that the test writes. Any exception fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected const string Fixture = "Subscene_Cliff_Fixture";

    private readonly string folder = Directory.CreateTempSubdirectory("tamberin").FullName;
    private readonly List<string> exceptions = [];
    private Action<Stage>? writeFixture;

    protected StageTest() => Log.Written += Note;

    protected static GamePersistence Saved => GamePersistence.persistence;

    protected static string Toast => Scenes.Find("messageOnScreenText")?.Require<Label>().Text ?? "";

    public void Dispose()
    {
        Game.End();
        Log.Written -= Note;
        Directory.Delete(folder, recursive: true);
        Assert.Empty(exceptions);
    }

    protected static SceneObject Find(string name) => Scenes.Find(name) ?? throw new KeyNotFoundException($"{name} is not in {Scenes.Active}.");

    protected static bool Sees(string name) => Scenes.Find(name) != null;

    protected static void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            Game.Step();
    }

    protected static Vector2 PointOn(string name) =>
        Find(name).Get<Collider>() is { } area ? Camera.Main.WorldToScreen(area.Bounds.Center) : Find(name).ScreenPosition;

    protected static void Tap(params string[] names) => Array.ForEach(names, name => Tap(PointOn(name)));

    protected static void Tap(Vector2 at) => Drag(at, default, frames: 1);

    /// <summary>Drags, and then waits as long as a change of scene takes.</summary>
    protected static void Drag(Vector2 from, Vector2 by, int frames = 5)
    {
        Input.Queue.Press(from);
        Game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(from + by * frame / frames);
            Game.Step();
        }
        Input.Queue.Release(from + by);
        Pass(0.3f);
    }

    protected static void Give(params string[] items) => Array.ForEach(items, Saved.inventoryManager.AddToInventory);

    protected static void Select(string item) => Tap($"Inventory_Slot{Saved.getInventoryItemPosition(item) - Saved.GetInventoryStartDisplayIndex()}");

    protected static void Revisit()
    {
        Scenes.Load(Scenes.Active);
        Pass(0.1f);
    }

    /// <summary>A square that can be tapped, so many units right of the middle.</summary>
    protected static SceneObject Square(Set set, string name, float x) => set.Root.Child(name, new(x, 0)).Tappable();

    /// <summary>Starts the program, on this test's saved game, in a scene or where that game was left.</summary>
    protected void Launch(string? scene = null, int width = 1920, Action? prepare = null)
    {
        var scenes = new SceneCatalog().Add(typeof(GamePersistence).Assembly).Add(typeof(Hud).Assembly).Add(typeof(Stage).Assembly);
        scenes.Add(Fixture, () => writeFixture?.Invoke(new Stage(Fixture, "Stage")));
        var way = new Shortcut(scene, From: scene == Fixture ? GameConst.SCENE_CLIFF_NORTH : null) { Prepare = prepare };
        GameInitialization.Launch(new HeadlessHost { DataFolder = folder, ScreenWidth = width }, scenes, way);
        Pass(0.1f);
    }

    protected void Open(Action<Stage> write, int width = 1920, Action? prepare = null)
    {
        writeFixture = write;
        Launch(Fixture, width, prepare);
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            exceptions.Add(line);
    }
}
