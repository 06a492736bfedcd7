using System.Reflection;
using System.Runtime.InteropServices;

namespace Tamberin.Desktop;

/// <summary>Runs one game from its start to its quit, in a window or without.</summary>
public sealed record Launcher
{
    private static readonly string[] Layers = ["Core", "Interaction", "Interface", "Puzzles", "Chapters", "Scenes"];

    public static string PlayersDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tamberin");

    public required string DataFolder { get; init; }
    public WindowSize? Size { get; init; }
    public bool IsDebug { get; init; }
    public bool IsHeadless { get; init; }

    private int ScreenWidth => Size?.LogicalWidth ?? 1920;

    public static SceneCatalog ShippedScenes() =>
        Layers.Aggregate(new SceneCatalog(), (scenes, layer) => scenes.Add(Assembly.Load($"Tamberin.{layer}")));

    public int Run(SceneCatalog scenes, Shortcut? way = null)
    {
        var folder = UsableFolder(DataFolder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        Log.Written += Print;
        if (IsHeadless)
        {
            GameInitialization.Launch(new HeadlessHost { DataFolder = folder, IsDebug = IsDebug, ScreenWidth = ScreenWidth }, scenes, way);
            for (; !Game.WantsToQuit; Thread.Sleep(TimeSpan.FromSeconds(Time.Delta)))
                Game.Step();
        }
        else
        {
            using var host = new WindowHost(Size) { DataFolder = folder, IsDebug = IsDebug, ScreenWidth = ScreenWidth, Seed = Random.Shared.Next() };
            GameInitialization.Launch(host, scenes, way);
            while (!Game.WantsToQuit)
                host.Turn();
        }
        Game.End();
        Log.Written -= Print;
        return 0;
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Game.Quit();
    }

    private static string UsableFolder(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be used: {fault.Message}");
        }
    }

    private void Print(LogLevel level, string line)
    {
        if (IsDebug || level >= LogLevel.Error)
            Console.Error.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
    }
}
