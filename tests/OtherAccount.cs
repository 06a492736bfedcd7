using System.Diagnostics;

namespace Tamberin.Tests;

/// <summary>An account of the machine that is neither the test's nor an administrator: the nobody of Unix systems.</summary>
public static class OtherAccount
{
    public const int Id = 65534;

    /// <summary>Runs the program that follows as that account; only the administrator may.</summary>
    public static readonly string[] As = ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups"];

    public static bool CanBeUsed => Environment.UserName == "root" && Processes.Run("setpriv", [.. As.Skip(1), "true"]).Status == 0;

    /// <summary>Makes the file or folder that account's own.</summary>
    public static void Give(string path) => Assert.Equal(0, Processes.Run("chown", $"{Id}:{Id}", path).Status);

    /// <summary>Runs a program to its end as that account.</summary>
    public static int Run(params string[] command) => Processes.Run(As[0], [.. As.Skip(1), .. command]).Status;

    /// <summary>Holds the lock of a file that account can open, until the holder is disposed.</summary>
    public static IDisposable Holding(string file)
    {
        var holder = Process.Start(new ProcessStartInfo(As[0], [.. As.Skip(1), "flock", "-n", file, "sh", "-c", "echo held; exec sleep 60"]) { RedirectStandardOutput = true })!;
        var said = holder.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(10)).GetAwaiter().GetResult();
        var holding = new Holder(holder);
        if (said != "held")
        {
            holding.Dispose();
            Assert.Fail($"That account could not lock {file}.");
        }
        return holding;
    }

    private sealed class Holder(Process holder) : IDisposable
    {
        public void Dispose()
        {
            if (!holder.HasExited)
                holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
            holder.Dispose();
        }
    }
}
