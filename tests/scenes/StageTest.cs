namespace Tamberin.Tests;

/// <summary>Plays at a player's pace, in the game's scenes or on a bare stage with the HUD that the test writes.</summary>
public abstract class StageTest : IDisposable
{
    protected const string Fixture = TestGame.Fixture;

    /// <summary>As long as a change of scene takes.</summary>
    private const float Pause = 0.3f;

    protected TestGame Played { get; set; } = null!;

    protected static GamePersistence Saved => GamePersistence.persistence;

    protected static string Toast => Scenes.Find("messageOnScreenText")?.Require<Label>().Text ?? "";

    public void Dispose() => Played.Dispose();

    protected static bool Sees(string name) => Scenes.Find(name) != null;

    protected static void Give(params string[] items) => Array.ForEach(items, Saved.inventoryManager.AddToInventory);

    /// <summary>A square that can be tapped, so many units right of the middle.</summary>
    protected static SceneObject Square(Set set, string name, float x) => set.Root.Child(name, new(x, 0)).Tappable();

    protected void Launch(string scene, Action? prepare = null) => Played = TestGame.Open(scene, prepare: prepare);

    protected void Launch(string scene, int hint) => Played = TestGame.Open(scene, hint);

    protected void Open(Action<Stage> write, int width = 1920, Action? prepare = null)
    {
        Played = new() { ScreenWidth = width };
        Played.Catalog.Add(Fixture, () => write(new Stage(Fixture, "Stage")));
        Played.Start(new(Fixture, From: TestGame.View) { Prepare = prepare });
    }

    protected SceneObject Find(string name) => Played.Find(name);

    protected Vector2 PointOn(string name) => Played.PointOf(Find(name));

    protected void Pass(float seconds) => Played.Run(seconds);

    protected void Revisit() => Played.Load();

    protected void Tap(params string[] names) => Array.ForEach(names, name => Tap(PointOn(name)));

    protected void Tap(Vector2 at) => Drag(at, default, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 5)
    {
        Played.Drag(from, from + by, frames);
        Pass(Pause);
    }

    protected void Select(string item) =>
        Tap($"Inventory_Slot{Saved.getInventoryItemPosition(item) - Saved.GetInventoryStartDisplayIndex()}");
}
