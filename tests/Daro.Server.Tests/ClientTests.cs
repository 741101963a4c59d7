/*
 * Checks the text by which Client() tells callers apart, with no server running: the remote
 * address is set directly on a DefaultHttpContext.
 */
using System.Net;
using Daro.Server.Api;
using Microsoft.AspNetCore.Http;

namespace Daro.Server.Tests;

public class ClientTests
{
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    // One home's /56 is one client, whichever of its /64 networks a computer is on.
    [InlineData("2001:db8:1:2a00::1", "2001:db8:1:2a00::")]
    [InlineData("2001:db8:1:2aff:1234:5678:9abc:def0", "2001:db8:1:2a00::")]
    [InlineData("2001:db8:1:2b00::1", "2001:db8:1:2b00::")]
    public void A_client_is_its_IPv4_address_or_the_IPv6_network_of_one_home(string address, string client)
    {
        // A /56 ends after the upper byte of the fourth group: 2a00 and 2aff share 2a and give one
        // client, while 2b00 gives another.
        var context = new DefaultHttpContext { Connection = { RemoteIpAddress = IPAddress.Parse(address) } };
        Assert.Equal(client, context.Request.Client());
    }
}
