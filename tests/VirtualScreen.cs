using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tamberin.Tests;

/// <summary>An X server of the test's own, which the programs started meanwhile open their windows on, and this one too.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly Process server =
        Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24") { RedirectStandardOutput = true })!;

    public VirtualScreen() => SetDisplay(":" + server.StandardOutput.ReadLine());

    public static string Xdotool(string command)
    {
        var (status, output) = Processes.Run("xdotool", command.Split(' '));
        Assert.True(status == 0, $"xdotool {command}: {output}");
        return output.Trim();
    }

    public static void Terminate(Process process)
    {
        const int Sigterm = 15;
        kill(process.Id, Sigterm);
        process.WaitForExit();
    }

    public void Dispose()
    {
        SetDisplay(before);
        Terminate(server);
    }

    // The runtime keeps a copy of the environment for the programs that it starts; the window's libraries read the process's own.
    private static void SetDisplay(string? display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        if (display == null)
            unsetenv("DISPLAY");
        else
            setenv("DISPLAY", display, 1);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);
}
