namespace Stumpfire.Shell;

/// <summary>The cloud functions sent in the last 15 seconds, which a backend's allowance is counted against.</summary>
internal sealed class SendWindow
{
    private const int Seconds = 15;

    private readonly Queue<(string name, double time)> mRequestTimeLogs = [];
    private int mLimitHitWarningCount;

    public void Record(string inName, double inNow) => mRequestTimeLogs.Enqueue((inName, inNow));

    public void UpdateRequestTimeLogs(double inNow)
    {
        while (mRequestTimeLogs.TryPeek(out var oldest) && inNow - oldest.time > Seconds)
            mRequestTimeLogs.Dequeue();
    }

    public bool HasRoom(int? inAllowance) => inAllowance is null || mRequestTimeLogs.Count < inAllowance;

    /// <summary>Warns once for each new count, not on every frame that calls are held back.</summary>
    public void WarnOfLimit(int inWaiting)
    {
        var count = mRequestTimeLogs.Count + inWaiting;
        if (count == mLimitHitWarningCount)
            return;

        mLimitHitWarningCount = count;
        Log.Warning($"PlayFab Limit Hit: {count} in the last {Seconds} seconds");
        Log.Warning(Json.Write(mRequestTimeLogs.Select(send => send.name)));
    }
}
