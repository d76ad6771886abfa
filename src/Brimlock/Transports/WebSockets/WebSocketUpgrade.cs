using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Brimlock;

/// <summary>An HTTP request to open a WebSocket (RFC 6455) that awaits the server's answer.</summary>
internal sealed class WebSocketUpgrade(NetworkStream stream, string key)
{
    private const int MaxRequestBytes = 8192;
    private const string KeyHeader = "Sec-WebSocket-Key:";
    private const string KeySuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>Reads a request for the path "/"; null for anything else.</summary>
    public static async Task<WebSocketUpgrade?> Read(NetworkStream stream, CancellationToken cancel)
    {
        var request = new byte[MaxRequestBytes];
        var length = 0;
        while (!request.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            var count = length < request.Length
                ? await stream.ReadAsync(request.AsMemory(length), cancel).ConfigureAwait(false)
                : 0;
            if (count == 0)
                return null;
            length += count;
        }

        var lines = Encoding.ASCII.GetString(request, 0, length).Split("\r\n");
        var keyLine = Array.Find(lines, line => line.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase));
        return lines[0] == "GET / HTTP/1.1" && keyLine is not null ? new(stream, keyLine[KeyHeader.Length..].Trim()) : null;
    }

    public async Task<Stream> Accept()
    {
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + KeySuffix)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {proof}\r\n\r\n"));
        return stream;
    }

    public void Refuse()
    {
        stream.Socket.Send("HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n"u8, SocketFlags.None, out _);
        stream.Dispose();
    }
}
