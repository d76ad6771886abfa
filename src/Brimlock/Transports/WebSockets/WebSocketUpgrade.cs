/*
 * Plays the server's part in a WebSocket opening handshake over a raw network stream. Read gathers
 * the request head, lets Check judge it as plain text, and then either sends the refusal or
 * returns an object that holds the stream and the client's key. The caller finishes with Accept,
 * which answers 101 and hands the stream back for frames, or with Refuse, which answers 503 and
 * disposes the stream. Where Read gives null it leaves the stream open, so closing it is up to the
 * caller.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Brimlock;

/// <summary>An HTTP request to open a WebSocket (RFC 6455) that awaits the server's answer.</summary>
internal sealed class WebSocketUpgrade(NetworkStream stream, string key)
{
    private const int MaxRequestBytes = 8192;
    private const int KeyBytes = 16;
    private const string KeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    public IPEndPoint? RemoteEndPoint => stream.Socket.RemoteEndPoint as IPEndPoint;

    /// <summary>
    /// Reads a request; null if the sender broke off. A request that is not a WebSocket opening for the path "/" is
    /// answered as the standard says and also gives null.
    /// </summary>
    public static async Task<WebSocketUpgrade?> Read(NetworkStream stream, CancellationToken cancel)
    {
        var request = new byte[MaxRequestBytes];
        var length = 0;
        // A client must wait for the answer before it sends frames, so the blank line that ends
        // the head is also the last thing to arrive.
        while (!request.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            // A full buffer counts as nothing read: a head that fills 8192 bytes without its blank
            // line gives null and gets no answer.
            var count = length < request.Length
                ? await stream.ReadAsync(request.AsMemory(length), cancel).ConfigureAwait(false)
                : 0;
            if (count == 0)
                return null;
            length += count;
        }

        var (refusal, key) = Check(Encoding.ASCII.GetString(request, 0, length));
        if (refusal is null)
            return new(stream, key!);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(refusal), cancel).ConfigureAwait(false);
        return null;
    }

    /// <summary>The answer that refuses the request, or none and the client's key.</summary>
    internal static (string? Refusal, string? Key) Check(string request)
    {
        const string badRequest = "HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        var lines = request.Split("\r\n");
        var start = lines[0].Split(' ');
        if (start is not ["GET", _, "HTTP/1.1"])
            return (badRequest, null);
        if (start[1] != "/")
            return ("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", null);

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The closing blank line leaves empty strings at the end of the split, and the first of
        // them ends the headers.
        foreach (var line in lines.Skip(1).TakeWhile(line => line.Length > 0))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0)
                return (badRequest, null);
            var (name, value) = (line[..colon].Trim(), line[(colon + 1)..].Trim());
            // Repeated headers are joined as one list: "keep-alive" and "Upgrade" become
            // "keep-alive, Upgrade", which HasToken can search. A key sent twice grows past 24
            // characters and fails IsKey.
            headers[name] = headers.TryGetValue(name, out var earlier) ? $"{earlier}, {value}" : value;
        }

        if (headers.GetValueOrDefault("Sec-WebSocket-Version") != "13")
            return ("HTTP/1.1 426 Upgrade Required\r\nSec-WebSocket-Version: 13\r\nContent-Length: 0\r\n\r\n", null);
        var key = headers.GetValueOrDefault("Sec-WebSocket-Key");
        var isUpgrade = headers.ContainsKey("Host")
            && HasToken(headers.GetValueOrDefault("Upgrade"), "websocket")
            && HasToken(headers.GetValueOrDefault("Connection"), "Upgrade")
            && IsKey(key);
        return isUpgrade ? (null, key) : (badRequest, null);
    }

    public async Task<Stream> Accept()
    {
        // The hash covers the key's text as it was sent, not the 16 bytes it decodes to.
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + KeySuffix)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {proof}\r\n\r\n"));
        return stream;
    }

    public void Refuse()
    {
        // This overload reports a socket error through the out parameter instead of throwing, so
        // the stream is still disposed if the client has gone.
        stream.Socket.Send("HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n"u8, SocketFlags.None, out _);
        stream.Dispose();
    }

    private static bool HasToken(string? list, string token) =>
        list?.Split(',').Any(item => item.Trim().Equals(token, StringComparison.OrdinalIgnoreCase)) == true;

    // The key is 16 random bytes in base64; the server proves that it read it by hashing it.
    private static bool IsKey(string? key)
    {
        // 24 characters without padding decode to 18 bytes, so the buffer has room for them and
        // the count then rejects such a key.
        Span<byte> bytes = stackalloc byte[KeyBytes + 2];
        return key is { Length: 24 } && Convert.TryFromBase64String(key, bytes, out var count) && count == KeyBytes;
    }
}
