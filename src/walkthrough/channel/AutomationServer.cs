using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Tamberin.Walkthrough;

/// <summary>Lets one driver on this machine, which knows the run's token, play the game. Requests are carried out by <see cref="Tick"/>.</summary>
public sealed class AutomationServer : IDisposable
{
    /// <summary>The environment variable that holds the token, which a command line would show to every user.</summary>
    public const string TokenVariable = "TAMBERIN_AUTOMATION_TOKEN";

    // Connections that have yet to show the token. Any more are turned away at once, so that a crowd of idle ones cannot take
    // the files that the game needs for its saves.
    private const int MostWaiting = 16;

    private static readonly TimeSpan HandshakePatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PauseAfterFault = TimeSpan.FromSeconds(0.1);

    private readonly TcpListener listener;
    private readonly CancellationTokenSource closing = new();
    private readonly SemaphoreSlim oneDriver = new(1);
    private readonly byte[] authorization;
    private readonly BlockingCollection<(byte[]? Message, TaskCompletionSource<Answer> Done)> waiting = [];
    private readonly Operations operations = new();
    private readonly List<string> faults = [];
    private (IEnumerator<string?> Steps, TaskCompletionSource<Answer> Done)? current;
    private int waitingConnections;

    public AutomationServer(int port, string token)
    {
        authorization = Encoding.UTF8.GetBytes($"Bearer {token}");
        listener = new(IPAddress.Loopback, port);
        listener.Start();
        Log.Written += Hear;
        MyLog.errorsInEveryBuild = true;
        _ = Task.Run(Listen);
    }

    /// <summary>
    /// Works on the driver's request, on the game's thread, after waiting up to <paramref name="patience"/> for one.
    /// True while the request needs another frame.
    /// </summary>
    public bool Tick(TimeSpan patience)
    {
        if (current == null && waiting.TryTake(out var next, patience))
            current = (Carry(next.Message).GetEnumerator(), next.Done);
        if (current is not var (steps, done))
            return false;
        var (value, error) = ("", (string?)null);
        try
        {
            if (steps.MoveNext() && (value = steps.Current) == null)
                return true;
        }
        catch (Exception fault)
        {
            error = fault.Message;
        }
        current = null;
        done.SetResult(new(value ?? "", error, Time.Now, [.. faults]));
        faults.Clear();
        return false;
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        MyLog.errorsInEveryBuild = false;
        closing.Cancel();
        listener.Stop();
    }

    private IEnumerable<string?> Carry(byte[]? message)
    {
        var steps = message == null ? operations.LiftTouch()
            : JsonSerializer.Deserialize(message, ChannelJson.Default.Request) is { Operation: not null, Arguments: not null } request ? operations.Carry(request)
            : throw new FormatException("A request has an Operation and Arguments.");
        foreach (var step in steps)
            yield return step;
    }

    private async Task Listen()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                var caller = await listener.AcceptSocketAsync(closing.Token);
                if (Interlocked.Increment(ref waitingConnections) <= MostWaiting)
                {
                    _ = Welcome(new NetworkStream(caller, ownsSocket: true));
                    continue;
                }
                Interlocked.Decrement(ref waitingConnections);
                caller.Dispose();
            }
            catch (Exception) when (closing.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException)
            {
                // Out of files for a moment, perhaps: the next connection may find one.
                await Task.Delay(PauseAfterFault);
            }
        }
    }

    private async Task Welcome(NetworkStream connection)
    {
        WebSocket? socket = null;
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            patience.CancelAfter(HandshakePatience);
            socket = await Handshake.Accept(connection, authorization, patience.Token);
        }
        catch (Exception lost) when (lost is IOException or OperationCanceledException)
        {
            // Gone, or silent for too long.
        }
        finally
        {
            Interlocked.Decrement(ref waitingConnections);
            if (socket == null)
                await connection.DisposeAsync();
        }
        if (socket != null)
            await Serve(socket);
    }

    private async Task Serve(WebSocket socket)
    {
        await oneDriver.WaitAsync();
        try
        {
            using (socket)
            {
                while (true)
                    await Wire.Send(socket, await Ask(await Wire.Receive(socket, closing.Token)), ChannelJson.Default.Answer, closing.Token);
            }
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException)
        {
            await Ask(null);
        }
        finally
        {
            oneDriver.Release();
        }
    }

    // No message stands for a driver that has gone.
    private Task<Answer> Ask(byte[]? message)
    {
        var done = new TaskCompletionSource<Answer>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Add((message, done));
        return done.Task;
    }

    private void Hear(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            faults.Add(line);
    }
}
