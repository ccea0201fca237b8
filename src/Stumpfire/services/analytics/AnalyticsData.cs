/*
 * Builds the payload of one usage event when it is constructed: the type is the enum member's
 * name, and the data holds the account id, a hash of the session id and a Unix time in
 * milliseconds.
 */
namespace Stumpfire.Services;

/// <summary>One usage event, which starts with who, in which session, and when.</summary>
public class AnalyticsData
{
    public AnalyticsData(TalvexManager.AnalyticsEvent inEvent, Dictionary<string, string>? inParameters = null)
    {
        var account = App.instance.playfabAccountManager;
        EventType = inEvent.ToString();
        Data = new()
        {
            ["uid"] = account.clientPlayfabID,
            ["sessionid"] = account.clientPlayfabSessionId.GetStableHash(),
            ["timestamp"] = Host.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
        };

        // Written last, so a parameter named uid, sessionid or timestamp replaces the standard
        // value. Null adds nothing.
        foreach (var (key, value) in inParameters ?? [])
            Data[key] = value;
    }

    public string EventType { get; }

    public Dictionary<string, object> Data { get; }
}
