using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tamberin.Tests;

/// <summary>An X server of the test's own, which the programs started meanwhile open their windows on.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly Process server =
        Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24") { RedirectStandardOutput = true })!;

    public VirtualScreen() => Environment.SetEnvironmentVariable("DISPLAY", ":" + server.StandardOutput.ReadLine());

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
        Environment.SetEnvironmentVariable("DISPLAY", before);
        Terminate(server);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
