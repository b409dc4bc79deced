using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Mantis.Tests;

/// <summary>A time server on loopback that stays silent until the test answers for it.</summary>
sealed class TimeServer : IDisposable
{
    readonly UdpClient mSocket = new(new IPEndPoint(IPAddress.Loopback, 0));

    public TimeServer() => mSocket.Client.ReceiveTimeout = 30_000;

    public string Address => mSocket.Client.LocalEndPoint!.ToString()!;
    public bool WasAsked => mSocket.Available > 0;

    public static byte[] Reply(DateTimeOffset time)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (0x1C, 2);
        var ticks = (UInt128)(time - new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero)).Ticks;
        BinaryPrimitives.WriteUInt64BigEndian(
            reply.AsSpan(40),
            (ulong)((ticks << 32) / TimeSpan.TicksPerSecond)
        );
        return reply;
    }

    /// <summary>Waits for the next request, checks it and replies.</summary>
    /// <param name="echoes">Whether the reply names the request's transmit time as its originate time, as a true reply does.</param>
    public void Answer(byte[] reply, bool echoes = true)
    {
        IPEndPoint? client = null;
        var request = mSocket.Receive(ref client);
        Assert.Equal([0x1B, .. new byte[39]], request[..40]);
        Assert.Equal(48, request.Length);
        Assert.NotEqual(new byte[8], request[40..]);
        if (echoes && reply.Length >= 32)
        {
            reply = [.. reply];
            request.AsSpan(40).CopyTo(reply.AsSpan(24));
        }
        mSocket.Send(reply, client);
    }

    public void Dispose() => mSocket.Dispose();
}
