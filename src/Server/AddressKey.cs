using System.Net;
using System.Net.Sockets;

namespace Ravodozevod.Server;

/// <summary>What counts as one caller's address.</summary>
static class AddressKey
{
    const int SharedAddressBytes = 8;

    // One machine on IPv6 commonly holds a whole network of addresses.
    public static string Of(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(address.GetAddressBytes(), 0, SharedAddressBytes),
        _ => address.ToString(),
    };
}
