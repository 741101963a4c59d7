using System.Net;
using System.Net.Sockets;

namespace Daro.Server.Api;

internal static class Clients
{
    /// <summary>
    /// Who sent the request, as far as limits go: the IPv4 address, or the /64 network of an IPv6 one, which one home
    /// or one rented server is given whole.
    /// </summary>
    public static string Client(this HttpRequest request)
    {
        if (request.HttpContext.Connection.RemoteIpAddress is not { } address)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return new IPAddress(network).ToString();
    }
}
