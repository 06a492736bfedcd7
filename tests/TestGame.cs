using System.Runtime.CompilerServices;
using Tamberin.Dev;
using Xunit.Sdk;

// One game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tamberin.Tests;

/// <summary>
/// The real game, headless, in a scratch folder. Disposing of it fails the test if an error was logged that the test did not expect.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>An empty view, to which the fixture returns.</summary>
    public const string View = "Scene_Test_View";

    /// <summary>The close-up that <see cref="With"/> writes.</summary>
    public const string Fixture = "Subscene_Test_Fixture";

    private readonly string scratch = Directory.CreateTempSubdirectory("tamberin-").FullName;
    private readonly List<string> errors = [];

    /// <summary>A game that is not yet started, so that scenes or files can be added first.</summary>
    public TestGame()
    {
        DataFolder = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        Log.Written += Hear;
    }

    public string DataFolder { get; }
    public SceneCatalog Catalog { get; } = Workbench.Catalog().Add(View, () => { });
    /// <summary>Of the chances of the next start; a player's game has new ones at every start.</summary>
    public int Seed { get; set; }
    public int ScreenWidth { get; init; } = 1920;
    public bool IsDebug { get; init; } = true;

    /// <summary>Whether this run may write in its data folder, as the folder's lock answers before each write.</summary>
    public bool MayWriteInFolder { get; set; } = true;

    /// <summary>Every line that was logged.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Nothing holds the scene still or covers it, and a tap on the options button reaches it.</summary>
    public static bool TakesInput => !DisableAllActivatablesManager.IsSceneFrozen && SceneTransitionManager.instance.alpha == 0
        && Scenes.Find(GameConst.OPTIONS_BUTTON) is { } options && Reaches(options);

    /// <summary>A tap on the middle of this HUD button gets to it.</summary>
    public static bool Reaches(SceneObject button) => PointerRouter.ObjectAt(button.Position)?.Path.StartsWith(button.Path) == true;

    public HeadlessHost Host => (HeadlessHost)Game.Host;
    public GamePersistence Saved => GamePersistence.persistence;
    public InventoryManager Inventory => Saved.inventoryManager;

    /// <summary>Opens a scene, after any fast-forward and after <paramref name="prepare"/> has set up the save.</summary>
    public static TestGame Open(string scene = View, int? hint = null, string? language = null, string? from = null, Action? prepare = null) =>
        new TestGame().Start(new(scene, hint, language, from) { Prepare = prepare });

    /// <summary>Opens a close-up written on the spot. It is written anew whenever it is loaded.</summary>
    public static TestGame With(Action write, int? hint = null, Action? prepare = null)
    {
        var game = new TestGame();
        game.Catalog.Add(Fixture, write);
        return game.Start(new(Fixture, hint, From: View) { Prepare = prepare });
    }

    /// <summary>Plays up to and with the first frame of the shortcut's scene. Without one the game starts as it does for a player.</summary>
    public TestGame Start(Shortcut? way = null)
    {
        var host = new HeadlessHost
        {
            DataFolder = DataFolder,
            MayWriteInDataFolder = () => MayWriteInFolder,
            IsDebug = IsDebug,
            Seed = Seed,
            ScreenWidth = ScreenWidth,
        };
        GameInitialization.Launch(host, Catalog, way);
        Step(2);
        return this;
    }

    /// <summary>Quits, and starts again from the file, in the scene that was open or in another.</summary>
    public void Restart(string? scene = null) => Start(new(scene ?? Scenes.Active));

    /// <summary>Loads a scene, or the present one anew, without a fade and without touching the history.</summary>
    public void Load(string? scene = null)
    {
        Scenes.Load(scene ?? Scenes.Active);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until the condition holds, and gives the number of frames that took.</summary>
    public int Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= seconds * Time.FramesPerSecond)
                Assert.Fail($"Waited {seconds} s in {Scenes.Active} for {what}\n{string.Join('\n', errors)}");
            Step();
        }
        return frames;
    }

    /// <summary>Plays until that scene is open and the fade has cleared.</summary>
    public void UntilScene(string scene) =>
        Until(() => Scenes.Active == scene && !SceneTransitionManager.instance.onAnimation, what: scene);

    /// <summary>An active object, which must be there.</summary>
    public SceneObject Find(string name) => Scenes.Find(name) ?? throw new XunitException($"{Scenes.Active} has no active \"{name}\".");

    /// <summary>A component that must be there, on any object, active or not.</summary>
    public T Find<T>() where T : class =>
        Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true) ?? throw new XunitException($"{Scenes.Active} has no {typeof(T).Name}.");

    /// <summary>The middle of an object's widget or collider, in screen pixels.</summary>
    public Vector2 PointOf(SceneObject thing) => thing.GetInParents<Canvas>() != null
        ? thing.Position
        : Camera.Main.WorldToScreen(thing.Get<Collider>()?.Bounds.Center ?? thing.Position);

    /// <summary>Clicks where the object is. Whatever is in front there gets the click.</summary>
    public void Tap(string name) => Tap(Find(name));

    public void Tap(SceneObject thing) => Tap(PointOf(thing));

    public void Tap(Vector2 pixel) => Drag(pixel, pixel, frames: 0);

    /// <summary>Presses, moves in a straight line over so many frames, and releases.</summary>
    public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = 10)
    {
        Input.Queue.Press(fromPixel);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Queue.Move(Vector2.Lerp(fromPixel, toPixel, (float)i / frames));
            Step();
        }
        Input.Queue.Release(toPixel);
        Step();
    }

    /// <summary>Selects an item, which is put into the inventory first if it is not there.</summary>
    public void Select(string item)
    {
        if (!Inventory.isInInventory(item))
            Inventory.AddToInventory(item);
        Inventory.SetSelectedItemIndex(Inventory.getInventoryItemPosition(item));
    }

    public int TimesPlayed(string sound) => AudioManager.instance.TimesPlayed(sound);

    /// <summary>Asserts that errors holding this text were logged, forgives them, and gives their number.</summary>
    public int ExpectError(string text)
    {
        var count = errors.RemoveAll(error => error.Contains(text));
        Assert.True(count > 0, $"No error holds \"{text}\".\n{string.Join('\n', errors)}");
        return count;
    }

    public void Dispose()
    {
        Game.End();
        Log.Written -= Hear;
        Directory.Delete(scratch, recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(20)));
    }

    private void Hear(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level >= LogLevel.Error)
            errors.Add(line);
    }
}
