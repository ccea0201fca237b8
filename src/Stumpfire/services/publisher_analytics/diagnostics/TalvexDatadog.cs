/*
 * Reports sampled metrics about the client as JSON posted to a metrics outlet.
 * TalvexDatadogReporter fixes each metric's name, rate and tags and hands it to TalvexDatadog,
 * where Count and Histogram both end in Send, which draws a random number, scales the value and
 * posts one event. The reporter is built on first use from the current services and settings, and
 * dropped when the frame loop stops, so that the next run builds its own.
 */
namespace Tarnwick;

/// <summary>Sends sampled metrics about the client itself, and does not wait for the answer.</summary>
public sealed class TalvexDatadog(IOutlet inOutlet, string inAppId, Random inRandom)
{
    private const int Always = 100;
    private const int LongestTag = 99;

    /// <summary>
    /// Counts something in <paramref name="inSampleRate"/> of a hundred cases, scaled up to stand for them all.
    /// </summary>
    public void Count(string inName, int inSampleRate, params (string Name, string Value)[] inTags) =>
        Send("counter", inName, inSampleRate, 1, inTags);

    public void Histogram(string inName, int inSampleRate, int inValue, params (string Name, string Value)[] inTags) =>
        Send("sample", inName, inSampleRate, inValue, inTags);

    private void Send(string inType, string inName, int inSampleRate, int inValue, (string Name, string Value)[] inTags)
    {
        // The draw is 0 to 99, so a rate of 10 lets 0 to 9 through and a rate of 100 lets
        // everything through. A rate of zero or less returns here, which keeps the division below
        // from dividing by zero.
        if (inRandom.Next(Always) >= inSampleRate)
            return;

        // A count of 1 at a rate of 10 is sent as 1 * 100 / 10 = 10. Multiplying first matters in
        // integer arithmetic, and the remainder is dropped: a rate of 30 gives 3.
        var instance = Map(("value", inValue * Always / inSampleRate));
        if (inTags.Length > 0)
            instance["tags"] = Tags(inTags);

        var metric = Map(("name", $"{inAppId}.{inName}"), ("type", inType), ("instances", new[] { instance }));
        inOutlet.Post(TalvexJson.Serialize(Map(("global", Globals()), ("events", new[] { metric }))));
    }

    private Dictionary<string, object> Globals()
    {
        var version = TalvexDefaults.LibraryVersion;
        var tags = Tags(("bundleId", TalvexDefaults.BundleId()), ("major", $"{version.Major}"), ("minor", $"{version.Minor}"),
            ("patch", $"{version.Build}"));
        return Map(("appId", inAppId), ("appVersion", $"{version}"), ("environment", "production"),
            ("platform", TalvexDefaults.Platform()), ("extraTags", tags));
    }

    /// <summary>
    /// The sequence is lazy, so the tags are cut and mapped only when the serializer walks it.
    /// </summary>
    private static object Tags(params (string Name, string Value)[] inTags) =>
        inTags.Select(tag => Map(("tagName", Cut(tag.Name)), ("tagVal", Cut(tag.Value))));

    /// <summary>
    /// The limit counts UTF-16 units: a text of 150 keeps its first 99, and a shorter one passes
    /// whole.
    /// </summary>
    private static string Cut(string inText) => inText[..Math.Min(inText.Length, LongestTag)];

    /// <summary>
    /// The names in one call must differ, since ToDictionary throws on a duplicate key.
    /// </summary>
    private static Dictionary<string, object> Map(params (string, object)[] inMembers) => inMembers.ToDictionary();
}

/// <summary>The metrics that the client reports, with their sample rates.</summary>
public sealed class TalvexDatadogReporter(TalvexDatadog inMetrics)
{
    private const int Sometimes = 10;
    private const int Rarely = 1;

    private static TalvexDatadogReporter? instance;

    static TalvexDatadogReporter() => FrameLoop.Stopped += () => instance = null;

    /// <summary>
    /// Without a configured id, metric names start with "talvex", as in talvex.tech_init.
    /// </summary>
    public static TalvexDatadogReporter Instance => instance ??= new(new TalvexDatadog(
        TalvexDefaults.Services.OpenOutlet("metrics", "/client_metrics"),
        TalvexDefaults.Services.Settings["metrics_app_id"] ?? "talvex",
        new Random(Host.Current.NextSeed())));

    public void ReportInit() => inMetrics.Count("tech_init", Sometimes);

    public void ReportMissingKey(string inKey) => inMetrics.Count("invalid_event_key", Rarely, ("missing_key", inKey));

    public void ReportHttpStatus(int inStatus) => inMetrics.Count("evt_http_req_status", Rarely, ("status_code", $"{inStatus}"));

    /// <summary>
    /// Only the type's name is sent; the message and the stack trace stay out of the metric.
    /// </summary>
    public void ReportException(Exception inFailure) => inMetrics.Count("exception", Rarely, ("type", inFailure.GetType().Name));

    public void ReportDeviceId(bool inIsKnown) => inMetrics.Count("deviceid", Rarely, ("known", $"{inIsKnown}"));
}
