using System.Diagnostics;

namespace Tamberin.Dev;

/// <summary>
/// <c>./dev bench</c>: the game against a bare window, each as a process of its own under a virtual screen. Both are the probe,
/// which <c>./dev</c> publishes beside the workbench as the game is published.
/// </summary>
internal static class Bench
{
    private static readonly string Probe = Path.Combine(AppContext.BaseDirectory, "probe", "Tamberin.Probe");

    public static void Run()
    {
        var (bare, game) = (Measure("bare"), Measure("game"));
        double Ratio(string name) => double.Parse(game[name]) / double.Parse(bare[name]);

        Console.WriteLine($"frame_ratio {Ratio("frame_ms"):0.00}");
        Console.WriteLine($"start_ratio {Ratio("start_ms"):0.00}");
        Console.WriteLine($"memory_ratio {Ratio("memory_mb"):0.00}");
        foreach (var (name, value) in game)
            Console.WriteLine($"{name} {value}");
        foreach (var (name, value) in bare)
            Console.WriteLine($"bare_{name} {value}");

        var wall = Stopwatch.StartNew();
        var played = Output("dotnet", typeof(Bench).Assembly.Location, "walk", "game")[^1].Split(' ')[^2];
        Console.WriteLine($"walk_speedup {double.Parse(played) / wall.Elapsed.TotalSeconds:0}");
    }

    private static Dictionary<string, string> Measure(string what) =>
        Output("xvfb-run", "-a", "-s", "-screen 0 1280x720x24", Probe, what)
            .Select(line => line.Split(' ')).Where(words => words.Length == 2).ToDictionary(words => words[0], words => words[1]);

    private static string[] Output(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        return process.ExitCode == 0 ? lines : throw new StartException($"The benchmark failed at: {string.Join(' ', arguments[^2..])}");
    }
}
