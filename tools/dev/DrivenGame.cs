using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Security.Cryptography;

namespace Tamberin.Dev;

/// <summary>The shipped program as another process, with a driver connected to it. Disposing of it leaves no process behind.</summary>
public sealed class DrivenGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string dataFolder;
    private readonly bool inWindow;
    private Process process = null!;

    public DrivenGame(string dataFolder, bool inWindow = false)
    {
        (this.dataFolder, this.inWindow) = (dataFolder, inWindow);
        Start();
    }

    public Driver Driver { get; } = new();
    public int Port { get; private set; }
    public int ProcessId => process.Id;
    public string Token { get; } = RandomNumberGenerator.GetHexString(32);

    /// <summary>Quits as a player would, and starts the program again on the same save.</summary>
    public void Restart()
    {
        Dispose();
        Start();
    }

    /// <summary>Ends the program with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Driver.Dispose();
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // Below the ports that the system deals to outgoing connections, one of which could take it before the game does.
    public static int FreePort()
    {
        var taken = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Select(listener => listener.Port);
        return Enumerable.Range(20_000, 12_000).Except(taken).Shuffle().First();
    }

    private void Start()
    {
        Port = FreePort();
        string[] arguments = [typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, "--automation", $"{Port}"];
        process = Process.Start(new ProcessStartInfo("dotnet", inWindow ? arguments : [.. arguments, "--headless"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { [AutomationServer.TokenVariable] = Token, [Launcher.LifelineVariable] = "1" },
        })!;
        // The game's first line says that it listens.
        var greeting = process.StandardOutput.ReadLineAsync();
        if (!greeting.Wait(Patience) || greeting.Result == null)
        {
            Dispose();
            throw new WalkException("The game did not start.");
        }
        Driver.Connect(Port, Token);
    }
}
