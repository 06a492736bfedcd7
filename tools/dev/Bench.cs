using System.Diagnostics;

namespace Tamberin.Dev;

/// <summary>
/// <c>./dev bench</c>: the game against a bare window, each as a process of its own under a virtual screen. Both are the probe,
/// which <c>./dev</c> publishes beside the workbench as the game is published. Both are measured with the graphics driver's cache
/// of compiled programs as this machine has it, and then, as on a player's first run, without it.
/// </summary>
/// <remarks>
/// The bare window's frame alone swings by half between runs on a busy machine, which would move every ratio: so the two are
/// measured by turns, several times each, and each ratio is the median of the ratios of a game to the bare window beside it.
/// The least and the most of those ratios follow each; every other number is the median of its runs, and each name, such as
/// the slowest scene's, the one that most runs gave.
/// </remarks>
internal static class Bench
{
    private const int Turns = 5;

    private static readonly string Probe = Path.Combine(AppContext.BaseDirectory, "probe", "Tamberin.Probe");

    private static readonly string[] Ratios = ["frame_ms", "start_ms", "memory_mb"];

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
        var turns = Enumerable.Range(0, Turns).Select(_ => (Bare: Measure("bare", driverCache), Game: Measure("game", driverCache))).ToList();
        foreach (var name in Ratios)
        {
            var ratios = turns.ConvertAll(turn => double.Parse(turn.Game[name]) / double.Parse(turn.Bare[name]));
            var stem = $"{prefix}{name.Split('_')[0]}_ratio";
            Console.WriteLine($"{stem} {Median(ratios):0.00}");
            Console.WriteLine($"{stem}_least {ratios.Min():0.00}");
            Console.WriteLine($"{stem}_most {ratios.Max():0.00}");
        }
        foreach (var (name, value) in Summary(turns.ConvertAll(turn => turn.Game)))
            Console.WriteLine($"{prefix}{name} {value}");
        foreach (var (name, value) in Summary(turns.ConvertAll(turn => turn.Bare)))
            Console.WriteLine($"{prefix}bare_{name} {value}");
    }

    private static IEnumerable<(string Name, string Value)> Summary(List<Dictionary<string, string>> runs) =>
        runs[0].Keys.Select(name => (name, Typical(runs.ConvertAll(run => run[name]))));

    /// <summary>The median of numbers, or the value that most runs gave.</summary>
    private static string Typical(List<string> values) =>
        values.TrueForAll(value => double.TryParse(value, out _)) ? $"{Median(values.ConvertAll(double.Parse)):0.##}"
        : values.GroupBy(value => value).MaxBy(same => same.Count())!.Key;

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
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
