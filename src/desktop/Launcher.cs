using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tamberin.Desktop;

/// <summary>Runs one game from its start to its quit, in a window or without.</summary>
public sealed record Launcher
{
    /// <summary>Set by a runner that wants the game to quit when its standard input closes, so that the game never outlives it.</summary>
    public const string LifelineVariable = "TAMBERIN_LIFELINE";

    /// <summary>The status of a run that found the game already running on its data folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>The status of a run whose data folder cannot be used.</summary>
    public const int CannotStart = 1;

    private static readonly string[] Layers = ["Core", "Interaction", "Interface", "Puzzles", "Chapters", "Scenes"];

    public static string PlayersDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tamberin");

    public required string DataFolder { get; init; }
    public WindowSize? Size { get; init; }
    public bool IsDebug { get; init; }
    public bool IsHeadless { get; init; }
    public int? AutomationPort { get; init; }

    private int ScreenWidth => Size?.LogicalWidth ?? 1920;

    public static SceneCatalog ShippedScenes() =>
        Layers.Aggregate(new SceneCatalog(), (scenes, layer) => scenes.Add(Assembly.Load($"Tamberin.{layer}")));

    public int Run(SceneCatalog scenes, Shortcut? way = null)
    {
        using var ownership = TakeFolder();
        if (ownership == null)
            return CannotStart;
        var folder = ownership.Folder;
        if (ownership.AtStart is FolderHold.OpenHere or FolderHold.HeldElsewhere)
            return TurnAway(ownership.AtStart == FolderHold.OpenHere ? StartNotice.AlreadyOpen(folder) : StartNotice.HeldElsewhere(folder));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        // The terminal that started the game has closed.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        using var server = AutomationPort is { } port ? StartServer(port, scenes) : null;
        Log.Written += Print;
        if (IsHeadless)
        {
            var host = new HeadlessHost { DataFolder = folder, MayWriteInDataFolder = ownership.MayWrite, IsDebug = IsDebug, ScreenWidth = ScreenWidth };
            GameInitialization.Launch(host, scenes, way);
            while (!Game.WantsToQuit)
                TurnHeadless(server);
            Game.End();
        }
        else
        {
            var seed = server == null ? Random.Shared.Next() : 0;
            using var host = new WindowHost(Size)
            {
                DataFolder = folder,
                MayWriteInDataFolder = ownership.MayWrite,
                IsDebug = IsDebug,
                ScreenWidth = ScreenWidth,
                Seed = seed,
            };
            GameInitialization.Launch(host, scenes, way);
            while (!Game.WantsToQuit)
            {
                host.Turn();
                server?.Tick(TimeSpan.Zero);
            }
            // Before the window goes, since the game's pictures live in it.
            Game.End();
        }
        Log.Written -= Print;
        return 0;
    }

    // Before anything of the game starts, so that this run reads and writes nothing of the other's. Without a window, at once.
    private int TurnAway(string message)
    {
        if (IsHeadless || !NoticeWindow.TryShow(message))
            Terminal.Error.WriteLine(message);
        return AlreadyRunning;
    }

    // Under a driver the clock moves only when it asks.
    private static void TurnHeadless(AutomationServer? server)
    {
        var frame = TimeSpan.FromSeconds(Time.Delta);
        if (server == null)
            Thread.Sleep(frame);
        if (server?.Tick(frame) ?? true)
            Game.Step();
    }

    private static AutomationServer StartServer(int port, SceneCatalog scenes)
    {
        if (Environment.GetEnvironmentVariable(AutomationServer.TokenVariable) is not { Length: > 0 } token)
            throw new StartException($"--automation needs the driver's token in {AutomationServer.TokenVariable}.");
        if (Environment.GetEnvironmentVariable(LifelineVariable) != null)
            Task.Run(Console.In.ReadToEnd).ContinueWith(_ => Game.Quit());
        scenes.Add(typeof(AccessorForTests).Assembly);
        try
        {
            var server = new AutomationServer(port, token);
            Terminal.Out.WriteLine($"Waiting for a driver on port {port}.");
            return server;
        }
        catch (SocketException fault)
        {
            throw new StartException($"Port {port} cannot be used: {fault.Message}");
        }
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Game.Quit();
    }

    // A folder that can be read but not written still plays; the game tells the player that nothing is kept. One that cannot
    // be read is told on the console, and in a window to a player who may have started the game from a menu.
    private FolderLock? TakeFolder()
    {
        try
        {
            Directory.GetFiles(Directory.CreateDirectory(DataFolder).FullName);
            return FolderLock.Take(DataFolder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Terminal.Error.WriteLine($"The data folder \"{DataFolder}\" cannot be used: {fault.Message}");
            if (!IsHeadless)
                NoticeWindow.TryShow(StartNotice.FolderUnusable(DataFolder));
            return null;
        }
    }

    private void Print(LogLevel level, string line)
    {
        if (IsDebug || level >= LogLevel.Error)
            Terminal.Error.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
    }
}
