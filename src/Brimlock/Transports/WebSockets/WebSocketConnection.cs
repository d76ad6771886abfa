using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;
using SystemWebSocket = System.Net.WebSockets.WebSocket;

namespace Brimlock;

/// <summary>One WebSocket, read and written in the background. The main thread meets it only at two bounded queues.</summary>
public abstract class WebSocketConnection
{
    private const int InboxLimitBytes = 4 << 20;

    // Counted on top of each message's length, so that empty ones fill the queues too.
    private const int MessageOverhead = 64;

    // The range from 4000 is the application's: 4000 says "dropped on purpose", and 4100 on the other reasons, in order.
    private const int KickedStatus = 4000;
    private const int FirstReasonStatus = 4100;

    private static readonly TimeSpan InboxRetry = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private protected static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(5);
    private protected static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(2);
    private protected static readonly TimeSpan KeepAliveTimeout = TimeSpan.FromSeconds(15);

    private readonly ConcurrentQueue<ArraySegment<byte>> inbox = new();
    private readonly Channel<ArraySegment<byte>> outbox =
        Channel.CreateUnbounded<ArraySegment<byte>>(new() { SingleReader = true });
    private readonly CancellationTokenSource abort = new();
    private readonly TaskCompletionSource<DisconnectReason> ended = new();
    private volatile bool hasOpened;
    private bool hasReportedOpen;
    private int inboxBytes;
    private int outboxBytes;
    private long written;

    public bool IsConnected => hasOpened && !ended.Task.IsCompleted;

    /// <summary>How many messages have been written to the stream so far.</summary>
    public long Written => Interlocked.Read(ref written);

    /// <summary>The text of the error that ended the connection, if one did.</summary>
    public string? Error { get; private set; }

    /// <summary>The code of the socket error that ended the connection; Success when it ended in an ordinary way.</summary>
    public SocketError SocketError { get; private set; }

    /// <summary>Where the other end is, as far as it is known.</summary>
    private protected virtual IPEndPoint? RemoteEndPoint => null;

    /// <summary>Queues one binary message; false if the connection is not open.</summary>
    public bool Send(ReadOnlySpan<byte> message)
    {
        Networking.CheckMessageSize(message.Length);
        if (!IsConnected)
            return false;
        if (Interlocked.Add(ref outboxBytes, message.Length + MessageOverhead) <= Networking.MaxBacklogBytes)
            return outbox.Writer.TryWrite(PooledCopy(message));
        Close(DisconnectReason.Timeout);
        return false;
    }

    /// <summary>The oldest message received, if any.</summary>
    public byte[]? Recv()
    {
        if (!inbox.TryDequeue(out var message))
            return null;
        var bytes = message.ToArray();
        Release(message, ref inboxBytes);
        return bytes;
    }

    /// <summary>Ends the connection once what was sent has gone out.</summary>
    public void Close() => Close(DisconnectReason.RemoteConnectionClose);

    internal void Close(DisconnectReason reason)
    {
        if (!ended.TrySetResult(reason))
            return;
        outbox.Writer.TryComplete();
        abort.CancelAfter(CloseTimeout);
    }

    /// <summary>Turns what has happened since the last report into events. False once the end has been reported.</summary>
    internal bool Report(TransportEventQueue events, long connectionId)
    {
        // Read first, so that no message that came before the end is left behind.
        var hasEnded = ended.Task.IsCompleted;
        if (hasOpened && !hasReportedOpen)
        {
            hasReportedOpen = true;
            events.Enqueue(TransportEventData.Connected(connectionId, RemoteEndPoint));
        }
        for (var left = hasReportedOpen ? inbox.Count : 0; left > 0 && inbox.TryDequeue(out var message); left--)
        {
            events.EnqueueMessage(connectionId, message);
            Release(message, ref inboxBytes);
        }
        if (hasEnded)
            ReportEnd(events, connectionId, ended.Task.Result);
        return !hasEnded;
    }

    private protected virtual void ReportEnd(TransportEventQueue events, long connectionId, DisconnectReason reason) =>
        events.Enqueue(TransportEventData.Disconnected(connectionId, reason));

