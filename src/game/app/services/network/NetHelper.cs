using System.Net;

namespace Mantis.Game;

/// <summary>The device's own network addresses.</summary>
public static class NetHelper
{
    public static string[] GetAddressIPs() =>
        [.. Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString())];
}
