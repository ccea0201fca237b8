namespace Stumpfire.Shell;

/// <summary>Moments that the backend sends in milliseconds, read on the game clock or on the device's.</summary>
public static class ServerTimes
{
    extension(TimeUtility)
    {
        public static DateTime ParseToServerUTC(long inTimeInMilliseconds) =>
            TimeManager.LocalUTCToServerTime(TimeUtility.ConvertUTCMilliseconds(inTimeInMilliseconds));

        public static DateTime ParseToLocalUTC(long inMilliseconds) =>
            TimeManager.ServerTimeToLocalUTC(TimeUtility.ConvertUTCMilliseconds(inMilliseconds));
    }
}
