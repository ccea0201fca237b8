namespace Stumpfire.Shell;

/// <summary>The game clock: the device's, corrected to the backend's.</summary>
public class TimeManager
{
    public static bool isReady;

    public static DateTime UTCNow() => TimeProvider.System.GetUtcNow().UtcDateTime;

    public static bool IsReady() => isReady;

    public static DateTime LocalUTCToServerTime(DateTime inTime) => inTime;

    public static DateTime ServerTimeToLocalUTC(DateTime inTime) => inTime;
}
