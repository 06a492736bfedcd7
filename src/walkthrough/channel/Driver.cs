using System.Net.WebSockets;
using System.Text.Json;
using static System.Globalization.CultureInfo;

namespace Tamberin.Walkthrough;

/// <summary>The end of a run: what was expected, and what was found.</summary>
public sealed class WalkException(string message) : Exception(message);

/// <summary>The runner's end of the automation channel. All its times are the game's clock.</summary>
public sealed class Driver : IDisposable
{
    private const int TrailLength = 12;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(90);

    private readonly Queue<string> trail = [];
    private readonly List<string> expectedErrors = [];
    private ClientWebSocket? socket;
    private double earlierGames;

    /// <summary>A request is about to be sent.</summary>
    public event Action<Request>? Asking;

    /// <summary>Seconds of game time, over all the games that it has driven.</summary>
    public double Clock { get; private set; }

    /// <summary>Its latest actions, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public void Connect(int port, string token)
    {
        Dispose();
        earlierGames = Clock;
        socket = new();
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        socket.ConnectAsync(new($"ws://127.0.0.1:{port}/"), default).GetAwaiter().GetResult();
    }

    /// <summary>From now on an error line that holds this text does not end the run.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Sleep(int milliseconds) => Ask("sleep", milliseconds);

    /// <summary>Reads until the reading is the expected one, and ends the run if it never is.</summary>
    public void WaitFor<T>(string what, T expected, Func<T> read, int timeout = 20_000, int poll = 250)
    {
        for (var waited = 0; read() is var found && !EqualityComparer<T>.Default.Equals(found, expected); waited += poll)
        {
            if (waited >= timeout)
                throw new WalkException($"{what}: expected \"{expected}\", found \"{found}\" after {waited / 1000f} s.");
            Sleep(poll);
        }
    }

    public string GetCurrentScene() => Ask("scene");

    public void WaitForCurrentScene(string scene) => WaitFor("The scene", scene, GetCurrentScene, 10_000, 1000);

    /// <summary>The first active object of that name, if there is one.</summary>
    public FoundObject? TryFindObject(string name) => Ask("find", name) is { Length: > 0 } found ? JsonSerializer.Deserialize(found, ChannelJson.Default.FoundObject) : null;

    public FoundObject FindObject(string name) => TryFindObject(name) ?? throw new WalkException($"{name}: expected it present, found it absent.");

    public FoundObject WaitForObject(string name)
    {
        FoundObject? found = null;
        WaitFor(name, "present", () => (found = TryFindObject(name)) == null ? "absent" : "present", poll: 500);
        return found!;
    }

    public void WaitForObjectToVanish(string name) => WaitFor(name, "absent", () => TryFindObject(name) == null ? "absent" : "present", poll: 500);

    /// <summary>A press and a release where the object now is. Whatever lies in front there gets them.</summary>
    public void Click(FoundObject thing) => Remember($"click {thing.Name}, which hit \"{Ask("click", thing.Id)}\"");

    public void Tap(Vector2 point) => Remember($"tap {point}, which hit \"{Ask("click", point.X, point.Y)}\"");

    public void PressAndRelease(FoundObject thing)
    {
        Remember($"press {thing.Name}");
        Ask("press", thing.Id);
        Ask("lift");
    }

    /// <summary>Holds the pointer down. It reaches no collider: the scenario calls the handlers by name.</summary>
    public void BeginTouch(Vector2 point) => Ask("touch", point.X, point.Y);

    public void MoveTouch(Vector2 point) => Ask("move", point.X, point.Y);

    public void EndTouch() => Ask("lift");

    public Dictionary<string, string> GetProperties(FoundObject thing, string component) =>
        JsonSerializer.Deserialize(Ask("properties", thing.Id, component), ChannelJson.Default.DictionaryStringString)!;

    public string CallMethod(FoundObject thing, string component, string method, params string[] arguments)
    {
        if (component != nameof(AccessorForTests))
            Remember($"call {thing.Name}.{method}({string.Join(", ", arguments)})");
        return Ask("call", [thing.Id, component, method, .. arguments]);
    }

    /// <summary>Has the game write a picture of its screen into its data folder, and gives the file's name.</summary>
    public string TakePicture()
    {
        Exchange(new("picture", []));
        return Operations.PictureFile;
    }

    public void Dispose() => socket?.Dispose();

    private void Remember(string action)
    {
        trail.Enqueue($"{Clock:0.0} s: {action}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private string Ask(string operation, params object[] arguments)
    {
        var request = new Request(operation, [.. arguments.Select(argument => Convert.ToString(argument, InvariantCulture)!)]);
        Asking?.Invoke(request);
        var answer = Exchange(request);
        Clock = earlierGames + answer.Clock;
        if (answer.Faults.FirstOrDefault(fault => !expectedErrors.Any(fault.Contains)) is { } unexpected)
            throw new WalkException($"The game logged an error: {unexpected}");
        return answer.Error == null ? answer.Value : throw new WalkException($"{operation} {string.Join(' ', request.Arguments)}: {answer.Error}");
    }

    private Answer Exchange(Request request)
    {
        using var patience = new CancellationTokenSource(LongestSilence);
        try
        {
            Wire.Send(socket!, request, ChannelJson.Default.Request, patience.Token).GetAwaiter().GetResult();
            return JsonSerializer.Deserialize(Wire.Receive(socket!, patience.Token).GetAwaiter().GetResult(), ChannelJson.Default.Answer)!;
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            throw new WalkException(patience.IsCancellationRequested ? "The game hangs: it does not answer." : "The game has gone.");
        }
    }
}
