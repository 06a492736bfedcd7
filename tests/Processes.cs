using System.Diagnostics;
using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>The workbench and other programs, run as a developer would run them.</summary>
public static class Processes
{
    /// <summary>Plays a scenario by <c>./dev walk</c>, which must end well and pass so many checkpoints.</summary>
    public static void Walk(string scenario, int checkpoints, params string[] options)
    {
        var (status, output) = Run("dotnet", [typeof(Workbench).Assembly.Location, "walk", scenario, .. options]);
        Assert.True(status == 0, string.Join('\n', output.Split('\n').TakeLast(30)));
        Assert.Contains($"{scenario}: {checkpoints} checkpoints, ", output);
    }

    /// <summary>Runs a program to its end, and gives its status and all that it wrote.</summary>
    public static (int Status, string Output) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(6)))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }
}
