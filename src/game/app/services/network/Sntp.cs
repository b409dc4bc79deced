using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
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
    const int VersionShift = 3;
    const int VersionMask = 0b111;
    const int HighestVersion = 4;
    const int LeapShift = 6;

    /// <summary>The leap indicator's alarm: the server's clock is not synchronised.</summary>
    const int Unsynchronised = 3;
    const int OriginateTimeOffset = 24;
    const int TransmitTimeOffset = 40;
    const int TimestampSize = 8;
    const long SecondsFrom1900To1970 = 2_208_988_800;

    /// <summary>The 32-bit seconds start over on 7 February 2036, 6:28:16 UTC.</summary>
    const long SecondsInAnEra = 1L << 32;

    /// <summary>The seconds' highest bit, set from 1968 to 2036, which tells the two eras apart until 2104.</summary>
    const uint FirstEraBit = 1u << 31;

    /// <summary>Years after the build within which a time is still believed.</summary>
    const int PlausibleYears = 20;

    /// <summary>
    /// No real time is earlier: midnight UTC of a day shortly before this version was made, fixed in the source so
    /// that every build of one checkout is the same. Move it forward with a release; the window of
    /// <see cref="PlausibleYears"/> years after it is all the time that this version believes.
    /// </summary>
    internal static DateTimeOffset BuildDate { get; } = new(2026, 12, 29, 0, 0, 0, TimeSpan.Zero);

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
        // Stratum 0 is a refusal, and 16 or more a server that is not synchronised itself, as is one that
        // raises the leap indicator's alarm. Version 0 is no version, and one above 4 is not known (RFC 4330).
        if (
            reply is not [var header, >= 1 and <= 15, ..]
            || reply.Length < PacketSize
            || (header & ModeMask) != ServerMode
            || header >> LeapShift == Unsynchronised
            || (header >> VersionShift & VersionMask) is 0 or > HighestVersion
        )
            throw new InvalidDataException("The reply is not that of a synchronised time server.");
        if (!reply.Slice(OriginateTimeOffset, TimestampSize).SequenceEqual(question))
            throw new InvalidDataException("The reply answers another request.");
        var transmitTime = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]);
        if (transmitTime == 0)
            throw new InvalidDataException("The reply holds no time.");
        var eraSeconds = (uint)(transmitTime >> 32);
        // RFC 4330: with the highest bit clear, the seconds count from 2036, not from 1900.
        var seconds =
            eraSeconds + ((eraSeconds & FirstEraBit) == 0 ? SecondsInAnEra : 0) - SecondsFrom1900To1970;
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
