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

    /// <summary>The longest sleep in milliseconds: well within the driver's patience for an answer.</summary>
    public const int LongestSleep = 60_000;

    // Connections that have yet to show the token. A newcomer beyond these turns the oldest away, so that a crowd of idle ones
    // can neither take the files that the game needs for its saves nor shut the driver out.
    private const int MostWaiting = 16;

    // A driver on this machine asks at once.
    private static readonly TimeSpan HandshakePatience = TimeSpan.FromSeconds(2);

    // A driver that connects again finds the game still seeing its last connection out, for a frame or two.
    private static readonly TimeSpan SeatPatience = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan PauseAfterFault = TimeSpan.FromSeconds(0.1);

    private readonly TcpListener listener;
    private readonly CancellationTokenSource closing = new();
    private readonly SemaphoreSlim oneDriver = new(1);
    private readonly byte[] token;
    private readonly BlockingCollection<Job> waiting = [];
    private readonly Operations operations = new();
    private readonly List<string> faults = [];
    private readonly LinkedList<CancellationTokenSource> handshakes = [];
    private (IEnumerator<string?> Steps, Job Job)? current;

    public AutomationServer(int port, string token)
    {
        this.token = Encoding.UTF8.GetBytes(token);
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
            current = (Carry(next.Message).GetEnumerator(), next);
        if (current is not var (steps, job))
            return false;
        var (value, error) = ("", (string?)null);
        try
        {
            // What a driver that has left still asked for ends here: nobody waits for it.
            if (job.Gone.IsCancellationRequested)
                error = "The driver has gone.";
            else if (steps.MoveNext() && (value = steps.Current) == null)
                return true;
        }
        catch (Exception fault)
        {
            error = fault.Message;
        }
        steps.Dispose();
        current = null;
        job.Done.SetResult(new(value ?? "", error, Time.Now, [.. faults]));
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
                _ = Welcome(new NetworkStream(caller, ownsSocket: true));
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
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(HandshakePatience);
        var place = WaitInLine(patience);
        WebSocket? socket = null;
        try
        {
            socket = await Seat(connection, patience.Token);
        }
        catch (Exception lost) when (lost is IOException or OperationCanceledException)
        {
            // Gone, silent for too long, or turned away for a newer connection.
        }
        finally
        {
            lock (handshakes)
            {
                // The list holds it still, unless a newer connection has turned it away.
                if (place.List != null)
                    handshakes.Remove(place);
            }
            if (socket == null)
                await connection.DisposeAsync();
        }
        if (socket != null)
            await Serve(socket);
    }

    private LinkedListNode<CancellationTokenSource> WaitInLine(CancellationTokenSource patience)
    {
        lock (handshakes)
        {
            if (handshakes.First is { } oldest && handshakes.Count == MostWaiting)
            {
                handshakes.Remove(oldest);
                oldest.Value.Cancel();
            }
            return handshakes.AddLast(patience);
        }
    }

    /// <summary>The driver's WebSocket once it has shown the token and the game has no other driver; none once it is refused.</summary>
    private async Task<WebSocket?> Seat(NetworkStream connection, CancellationToken cancel)
    {
        if (await Handshake.Read(connection, token, cancel) is not { } key)
            return null;
        if (!await oneDriver.WaitAsync(SeatPatience, cancel))
        {
            await Handshake.Refuse(connection, Handshake.Conflict, cancel);
            return null;
        }
        try
        {
            return await Handshake.Upgrade(connection, key, cancel);
        }
        catch
        {
            oneDriver.Release();
            throw;
        }
    }

    /// <summary>Answers one request at a time, and reads the next as it carries one out, so as to see at once a driver that leaves.</summary>
    private async Task Serve(WebSocket socket)
    {
        using var gone = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        try
        {
            using (socket)
            {
                for (var request = Wire.Receive(socket, gone.Token); ;)
                {
                    var answer = Ask(await request, gone.Token);
                    request = Wire.Receive(socket, gone.Token);
                    await Task.WhenAny(answer, request);
                    if (request.IsCompleted)
                    {
                        // It has left, or it did not wait for the answer.
                        await request;
                        throw new WebSocketException("A driver waits for each answer before it asks again.");
                    }
                    await Wire.Send(socket, await answer, ChannelJson.Default.Answer, gone.Token);
                }
            }
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException)
        {
            await gone.CancelAsync();
            await Ask(null, CancellationToken.None);
        }
        finally
        {
            oneDriver.Release();
        }
    }

    // No message stands for a driver that has gone.
    private Task<Answer> Ask(byte[]? message, CancellationToken gone)
    {
        var done = new TaskCompletionSource<Answer>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Add(new(message, gone, done));
        return done.Task;
    }

    private void Hear(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            faults.Add(line);
    }

    /// <param name="Gone">Cancelled once the driver that asked has left.</param>
    private sealed record Job(byte[]? Message, CancellationToken Gone, TaskCompletionSource<Answer> Done);
}
