using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamberin.Walkthrough;

public sealed record Request(string Operation, string[] Arguments);

/// <param name="Faults">The errors and exceptions that the game has logged since its last answer.</param>
internal sealed record Answer(string Value, string? Error, double Clock, string[] Faults);

/// <summary>A scene object as it was when the driver found it. X and Y are pixels from the screen's bottom left corner.</summary>
/// <param name="Area">Left, bottom, right and top of its picture on the screen.</param>
public sealed record FoundObject(
    int Id, string Name, string? Parent, float X, float Y, float WorldX, float WorldY, float Angle, float[] Area, bool IsWidget, string[] Components)
{
    public Vector2 ScreenPosition() => new(X, Y);
}

/// <summary>The messages' shapes, written out when the program is built so that none is looked up as it runs.</summary>
[JsonSerializable(typeof(Request))]
[JsonSerializable(typeof(Answer))]
[JsonSerializable(typeof(FoundObject))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class ChannelJson : JsonSerializerContext;

/// <summary>One JSON text a message.</summary>
internal static class Wire
{
    private const int MostBytes = 1 << 20;

    public static Task Send<T>(WebSocket socket, T message, JsonTypeInfo<T> shape, CancellationToken cancel = default) =>
        socket.SendAsync(JsonSerializer.SerializeToUtf8Bytes(message, shape), WebSocketMessageType.Text, endOfMessage: true, cancel);

    public static async Task<byte[]> Receive(WebSocket socket, CancellationToken cancel = default)
    {
        var (message, chunk) = (new MemoryStream(), new byte[1024]);
        WebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(chunk, cancel).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close || message.Length > MostBytes)
                throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
            message.Write(chunk, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return message.ToArray();
    }
}
