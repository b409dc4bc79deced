using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Mantis.Game;

/// <summary>Asks one time server for the time (SNTP version 3). The call blocks.</summary>
static class Sntp
{
    const int DefaultPort = 123;
    const int ReceiveTimeoutMs = 9000;
    const int PacketSize = 48;
    const int LargestDatagram = 1500;
    const byte ClientHeader = 0x1B;
    const int ModeMask = 0b111;
    const int ServerMode = 4;
    const int TransmitTimeOffset = 40;
    const long SecondsFrom1900To1970 = 2_208_988_800;

    /// <param name="server">"host" or "host:port".</param>
    /// <returns>Milliseconds since 1970 UTC.</returns>
    public static long Query(string server)
    {
        var uri = new Uri($"ntp://{server}");
        var address = Dns.GetHostAddresses(uri.IdnHost)[0];
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReceiveTimeoutMs;
        socket.Connect(address, uri.Port > 0 ? uri.Port : DefaultPort);

        Span<byte> buffer = stackalloc byte[LargestDatagram];
        buffer[0] = ClientHeader;
        socket.Send(buffer[..PacketSize]);
        return ReadTime(buffer[..socket.Receive(buffer)]);
    }

    static long ReadTime(ReadOnlySpan<byte> reply)
    {
        // Stratum 0 is a refusal, and 16 or more a server that is not synchronised itself.
        if (
            reply is not [var header, >= 1 and <= 15, ..]
            || reply.Length < PacketSize
            || (header & ModeMask) != ServerMode
        )
            throw new InvalidDataException("The reply is not that of a synchronised time server.");
        var transmitTime = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]);
        if (transmitTime == 0)
            throw new InvalidDataException("The reply holds no time.");
        var seconds = (long)(transmitTime >> 32) - SecondsFrom1900To1970;
        long fraction = (uint)transmitTime;
        return seconds * TimeSpan.MillisecondsPerSecond + (fraction * TimeSpan.MillisecondsPerSecond >> 32);
    }
}
