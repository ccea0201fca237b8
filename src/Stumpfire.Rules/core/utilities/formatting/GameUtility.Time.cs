/*
 * Formats durations, match clocks and dates, and finds the end of the week.
 * GetSimpleTimeSpanString hands over to one of three span writers, which choose a unit and pass
 * its numbers to Counted. Counted fills the static slots of StringVariableParser, which must
 * happen before the text is localised. Match clocks go through Clock, which splits minutes into
 * whole minutes and seconds and writes both with Append.
 */
namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// A span in words ("3 hours"), in short ("3h 20m"), or in the largest unit that divides it ("200 minutes").
    /// </summary>
    public static string GetSimpleTimeSpanString(TimeSpan inTimeSpan, bool useShortHand = false, bool forceOneUnit = false) =>
        forceOneUnit ? ExactSpan(inTimeSpan) : useShortHand ? ShortSpan(inTimeSpan) : RoughSpan(inTimeSpan);

    /// <summary>"1h 05m", "04m 30s" or "09s".</summary>
    public static string GetTimeString(float inTimeInSeconds) => TimeSpan.FromSeconds(inTimeInSeconds) switch
    {
        { TotalHours: >= 1 } span => $"{(int)span.TotalHours}h {span.Minutes:00}m",
        { Minutes: > 0 } span => $"{span.Minutes:00}m {span.Seconds:00}s",
        var span => $"{span.Seconds:00}s",
    };

    /// <summary>
    /// The cast cuts the started minute: 45.9 gives "45'".
    /// </summary>
    public static string FormatTimeToString(Fix inTimeInMinutes) => $"{(int)inTimeInMinutes}'";

    public static string FormatTimeToString(float inTimeInMinutes) => $"{(int)inTimeInMinutes}'";

    public static string FormatTimeInSeconds(float inTimeInSeconds) => $"{(int)inTimeInSeconds} sec";

    public static string FormatMatchTime(Fix inMinutes) =>
        Clock((int)inMinutes, (int)(inMinutes % Fix.One * SecondsPerMinute), 2);

    public static string FormatMatchTime(float inMinutes) => Clock(inMinutes, inMinuteDigits: 2);

    /// <summary>
    /// Differs from the match clock only in its padding: 3.25 gives "3:15" here and "03:15" there.
    /// </summary>
    public static string FormatExtraTime(float inMinutes) => Clock(inMinutes, inMinuteDigits: 1);

    /// <summary>
    /// The Z is only appended and no conversion takes place, so the caller must pass a time in UTC.
    /// </summary>
    public static string FormatDateTime(DateTime inDateTime) => inDateTime.ToString("s", mInvariant) + "Z";

    /// <summary>The last second of this week, in local time.</summary>
    public static DateTime GetNextSunday()
    {
        // Sunday is day 0, so the remainder by 7 turns its 7 days into 0 and the week ends today;
        // a Wednesday, day 3, gives 4.
        var today = RunningHost.Current.LocalNow.Date;
        var daysToSunday = (7 - (int)today.DayOfWeek) % 7;
        // Goes to the midnight after that Sunday and back one second, to 23:59:59.
        return today.AddDays(daysToSunday + 1).AddSeconds(-1);
    }

    /// <summary>
    /// Tries the largest unit first and takes it only if it comes out whole: 48 hours are 2 days,
    /// but 90 minutes stay 90 minutes. An empty span counts as 0 days.
    /// </summary>
    private static string ExactSpan(TimeSpan inSpan) => inSpan switch
    {
        _ when double.IsInteger(inSpan.TotalDays) => Counted(Texts.SpanExactDays, inSpan.Days),
        _ when double.IsInteger(inSpan.TotalHours) => Counted(Texts.SpanExactHours, (int)inSpan.TotalHours),
        _ when double.IsInteger(inSpan.TotalMinutes) => Counted(Texts.SpanExactMinutes, (int)inSpan.TotalMinutes),
        _ => Counted(Texts.SpanSeconds, (int)inSpan.TotalSeconds),
    };

    /// <summary>
    /// Larger units are tested first, so in each arm the leading component holds the whole amount
    /// of its unit. Only a negative span reaches SpanOver.
    /// </summary>
    private static string ShortSpan(TimeSpan inSpan) => inSpan switch
    {
        { TotalDays: >= 1 } => Counted(Texts.SpanShortDays, inSpan.Days, inSpan.Hours, inSpan.Minutes),
        { TotalHours: >= 1 } => Counted(Texts.SpanShortHours, inSpan.Hours, inSpan.Minutes),
        { TotalMinutes: >= 1 } => Counted(Texts.SpanShortMinutes, inSpan.Minutes, inSpan.Seconds),
        { TotalSeconds: >= 0 } => Counted(Texts.SpanShortSeconds, inSpan.Seconds),
        _ => Texts.SpanOver.Localise(),
    };

    /// <summary>
    /// The thresholds lie above one unit, so short spans keep the finer unit: 35 hours stay 35
    /// hours and 70 seconds stay 70 seconds. Counts are cut, not rounded, so 36 hours become 1 day.
    /// </summary>
    private static string RoughSpan(TimeSpan inSpan) => inSpan switch
    {
        { TotalDays: >= 1.5 } => Counted(Texts.SpanDays, inSpan.Days),
        { TotalHours: >= 1.5 } => Counted(Texts.SpanHours, (int)inSpan.TotalHours),
        { TotalMinutes: >= 1.2f } => Counted(Texts.SpanMinutes, (int)inSpan.TotalMinutes),
        _ => Counted(Texts.SpanSeconds, (int)inSpan.TotalSeconds),
    };

    // Slots that the text does not need keep their values: the caller may have filled them for a text of its own.
    private static string Counted(TextId inText, int inFirst, int? inSecond = null, int? inThird = null)
    {
        StringVariableParser.intValue1 = inFirst;
        StringVariableParser.intValue2 = inSecond ?? StringVariableParser.intValue2;
        StringVariableParser.intValue3 = inThird ?? StringVariableParser.intValue3;
        return inText.Localise();
    }

    /// <summary>
    /// The fraction of a minute times 60 gives the seconds, cut to a whole number: 62.5 becomes 62
    /// and 30.
    /// </summary>
    private static string Clock(float inMinutes, int inMinuteDigits) =>
        Clock((int)inMinutes, (int)(inMinutes % 1f * SecondsPerMinute), inMinuteDigits);

    private static string Clock(int inMinutes, int inSeconds, int inMinuteDigits)
    {
        using var clock = GlobalStringBuilderPool.GetBuilderSafe();
        // The minimum must be at least 1, since Append writes nothing for zero without one.
        Append(clock.stringBuilder, inMinutes, inMinuteDigits);
        Append(clock.stringBuilder.Append(':'), inSeconds, 2);
        return clock.stringBuilder.ToString();
    }
}
