using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Security.Cryptography;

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
    const int OriginateTimeOffset = 24;
    const int TransmitTimeOffset = 40;
    const int TimestampSize = 8;
    const long SecondsFrom1900To1970 = 2_208_988_800;

    /// <summary>Years after the build within which a time is still believed.</summary>
    const int PlausibleYears = 20;

    /// <summary>Midnight UTC at the start of the day this program was built. No real time is earlier.</summary>
    internal static DateTimeOffset BuildDate { get; } =
        DateTimeOffset.ParseExact(
            typeof(Sntp)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(a => a.Key == "BuildDate")
                .Value!,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal
        );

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
        buffer[..PacketSize].Clear();
        buffer[0] = ClientHeader;
        // Random bits rather than the clock: a reply must echo them, so only one who saw the request can answer it.
        Span<byte> question = stackalloc byte[TimestampSize];
        RandomNumberGenerator.Fill(question);
        question.CopyTo(buffer[TransmitTimeOffset..]);
        socket.Send(buffer[..PacketSize]);
        return ReadTime(buffer[..socket.Receive(buffer)], question);
    }

    static long ReadTime(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> question)
    {
        // Stratum 0 is a refusal, and 16 or more a server that is not synchronised itself.
        if (
            reply is not [var header, >= 1 and <= 15, ..]
            || reply.Length < PacketSize
            || (header & ModeMask) != ServerMode
        )
            throw new InvalidDataException("The reply is not that of a synchronised time server.");
        if (!reply.Slice(OriginateTimeOffset, TimestampSize).SequenceEqual(question))
            throw new InvalidDataException("The reply answers another request.");
        var transmitTime = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]);
        if (transmitTime == 0)
            throw new InvalidDataException("The reply holds no time.");
        var seconds = (long)(transmitTime >> 32) - SecondsFrom1900To1970;
        long fraction = (uint)transmitTime;
        var time =
            seconds * TimeSpan.MillisecondsPerSecond + (fraction * TimeSpan.MillisecondsPerSecond >> 32);
        if (
            time < BuildDate.ToUnixTimeMilliseconds()
            || time > BuildDate.AddYears(PlausibleYears).ToUnixTimeMilliseconds()
        )
            throw new InvalidDataException(
                $"The reply's time, {DateTimeOffset.FromUnixTimeMilliseconds(time):u}, is not within {PlausibleYears} years after this build of {BuildDate:yyyy-MM-dd}."
            );
        return time;
    }
}
