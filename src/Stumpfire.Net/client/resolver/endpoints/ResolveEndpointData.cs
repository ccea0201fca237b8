/*
 * Tracks one server through a resolution: its address lookup, the address found and the latest
 * state. ResolveManager starts the lookup with TryResolveDns, polls GetStatus until an address is
 * there, and records states with SetResult. ToResult then gathers the outcome into a
 * ResolveEndpointResult.
 */
using System.Net.Sockets;

namespace Stumpfire.Net;

/// <summary>How far the search for a candidate's address has got.</summary>
public enum ResolveDnsStatus
{
    NotStarted,
    Resolving,
    ResolvedSuccess,
    ResolvedFailed,
}

/// <summary>One candidate while a resolution runs.</summary>
public sealed class ResolveEndpointData(ResolveEndpoint inData)
{
    private readonly ResolveEndpoint mData = (inData ?? throw new HLWException("Target Resolve Endpoint is Null")).IsValid()
        ? inData
        : throw new HLWException("Target Resolve Endpoint is Invalid");

    // The name service answers on a thread of the system's pool.
    private volatile ResolveDnsStatus mResolveStatus;
    private volatile IPEndPoint? mTargetEndPoint;
    private RSPServiceState mResult;

    public ResolveEndpoint GetData() => mData;
    public ResolveDnsStatus GetStatus() => mResolveStatus;
    public IPEndPoint? GetTargetEndPoint() => mTargetEndPoint;
    public RSPServiceState GetResult() => mResult;
    public void SetResult(RSPServiceState inState) => mResult = inState;
    public void OnTimeOut() => SetResult(RSPServiceState.TimeOut);
    public ResolveEndpointResult ToResult() => new(mData, mTargetEndPoint, mResult);

    /// <summary>
    /// An async void method gives its caller nothing to await, and an exception that escaped would
    /// go unhandled; hence the broad catch.
    /// </summary>
    public async void TryResolveDns()
    {
        // Set before the first await, so the next poll does not start a second lookup.
        mResolveStatus = ResolveDnsStatus.Resolving;
        try
        {
            if (await FindAddress().ConfigureAwait(false) is { } address)
                mTargetEndPoint = new IPEndPoint(address, mData.GetTargetPort());
        }
        catch (Exception exception)
        {
            LogsAPI.Report(exception);
        }

        // Written last, so a reader that sees ResolvedSuccess also finds the address.
        mResolveStatus = mTargetEndPoint is null ? ResolveDnsStatus.ResolvedFailed : ResolveDnsStatus.ResolvedSuccess;
    }

    private async Task<IPAddress?> FindAddress()
    {
        // Without a lookup the text must be an IP address; for a host name Parse throws and the
        // candidate ends as ResolvedFailed.
        if (!mData.GetResolveEndPoint())
            return IPAddress.Parse(mData.GetTargetIpAddressOrDns());

        var family = mData.IsIPV6Endpoint() ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
        var addresses = await Dns.GetHostAddressesAsync(mData.GetTargetIpAddressOrDns()).ConfigureAwait(false);
        // Null if the name has no address of the wanted family, which also ends as ResolvedFailed.
        return addresses.FirstOrDefault(address => address.AddressFamily == family);
    }
}
