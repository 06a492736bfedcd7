using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Tamberin.Walkthrough;

/// <summary>The server's half of a WebSocket's opening: an HTTP request to upgrade, answered by a switch of protocols or a refusal.</summary>
internal static class Handshake
{
    private const int MostHeadBytes = 8 * 1024;

    // Fixed by the protocol: the client checks that the answer hashes its key with it.
    private const string KeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private const string Refusal = "HTTP/1.1 403 Forbidden\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    /// <summary>The connection as a WebSocket when it asks for one with this authorization; none, once refused, when it does not.</summary>
    public static async Task<WebSocket?> Accept(Stream connection, byte[] authorization, CancellationToken cancel)
    {
        var headers = Headers(await ReadHead(connection, cancel));
        if (headers.GetValueOrDefault("Sec-WebSocket-Key") is not { } key || !IsUpgrade(headers)
            || !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(headers.GetValueOrDefault("Authorization", "")), authorization))
        {
            await Write(connection, Refusal, cancel);
            return null;
        }
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + KeySuffix)));
        await Write(connection, $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n", cancel);
        return WebSocket.CreateFromStream(connection, new() { IsServer = true });
    }

    private static bool IsUpgrade(Dictionary<string, string> headers) =>
        headers.GetValueOrDefault("")?.StartsWith("GET ", StringComparison.Ordinal) == true
        && string.Equals(headers.GetValueOrDefault("Upgrade"), "websocket", StringComparison.OrdinalIgnoreCase)
        && headers.GetValueOrDefault("Connection", "").Contains("upgrade", StringComparison.OrdinalIgnoreCase)
        && headers.GetValueOrDefault("Sec-WebSocket-Version") == "13";

    /// <summary>The request's lines up to the blank one. A byte at a time, since the client's first message may follow at once.</summary>
    private static async Task<string> ReadHead(Stream connection, CancellationToken cancel)
    {
        var (head, length) = (new byte[MostHeadBytes], 0);
        while (!head.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            if (length == head.Length || await connection.ReadAsync(head.AsMemory(length, 1), cancel) == 0)
                return "";
            length++;
        }
        return Encoding.ASCII.GetString(head, 0, length);
    }

    /// <summary>Each header by its name, and the request line by "".</summary>
    private static Dictionary<string, string> Headers(string head)
    {
        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(line => line.Split(':', 2)).Where(parts => parts.Length == 2)
            .DistinctBy(parts => parts[0].Trim(), StringComparer.OrdinalIgnoreCase)
            .ToDictionary(parts => parts[0].Trim(), parts => parts[1].Trim(), StringComparer.OrdinalIgnoreCase);
        headers[""] = lines.FirstOrDefault() ?? "";
        return headers;
    }

    private static Task Write(Stream connection, string text, CancellationToken cancel) => connection.WriteAsync(Encoding.ASCII.GetBytes(text), cancel).AsTask();
}
