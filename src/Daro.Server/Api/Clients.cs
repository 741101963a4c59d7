using System.Net;
using System.Net.Sockets;

namespace Daro.Server.Api;

internal static class Clients
{
    // Providers most often hand a home a /56 of its own, so that is one client: keyed on the /64, one household would
    // be 256. On a network that hands each subscriber a lone /64, up to 256 of them share one limit.
    private const int HomePrefixBytes = 56 / 8;

    /// <summary>Who sent the request, as far as limits go: the IPv4 address, or the /56 network of an IPv6 one.</summary>
    public static string Client(this HttpRequest request)
    {
        if (request.HttpContext.Connection.RemoteIpAddress is not { } address)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var network = address.GetAddressBytes();
        network.AsSpan(HomePrefixBytes).Clear();
        return new IPAddress(network).ToString();
    }
}
