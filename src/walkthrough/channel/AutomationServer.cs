using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tamberin.Walkthrough;

/// <summary>Lets one driver on this machine, which knows the run's token, play the game. Requests are carried out by <see cref="Tick"/>.</summary>
public sealed class AutomationServer : IDisposable
{
    /// <summary>The environment variable that holds the token, which a command line would show to every user.</summary>
    public const string TokenVariable = "TAMBERIN_AUTOMATION_TOKEN";

    private readonly HttpListener listener = new();
    private readonly byte[] authorization;
    private readonly BlockingCollection<(byte[]? Message, TaskCompletionSource<Answer> Done)> waiting = [];
    private readonly Operations operations = new();
    private readonly List<string> faults = [];
    private (IEnumerator<string?> Steps, TaskCompletionSource<Answer> Done)? current;

    public AutomationServer(int port, string token)
    {
        authorization = Encoding.UTF8.GetBytes($"Bearer {token}");
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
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
        try
        {
            listener.Abort();
        }
        catch (ObjectDisposedException)
        {
            // The driver's connection may be closing on the listening thread at the same moment.
        }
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
        while (listener.IsListening)
        {
            var caller = await listener.GetContextAsync();
            var offered = Encoding.UTF8.GetBytes(caller.Request.Headers["Authorization"] ?? "");
            if (caller.Request.IsWebSocketRequest && CryptographicOperations.FixedTimeEquals(offered, authorization))
            {
                await Serve(caller);
                continue;
            }
            caller.Response.StatusCode = (int)HttpStatusCode.Forbidden;
            caller.Response.Close();
        }
    }

    private async Task Serve(HttpListenerContext caller)
    {
        try
        {
            using var socket = (await caller.AcceptWebSocketAsync(subProtocol: null)).WebSocket;
            while (true)
                await Wire.Send(socket, await Ask(await Wire.Receive(socket)), ChannelJson.Default.Answer);
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or HttpListenerException)
        {
            await Ask(null);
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
