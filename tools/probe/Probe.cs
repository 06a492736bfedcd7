/*
 * Times either a bare window that draws one picture or the whole game, and prints the figures to
 * the console. The game run waits for the main menu, measures the rehearsal there, launches again
 * at a late step and then visits the scenes in two rounds. The first round gives the cost of
 * changing scenes, the second the frame times and allocations. The order matters, because memory
 * is read as the peak of the process so far.
 */
using System.Diagnostics;

namespace Tamberin.Benchmark;

/// <summary>The processes that the benchmark measures. Each prints one name and value a line.</summary>
internal static class Probe
{
    public const string Bare = "bare";

    private const int FramesPerScene = 24;

    // Two seconds of the start menu once its rehearsal is over.
    private const int MenuFrames = 120;

    // Late enough for every view to be full and every title seen.
    private const int LateStep = 2560;

    // Longer than the start menu needs for its rehearsal, however busy the machine.
    private static readonly TimeSpan MostOnStartMenu = TimeSpan.FromSeconds(20);

    private static readonly WindowSize Size = new(1280, 720);

    public static int Run(string what)
    {
        if (what == Bare)
            BareWindow();
        else
            EveryScene();
        return 0;
    }

    private static void BareWindow()
    {
        using var window = new Window(Size);
        var picture = Resources.Art("Scene_Cliff_North").Sprite("Background");
        void Frame() => window.Show(Size.LogicalWidth, canvas => canvas.DrawSprite(picture, new(default, new(Size.LogicalWidth, Screen.Height)), Color.White));

        // One frame is shown before the start is printed, so that time includes loading the
        // picture and drawing it.
        Frame();
        PrintStart();
        Print("frame_ms", Quantile([.. Enumerable.Range(0, 300).Select(_ => Milliseconds(Frame))], 0.5));
        PrintMemory("memory_mb");
        picture.Texture.Release();
    }

    private static void EveryScene()
    {
        // Declared before the host, so it is disposed after it: the folder goes only when the host
        // has let go.
        using var data = new ScratchFolder();
        using var host = new WindowHost(Size) { DataFolder = data.Path };
        var catalog = Launcher.ShippedScenes();
        GameInitialization.Launch(host, catalog);
        while (Scenes.Active != GameConst.MAIN_MENU_SCENE_NAME)
            host.Turn();
        PrintStart();
        // As a player reads the start menu, the game draws each kind of thing once, for the driver to make its program.
        var (reading, rehearsing) = (Stopwatch.StartNew(), new List<double>());
        while (!Rehearsal.IsDone && reading.Elapsed < MostOnStartMenu)
        {
            var frame = Milliseconds(host.PlayFrame);
            // The frame that completes the rehearsal counts as well, though IsDone is already set
            // when it returns.
            if (Rehearsal.IsUnderway || Rehearsal.IsDone)
                rehearsing.Add(frame);
        }
        // Counted from the first menu frame, so any wait before the rehearsal gets underway is
        // included.
        Print("rehearsal_ms", reading.Elapsed.TotalMilliseconds);
        double[] read = [.. Enumerable.Range(0, MenuFrames).Select(_ => Milliseconds(host.PlayFrame))];
        // Above 1, a typical frame during the rehearsal took longer than a typical menu frame
        // after it.
        Print("rehearsal_menu_ratio", Quantile([.. rehearsing], 0.5) / Quantile(read, 0.5));

        GameInitialization.Launch(host, catalog, new(GameConst.MAIN_MENU_SCENE_NAME, LateStep));
        host.PlayFrame();
        var scenes = catalog.Names.Except([GameConst.PERSISTENT_SCENE_NAME]).ToList();
        var first = scenes.ConvertAll(scene => Visit(host, scene));
        PrintMemory("memory_first_round_mb");
        var second = scenes.ConvertAll(scene => Visit(host, scene));
        // A peak never falls, so what this adds to the first figure is growth during the second
        // round.
        PrintMemory("memory_mb");

        PrintWorst("frame_ms", "slowest_scene", second, visit => Quantile(visit.Frames, 0.5));
        Print("frame_p99_ms", Quantile([.. second.SelectMany(visit => visit.Frames)], 0.99));
        PrintWorst("scene_change_ms", "slowest_change", first, visit => visit.Change);
        PrintWorst("idle_alloc_bytes", "worst_idle_view", second.FindAll(visit => visit.Scene.StartsWith("Scene_")), visit => Quantile(visit.Bytes, 0.5));
        Game.End();
    }

    private static Measured Visit(WindowHost host, string scene)
    {
        // A change still running is played out first, so that its cost does not fall on this
        // scene.
        while (GamePersistence.persistence.IsChangingScene)
            host.PlayFrame();
        Scenes.Load(scene);
        // The delegate is made once, out here. Converting the method inside the loop would
        // allocate each time and be counted in Bytes.
        var frame = host.PlayFrame;
        var visit = new Measured(scene, Milliseconds(frame), new double[FramesPerScene], new double[FramesPerScene]);
        for (var i = 0; i < FramesPerScene; i++)
        {
            // Only this thread's allocations count; work on other threads does not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            visit.Frames[i] = Milliseconds(frame);
            visit.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return visit;
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes a measured value, without interpolation: for 24 frames and a share of 0.5 that is
    /// index 12, the 13th smallest. The share must stay below 1 and the array must not be empty, or
    /// the index falls outside.
    /// </summary>
    private static double Quantile(double[] values, double share) => values.Order().ElementAt((int)(share * values.Length));

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>
    /// Counted from the start of the process, so loading the runtime is part of it.
    /// </summary>
    private static void PrintStart() => Print("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

    private static void PrintMemory(string name) => Print(name, Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

    private static void PrintWorst(string name, string sceneName, List<Measured> visits, Func<Measured, double> cost)
    {
        var worst = visits.MaxBy(cost)!;
        Print(name, cost(worst));
        Console.WriteLine($"{sceneName} {worst.Scene}");
    }

    /// <summary>
    /// Change is the time of the first frame after the load, in milliseconds. Frames and Bytes
    /// describe the frames after that one, with the same index for the same frame.
    /// </summary>
    private sealed record Measured(string Scene, double Change, double[] Frames, double[] Bytes);
}
