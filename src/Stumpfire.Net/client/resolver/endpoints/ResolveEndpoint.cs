/*
 * Holds a server to try and, once a resolution is over, what came of it. ResolveEndpoint keeps the
 * caller's input, while ResolveEndpointResult pairs it with the socket address found and the last
 * state recorded. Neither does a lookup; ResolveEndpointData reads the input and builds the
 * result.
 */
using System.Net.Sockets;

namespace Stumpfire.Net;

/// <summary>A server to try: an address or a host name, the address family wanted, and whether to ask the name service.</summary>
public sealed class ResolveEndpoint(string inIpAddressOrDns, int inPort, bool inIsIPV6Endpoint, bool inResolveEndpoint)
{
    public const int DEFAULT_SERVICE_PORT = 8000;

    private readonly string mTargetIpAddressOrDNS = inIpAddressOrDns;
    private readonly int mTargetPort = inPort;
    private readonly bool mIsIPV6Endpoint = inIsIPV6Endpoint;
    private readonly bool mResolveEndpoint = inResolveEndpoint;

    /// <summary>
    /// The family flag comes from the address itself, so a lookup, if wanted, looks for the same
    /// family.
    /// </summary>
    public ResolveEndpoint(IPEndPoint inEndPoint, bool inResolveEndpoint) : this(
        inEndPoint.Address.ToString(),
        inEndPoint.Port,
        inEndPoint.AddressFamily == AddressFamily.InterNetworkV6,
        inResolveEndpoint)
    {
    }

    /// <summary>
    /// Port 0 passes, -1 does not.
    /// </summary>
    public bool IsValid() => !string.IsNullOrEmpty(mTargetIpAddressOrDNS) && mTargetPort >= 0;
    public string GetTargetIpAddressOrDns() => mTargetIpAddressOrDNS;
    public int GetTargetPort() => mTargetPort;
    public bool IsIPV6Endpoint() => mIsIPV6Endpoint;
    public bool GetResolveEndPoint() => mResolveEndpoint;
}

/// <summary>What became of one server on the list.</summary>
public sealed class ResolveEndpointResult(ResolveEndpoint inData, IPEndPoint? inTargetEndPoint, RSPServiceState inResult)
{
    private readonly ResolveEndpoint mData = inData;
    private readonly IPEndPoint? mTargetEndPoint = inTargetEndPoint;
    private readonly RSPServiceState mResult = inResult;

    /// <summary>
    /// Tells whether an address was found, not whether the server is up: a candidate that timed out
    /// after its lookup is valid, one whose turn never came is not.
    /// </summary>
    public bool IsValid() => mData is not null && mData.IsValid() && mTargetEndPoint is not null;
    public ResolveEndpoint GetData() => mData;
    public IPEndPoint? GetTargetEndPoint() => mTargetEndPoint;
    public RSPServiceState GetResult() => mResult;
}