    private protected void MarkOpen() => hasOpened = true;

    private protected void Run(Func<CancellationToken, Task<SystemWebSocket>> open) => _ = Task.Run(async () =>
    {
        try
        {
            using var socket = await open(abort.Token);
            MarkOpen();
            await Task.WhenAll(Guard(ReadMessages(socket)), Guard(WriteMessages(socket)));
        }
        catch (Exception error)
        {
            Fail(error, DisconnectReason.ConnectionFailed);
        }
    });

    private static ArraySegment<byte> PooledCopy(ReadOnlySpan<byte> message)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(buffer);
        return new ArraySegment<byte>(buffer, 0, message.Length);
    }

    private static void Release(ArraySegment<byte> message, ref int queuedBytes)
    {
        Interlocked.Add(ref queuedBytes, -(message.Count + MessageOverhead));
        ArrayPool<byte>.Shared.Return(message.Array!);
    }

    private async Task ReadMessages(SystemWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(), abort.Token);
            message.Advance(part.Count);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                Close(ReasonOf(socket.CloseStatus));
                return;
            }
            if (message.WrittenCount > Networking.MaxMessageBytes)
            {
                Close(DisconnectReason.InvalidProtocol);
                return;
            }
            if (part.EndOfMessage)
            {
                await Deliver(PooledCopy(message.WrittenSpan));
                message.ResetWrittenCount();
            }
        }
    }

    // Not reading on while the inbox is full makes TCP hold the sender back.
    private async ValueTask Deliver(ArraySegment<byte> message)
    {
        while (Volatile.Read(ref inboxBytes) > InboxLimitBytes)
            await Task.Delay(InboxRetry, abort.Token);
        Interlocked.Add(ref inboxBytes, message.Count + MessageOverhead);
        inbox.Enqueue(message);
    }

    private async Task WriteMessages(SystemWebSocket socket)
    {
        await foreach (var message in outbox.Reader.ReadAllAsync(abort.Token))
        {
            await socket.SendAsync(message.AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
            Release(message, ref outboxBytes);
            Interlocked.Increment(ref written);
        }
        await socket.CloseOutputAsync(StatusOf(await ended.Task), null, abort.Token);
    }

    private static WebSocketCloseStatus StatusOf(DisconnectReason reason) => reason switch
    {
        DisconnectReason.RemoteConnectionClose => WebSocketCloseStatus.NormalClosure,
        DisconnectReason.DisconnectPeerCalled => (WebSocketCloseStatus)KickedStatus,
        _ => (WebSocketCloseStatus)(FirstReasonStatus + (int)reason),
    };

    private static DisconnectReason ReasonOf(WebSocketCloseStatus? status) => (int?)status switch
    {
        KickedStatus => DisconnectReason.DisconnectPeerCalled,
        >= FirstReasonStatus and <= FirstReasonStatus + (int)DisconnectReason.AnotherVersion and var code =>
            (DisconnectReason)(code - FirstReasonStatus),
        _ => DisconnectReason.RemoteConnectionClose,
    };

    private async Task Guard(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error)
        {
            Fail(error, DisconnectReason.Timeout);
        }
    }

    private void Fail(Exception error, DisconnectReason reason)
    {
        if (ended.Task.IsCompleted)
            return;

        // The other side going away without a word, or its machine saying so, is how connections usually end.
        var code = Flatten(error).OfType<SocketException>().FirstOrDefault()?.SocketErrorCode ?? SocketError.Success;
        var isOrdinary = error is WebSocketException { WebSocketErrorCode: WebSocketError.ConnectionClosedPrematurely }
            || code is SocketError.ConnectionReset or SocketError.ConnectionAborted or SocketError.Shutdown;
        Error = error.Message;
        if (!isOrdinary)
            SocketError = code;
        else if (reason != DisconnectReason.ConnectionFailed)
            reason = DisconnectReason.RemoteConnectionClose;
        Close(reason);
    }

    private static IEnumerable<Exception> Flatten(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
            yield return error;
    }
}
