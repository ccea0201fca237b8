/*
 * Turns ISO 8601 text and Unix milliseconds into UTC times, and times back into milliseconds.
 */
using System.Globalization;

namespace Stumpfire.Rules.Shell;

/// <summary>Converts the backend's time stamps.</summary>
public static class TimeUtility
{
    public static readonly DateTime UTC_START = DateTime.UnixEpoch;

    public static readonly string[] Iso8601Format =
    [
        @"yyyy-MM-dd\THH:mm:ss.FFF\Z",
        @"yyyy-MM-dd\THH:mm:ss.FFFFFFF\Z",
        @"yyyy-MM-dd\THH:mm:ss\Z",
        @"yyyy-MM-dd\THH:mm:ssK",
    ];

    /// <summary>
    /// Text matching none of the formats throws FormatException. An offset is converted:
    /// 12:00:00+02:00 gives 10:00:00 UTC.
    /// </summary>
    public static DateTime ParseUTC(string inText) => DateTime.ParseExact(
        inText, Iso8601Format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    public static DateTime ConvertUTCMilliseconds(long inMilliseconds) => UTC_START.AddMilliseconds(inMilliseconds);

    /// <summary>
    /// Pass UTC, as subtraction ignores the Kind. Part milliseconds are dropped: 1.9 gives 1.
    /// </summary>
    public static long GetUTCMilliseconds(DateTime inTime) => (inTime - UTC_START).Ticks / TimeSpan.TicksPerMillisecond;
}
