using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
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

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Start()
    {
        Port = FreePort();
        string[] arguments = [typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, "--automation", $"{Port}"];
        process = Process.Start(new ProcessStartInfo("dotnet", inWindow ? arguments : [.. arguments, "--headless"])
        {
            RedirectStandardInput = true,
            Environment = { [AutomationServer.TokenVariable] = Token, [Launcher.LifelineVariable] = "1" },
        })!;
        for (var waited = Stopwatch.StartNew(); !TryConnect(); Thread.Sleep(20))
        {
            if (!process.HasExited && waited.Elapsed < Patience)
                continue;
            Dispose();
            throw new WalkException("The game did not start.");
        }
    }

    private bool TryConnect()
    {
        try
        {
            Driver.Connect(Port, Token);
            return true;
        }
        catch (WebSocketException)
        {
            return false;
        }
    }
}
