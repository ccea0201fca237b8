/*
 * Queries servers one at a time, up to the first that is up or through the whole list, then
 * reports the results. Resolve stores the settings and candidates, and Manual_Resolving, called by
 * a worker or by the caller, moves the current candidate on by one step: look up its address, send
 * a query or time it out. Answers come in through OnProcessPacket and meet the timeouts in
 * OnCurrentEndPointResolve. A non-null mSettings marks a running resolution.
 */
namespace Stumpfire.Net;

/// <summary>Asks a list of servers, one after the other, whether they are up.</summary>
public sealed class ResolveManager : ServiceManager<ResolveManager>, IPacketHandler
{
    private const int ThreadIntervalMS = 100;
    private const int StopLimitMS = 5000;

    private Worker? mResolveThread;
    private ResolverAPISettings? mSettings;
    private ResolveEndpointData[] mEndpoints = [];
    private int mCurrentEndPointIndex;
    private ResolveEndpointData? mCurrentEndPoint;
    private HandlerEntry? mPacketHandlerEntry;
    private long mResolveStartDateUTCMS;
    private long mNextSendUTCMS;
    private long mTriesLeft;

    /// <summary>False while another resolution runs.</summary>
    public bool Resolve(ResolverAPISettings inSettings)
    {
        if (!(inSettings ?? throw new HLWException("Settings are null")).IsValid())
            throw new HLWException("Settings are not valid");

        lock (mLock)
        {
            if (mSettings is not null)
                return false;

            mPacketHandlerEntry = PacketExpertAPI.AddPacketHandler(PacketType.Service, this);
            mEndpoints = [.. inSettings.GetTargetEndpoints().Select(endpoint => new ResolveEndpointData(endpoint))];
            (mSettings, mCurrentEndPointIndex) = (inSettings, -1);
            // Without a worker the caller must keep calling Manual_Resolving, or nothing advances.
            if (inSettings.GetCreateThreads())
                mResolveThread = Worker.Every(ThreadIntervalMS, "ResolverAPI_Resolver", Manual_Resolving);
            return true;
        }
    }

    public void Manual_Resolving()
    {
        lock (mLock)
        {
            if (mSettings is null)
                return;

            var now = Utility.GetCurrentTimeUTCMilliseconds();
            // A candidate still being looked up, or whose lookup failed, matches no branch and
            // keeps its turn until the timeout.
            if ((mCurrentEndPoint ?? TryResolveNextEndPoint(now)) is not { } candidate)
                OnComplete();
            else if (now - mResolveStartDateUTCMS >= mSettings.GetTimeoutMS())
                OnCurrentEndPointResolve(RSPServiceState.TimeOut, inEndsTurn: true);
            else if (candidate.GetStatus() == ResolveDnsStatus.NotStarted)
                candidate.TryResolveDns();
            else if (candidate.GetStatus() == ResolveDnsStatus.ResolvedSuccess && now >= mNextSendUTCMS)
                TrySendPacket(candidate, now);
        }
    }

    /// <summary>Only a status message from the candidate itself counts as its answer.</summary>
    public void OnProcessPacket(IPacketExtractor inExtractor)
    {
        // Between turns there is no current candidate, so a late answer is ignored.
        if (inExtractor.GetUniqueMessageIdentifier() == (short)ServerMessageType.SERVICE_response_status
            && mCurrentEndPoint?.GetTargetEndPoint()?.Equals(inExtractor.TryGetPacketHeader()?.GetEndPoint()) == true)
        {
            Read<RSPServiceStatus>(inExtractor, status => OnCurrentEndPointResolve(status.response, inEndsTurn: false));
        }
    }

    /// <summary>Ends a running resolution without a callback.</summary>
    public void Stop()
    {
        // The worker is stopped before this method takes the lock, which Manual_Resolving needs
        // too; the exchange hands the worker to one caller at most.
        Interlocked.Exchange(ref mResolveThread, null)?.Stop(DispatchLock.WaitLimit(StopLimitMS));
        lock (mLock)
        {
            if (mPacketHandlerEntry is not null && SocketAPI.HasSocket())
                SocketAPI.Require().GetHandlerManager().RemoveHandler(PacketType.Service, mPacketHandlerEntry);
            (mPacketHandlerEntry, mSettings, mCurrentEndPoint) = (null, null, null);
        }
    }

    protected override void OnStart()
    {
        PoolsAPI.TryRegisterPool<RSPServiceStatus>();
        SocketManager.TryCreate();
    }

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// The timeout runs from here and so includes the address lookup. One try is added for the
    /// first query, so 3 retries give 4 queries; the long sum cannot overflow.
    /// </summary>
    private ResolveEndpointData? TryResolveNextEndPoint(long inNow)
    {
        (mResolveStartDateUTCMS, mNextSendUTCMS, mTriesLeft) = (inNow, inNow, mSettings!.GetRetries() + 1L);
        // The index starts at -1 and is raised before use: with two candidates it goes 0, 1, 2,
        // and 2 finds none, which ends the resolution.
        return mCurrentEndPoint = mEndpoints.ElementAtOrDefault(++mCurrentEndPointIndex);
    }

    private void TrySendPacket(ResolveEndpointData inCandidate, long inNow)
    {
        mNextSendUTCMS = inNow + mSettings!.GetRetryIntervalMS();
        // With no tries left nothing more is sent, but the candidate may still answer until its
        // timeout.
        if (mTriesLeft-- > 0)
            PacketExpertAPI.ServicePacket().SendToEndPoint(inCandidate.GetTargetEndPoint());
    }

    // While looking for the first server that is up, one that is not ready keeps its turn: it may be by the next query.
    private void OnCurrentEndPointResolve(RSPServiceState inState, bool inEndsTurn)
    {
        // A later state replaces an earlier one, so a server that answered not ready and then ran
        // out of time is reported as TimeOut.
        mCurrentEndPoint!.SetResult(inState);
        var wantsAll = mSettings!.GetResolveMode() == ResolveMode.ResolveAll;
        // The last candidate is found by reference, so the same server listed twice does not end
        // ResolveAll early.
        if (wantsAll ? mCurrentEndPoint == mEndpoints[^1] : inState == RSPServiceState.Successfull)
            OnComplete();
        else if (wantsAll || inEndsTurn)
            mCurrentEndPoint = null;
    }

    private void OnComplete()
    {
        // Stop clears mSettings but not mEndpoints, so the settings are saved first and the
        // results can still be built after it. The callback then finds no resolution running and
        // may call Resolve again.
        var settings = mSettings!;
        Stop();
        settings.OnResolveComplete(Array.ConvertAll(mEndpoints, candidate => candidate.ToResult()));
    }
}
