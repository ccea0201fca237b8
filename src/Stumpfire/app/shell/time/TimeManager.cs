using System.Collections;

namespace Stumpfire.Shell;

/// <summary>The game clock: the device's, corrected to the backend's.</summary>
public class TimeManager
{
    private const int LargestDriftSeconds = 300;
    private const int SilentRetries = 3;

    private static DateTime mStartupServerDateTime;
    private static float mSecondsSinceStartup;
    private static TimeSpan mServerTimeOffsetFromLocalUTC;
    private static int mRetryCount;

    public static bool isReady { get; private set; }

    /// <summary>The device's clock was moved since the last sync. The app reloads at its next safe moment.</summary>
    public static bool isOutOfStep { get; private set; }

    /// <summary>
    /// For telling which of two moments of this run came first, whatever is done to the device's clock between them.
    /// </summary>
    public static DateTime steadyNow => DateTime.UnixEpoch.AddSeconds(Time.UnscaledElapsed);

    public static bool IsReady() => isReady;

    public static DateTime UTCNow() => LocalUTCToServerTime(Host.Current.UtcNow);

    public static DateTime LocalUTCToServerTime(DateTime inTime)
    {
        Validate();
        return inTime + mServerTimeOffsetFromLocalUTC;
    }

    public static DateTime ServerTimeToLocalUTC(DateTime inTime)
    {
        Validate();
        return inTime - mServerTimeOffsetFromLocalUTC;
    }

    /// <summary>Asks the backend for the time. The last offset holds until it answers.</summary>
    public void Setup()
    {
        isReady = isOutOfStep = false;
        var sentAt = Host.Current.UtcNow;
        PlayfabUtilities.Send(new ServerTimeCall(), answer => OnGetTimeCallback(answer.Time, sentAt), OnGetTimeError);
    }

    internal static void Reset()
    {
        isReady = isOutOfStep = false;
        mServerTimeOffsetFromLocalUTC = TimeSpan.Zero;
        mRetryCount = 0;
    }

    private static void OnGetTimeCallback(DateTime inServerTime, DateTime inSentAt)
    {
        mRetryCount = 0;
        isReady = true;
        mStartupServerDateTime = inServerTime;
        mSecondsSinceStartup = Time.UnscaledElapsed;
        mServerTimeOffsetFromLocalUTC = inServerTime - inSentAt;
    }

    private static void Validate()
    {
        if (isReady && !isOutOfStep && App.exists)
            DebugUtility.TrySilently(CompareClocks);
    }

    private static void CompareClocks()
    {
        var now = Host.Current.UtcNow + mServerTimeOffsetFromLocalUTC;
        var expected = mSecondsSinceStartup + (float)(now - mStartupServerDateTime).TotalSeconds;
        var actual = Time.UnscaledElapsed;
        if (Math.Abs(MathF.Round(expected) - MathF.Round(actual)) <= LargestDriftSeconds || !IsCheckWanted())
            return;

        isOutOfStep = true;
        DebugUtility.LogExceptionSilent(
            $"TimeManager.Validate() found a mismatch. [UserCurrentDateTime:{now}] " +
            $"[mStartupServerDateTime:{mStartupServerDateTime}] [TimeElapsedSecondsSinceStartup:{expected}] " +
            $"[mSecondsSinceStartup:{mSecondsSinceStartup}] [Time.realtimeSinceStartup:{actual}]");
    }

    private static bool IsCheckWanted() =>
        !App.instance.titleDataManager.isReady
            || FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.DeviceTimeChangeChecker);

    private void OnGetTimeError(BackendError inError)
    {
        App.instance.StartRoutine(Retry());
        if (mRetryCount > SilentRetries)
            PlayfabUtilities.OnErrorCallback(inError);
    }

    private IEnumerator Retry()
    {
        yield return Wait.Seconds(++mRetryCount);
        Setup();
    }
}
