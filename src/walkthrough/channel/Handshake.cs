using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Tamberin.Walkthrough;

/// <summary>The server's half of a WebSocket's opening: an HTTP request to upgrade, answered by a switch of protocols or a refusal.</summary>
internal static class Handshake
{
    public const string Forbidden = "403 Forbidden";
    public const string Conflict = "409 Conflict";

    private const int MostHeadBytes = 8 * 1024;

    // Fixed by the protocol: the client checks that the answer hashes its key with it.
    private const string KeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>The key of a request to upgrade that carries this bearer token; none, once refused, for any other request.</summary>
    public static async Task<string?> Read(Stream connection, byte[] token, CancellationToken cancel)
    {
        var headers = Headers(await ReadHead(connection, cancel));
        if (headers.GetValueOrDefault("Sec-WebSocket-Key") is { } key && IsUpgrade(headers) && Carries(headers.GetValueOrDefault("Authorization", ""), token))
            return key;
        await Refuse(connection, Forbidden, cancel);
        return null;
    }

    public static Task Refuse(Stream connection, string status, CancellationToken cancel) =>
        Write(connection, $"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", cancel);

    /// <summary>Switches the connection that asked with <paramref name="key"/> over to a WebSocket.</summary>
    public static async Task<WebSocket> Upgrade(Stream connection, string key, CancellationToken cancel)
    {
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + KeySuffix)));
        await Write(connection, $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n", cancel);
        return WebSocket.CreateFromStream(connection, new() { IsServer = true });
    }

    // The scheme's name is read in any case; the token is compared in a time that does not tell how much of it matched.
    private static bool Carries(string authorization, byte[] token) =>
        authorization.Split(' ', 2) is [var scheme, var credentials] && scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(credentials.TrimStart(' ')), token);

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
