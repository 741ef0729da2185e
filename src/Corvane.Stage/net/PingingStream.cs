using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Corvane.Stage;

/// <summary>
/// The bytes under a WebSocket, with ping frames slipped in between the client's own. <c>ClientWebSocket</c> neither
/// times its pings nor sends any while data flows, so latency has to be measured from below it.
/// </summary>
sealed class PingingStream(Stream inner, TimeProvider clock) : Stream
{
    const byte Ping = 0x89, Pong = 0x8A, Masked = 0x80;
    const int MarkLength = 8, PayloadLength = MarkLength + sizeof(long);

    // A ping carries a random mark and the time it left. The peer echoes both, so the start of its answer is a run of
    // bytes that can be spotted without parsing every frame. The mark is ASCII, so only the run's first byte is Pong.
    readonly byte[] pongStart = [Pong, PayloadLength, .. RandomNumberGenerator.GetBytes(MarkLength).Select(b => (byte)(b >> 1))];
    readonly byte[] echoedTime = new byte[sizeof(long)];
    readonly SemaphoreSlim writing = new(1);
    int matched;
    long lastHeard = clock.GetTimestamp();
    volatile int latency;

    /// <summary>Milliseconds from the latest answered ping to its answer.</summary>
    public int Latency => latency;

    /// <summary>How long ago the last byte arrived.</summary>
    public TimeSpan Silence => clock.GetElapsedTime(Volatile.Read(ref lastHeard));

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public async Task SendPing(CancellationToken cancel)
    {
        var mask = RandomNumberGenerator.GetBytes(4);
        var payload = new byte[PayloadLength];
        pongStart.AsSpan(^MarkLength).CopyTo(payload);
        BinaryPrimitives.WriteInt64BigEndian(payload.AsSpan(MarkLength), clock.GetTimestamp());

        byte[] frame = [Ping, Masked | PayloadLength, .. mask, .. payload.Select((b, i) => (byte)(b ^ mask[i % mask.Length]))];
        await WriteAsync(frame, cancel);
        await FlushAsync(cancel);
    }

    // The client hands over each frame in a single write, so taking turns here keeps frames whole.
    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        await writing.WaitAsync(cancel);
        try
        {
            await inner.WriteAsync(buffer, cancel);
        }
        finally
        {
            writing.Release();
        }
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        var count = await inner.ReadAsync(buffer, cancel);
        if (count > 0)
            Hear(buffer.Span[..count]);
        return count;
    }

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    void Hear(ReadOnlySpan<byte> bytes)
    {
        Volatile.Write(ref lastHeard, clock.GetTimestamp());
        foreach (var next in bytes)
        {
            if (matched < pongStart.Length)
            {
                matched = next == pongStart[matched] ? matched + 1 : next == Pong ? 1 : 0;
                continue;
            }

            echoedTime[matched++ - pongStart.Length] = next;
            if (matched < pongStart.Length + echoedTime.Length)
                continue;

            matched = 0;
            var roundTrip = clock.GetElapsedTime(BinaryPrimitives.ReadInt64BigEndian(echoedTime));
            latency = (int)Math.Clamp(Math.Round(roundTrip.TotalMilliseconds), 0, int.MaxValue);
        }
    }
}
