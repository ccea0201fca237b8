/*
 * Holds stateless helpers around two shared pieces: a replaceable clock and the default JSON
 * options. Time stamps are milliseconds since the Unix epoch, and both GetValueOf and TryFormatLog
 * use the invariant culture, so their text does not vary with the machine's settings.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Stumpfire.Net;

/// <summary>The transport's clock, its text forms and its checksum.</summary>
public static partial class Utility
{
    public const string LOG_MESSAGE_PREFIX = " [Sim] ";
    public const string LOG_MESSAGE_DATE_FORMAT = "[dd/MM/yyyy HH:mm:ss,fff] ";
    public const string LOG_LINE_BREAK = "\r\n";

    /// <summary>
    /// Each later byte pushes a byte 7 bits further up the 64: after nine its lowest bit is left,
    /// after ten nothing. The bytes 1, 2 hash to (1 &lt;&lt; 7) ^ 2 = 130.
    /// </summary>
    private const int HashShift = 7;

    public static readonly DateTime utcStartTime = TimeExtensions.epochDateUTC;

    /// <summary>
    /// The serializer skips public fields unless told otherwise. Options passed by a caller replace
    /// these entirely.
    /// </summary>
    private static readonly JsonSerializerOptions sJsonStrategy = new() { IncludeFields = true };

    /// <summary>The clock of every time-out and time stamp. A host may put its own in.</summary>
    public static TimeProvider clock { get; set; } = TimeProvider.System;

    public static long GetCurrentTimeUTCMilliseconds() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static string GetValueOf(object? inValue) =>
        inValue is null ? "Null" : Convert.ToString(inValue, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// inAddLineBreak matters only for an entry without formatting; the stamped form ends in a line
    /// break either way.
    /// </summary>
    public static string TryFormatLog(LogEntry inEntry, bool inAddLineBreak)
    {
        if (!inEntry.GetFormatLog())
            return inAddLineBreak ? inEntry.GetLog() + LOG_LINE_BREAK : inEntry.GetLog();

        var time = DateTimeOffset.FromUnixTimeMilliseconds(inEntry.GetDateUTCMS());
        // Under another culture the / and : of the format could turn into that culture's own
        // separators.
        var stamp = time.ToString(LOG_MESSAGE_DATE_FORMAT, CultureInfo.InvariantCulture);
        return $"{stamp}{inEntry.GetThreadName()}{LOG_MESSAGE_PREFIX}{inEntry.GetLog()}{LOG_LINE_BREAK}";
    }

    public static string ToJson(object? inValue, JsonSerializerOptions? inStrategy = null) =>
        JsonSerializer.Serialize(inValue, inStrategy ?? sJsonStrategy);

    public static T? FromJson<T>(string inText, JsonSerializerOptions? inStrategy = null) =>
        JsonSerializer.Deserialize<T>(inText, inStrategy ?? sJsonStrategy);

    /// <summary>
    /// Does not throw when inMin exceeds inMax, and hands NaN back unchanged, as both comparisons
    /// fail.
    /// </summary>
    public static T Clamp<T>(T inValue, T inMin, T inMax) where T : INumber<T> =>
        inValue < inMin ? inMin : inValue > inMax ? inMax : inValue;

    public static T Clamp01<T>(T inValue) where T : IFloatingPoint<T> => Clamp(inValue, T.Zero, T.One);

    /// <summary>The checksum that peers expect of a split message. Only the last ten bytes reach the result.</summary>
    public static long Hash_BP(byte[] inData) => inData.Aggregate(0L, (hash, next) => next ^ (hash << HashShift));

    /// <summary>
    /// Null gives -1, while an empty array gives 0.
    /// </summary>
    public static long TryHash_BP(byte[]? inData) => inData is null ? -1 : Hash_BP(inData);
}
