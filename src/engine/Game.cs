namespace Tamberin.Engine;

/// <summary>The one running game: its start, its frame and its end.</summary>
public static class Game
{
    private static Host? host;
    private static long physicsSteps;

    /// <summary>Raised once all objects are gone, for static state to forget this game. Subscriptions last.</summary>
    public static event Action? Ended;

    public static Host Host => host ?? throw new InvalidOperationException("No game is running.");
    public static bool IsRunning => host != null;
    public static bool IsDebug => host?.IsDebug == true;
    public static string DataFolder => Host.DataFolder;
    public static string Version => typeof(Game).Assembly.GetName().Version!.ToString(3);
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Whether the game has asked its host to end it.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Starts a game, whose first frame loads <paramref name="firstScene"/>.</summary>
    public static void Start(Host on, SceneCatalog scenes, string firstScene)
    {
        End();
        host = on;
        WantsToQuit = false;
        Time.Frame = physicsSteps = 0;
        Chance.Seed(on.Seed);
        Scenes.Catalog = scenes;
        Scenes.Load(firstScene);
    }

    /// <summary>Plays one frame; <paramref name="draw"/> is called at the moment when it is ready to be shown.</summary>
    public static void Step(Action? draw = null)
    {
        Time.Frame++;
        Input.BeginFrame();
        Scenes.LoadPending();
        LifeCycle.StartPending();
        // Five physics steps fill six frames.
        for (; physicsSteps < Time.Frame * 5 / 6; physicsSteps++)
        {
            LifeCycle.CallAll(static component => component.OnPhysicsStep());
            Physics.Step();
            Scheduler.Resume(Phase.Physics);
        }
        PointerRouter.Dispatch();
        LifeCycle.CallAll(static component => component.OnFrame());
        Scheduler.Resume(Phase.Frame);
        Audio.Advance();
        draw?.Invoke();
        Scheduler.Resume(Phase.EndOfFrame);
    }

    public static void Pause() => LifeCycle.CallAll(static component => component.OnPause(true));

    public static void Resume() => LifeCycle.CallAll(static component => component.OnPause(false));

    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens an https address in the player's browser; anything else opens nothing.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
            Host.OpenLink(uri);
        else if (address != "")
            Log.Warning($"Not an https address: {address}");
    }

    /// <summary>Tells the components of the quit and takes everything down.</summary>
    public static void End()
    {
        if (host == null)
            return;
        LifeCycle.CallAll(static component => component.OnQuit());
        Scenes.Clear();
        LifeCycle.Clear();
        Scheduler.Clear();
        Physics.Clear();
        Input.Clear();
        PointerRouter.Clear();
        Audio.Clear();
        Texture.ReleaseAll();
        Ended?.Invoke();
        host = null;
    }
}
