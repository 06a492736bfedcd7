using System.Diagnostics;

namespace Tamberin.Dev;

/// <summary>
/// <c>./dev bench</c>: the game against a bare window, each as a process of its own under a virtual screen. Both are the probe,
/// which <c>./dev</c> publishes beside the workbench as the game is published. Both are measured twice: with the graphics
/// driver's cache of compiled programs as this machine has it, and then, as on a player's first run, without it.
/// </summary>
internal static class Bench
{
    private static readonly string Probe = Path.Combine(AppContext.BaseDirectory, "probe", "Tamberin.Probe");

    public static void Run()
    {
        Report("", driverCache: true);
        Report("cache_off_", driverCache: false);

        var wall = Stopwatch.StartNew();
        var played = Output(new("dotnet", [typeof(Bench).Assembly.Location, "walk", "game"]))[^1].Split(' ')[^2];
        Console.WriteLine($"walk_speedup {double.Parse(played) / wall.Elapsed.TotalSeconds:0}");
    }

    private static void Report(string prefix, bool driverCache)
    {
        var (bare, game) = (Measure("bare", driverCache), Measure("game", driverCache));
        double Ratio(string name) => double.Parse(game[name]) / double.Parse(bare[name]);

        Console.WriteLine($"{prefix}frame_ratio {Ratio("frame_ms"):0.00}");
        Console.WriteLine($"{prefix}start_ratio {Ratio("start_ms"):0.00}");
        Console.WriteLine($"{prefix}memory_ratio {Ratio("memory_mb"):0.00}");
        foreach (var (name, value) in game)
            Console.WriteLine($"{prefix}{name} {value}");
        foreach (var (name, value) in bare)
            Console.WriteLine($"{prefix}bare_{name} {value}");
    }

    private static Dictionary<string, string> Measure(string what, bool driverCache)
    {
        var probe = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", Probe, what]);
        if (!driverCache)
            probe.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";
        return Output(probe).Select(line => line.Split(' ')).Where(words => words.Length == 2).ToDictionary(words => words[0], words => words[1]);
    }

    private static string[] Output(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        return process.ExitCode == 0 ? lines : throw new StartException($"The benchmark failed at: {string.Join(' ', start.ArgumentList.TakeLast(2))}");
    }
}
