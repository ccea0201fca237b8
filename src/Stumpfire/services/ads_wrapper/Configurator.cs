/*
 * Keeps the wrapper's global settings in static members and passes set-up on to the single
 * IronSourceWrapper. The listener should be set before the network reports its start, because that
 * event is told once, to whoever is registered then. SetUserId writes to the audience that Init
 * hands to the network, and may come before set-up.
 */
namespace Tw.Ads;

/// <summary>Hears that an advert network has started.</summary>
public interface IConfiguratorListener
{
    void OnAdMobInitialized()
    {
    }

    void OnIronSourceInitialized()
    {
    }
}

/// <summary>The set-up side of the advert wrapper.</summary>
public static class Configurator
{
    private static bool loggingEnabled;
    private static string userId = "";

    /// <summary>
    /// Static state lives as long as the process, so without this the next run of the loop would
    /// inherit it.
    /// </summary>
    static Configurator() =>
        FrameLoop.Stopped += () => (Listener, loggingEnabled, userId, storedDataProtection) = (null, false, "", null);

    public static IConfiguratorListener? Listener { get; set; }

    public static IDataProtection? storedDataProtection { get; private set; }

    public static void SetListener(IConfiguratorListener? externalListener) => Listener = externalListener;

    public static bool IsLoggingEnabled() => loggingEnabled;

    public static void SetLoggingEnabled(bool inEnabled) => loggingEnabled = inEnabled;

    public static void SetEventReportingEnabled(bool eventReporting) => EventReport.EventLogging = eventReporting;

    public static string GetUserId() => userId;

    public static void SetUserId(string inUserId)
    {
        if (inUserId != userId)
        {
            userId = inUserId;
            IronSourceWrapper.Instance.SetUserID(inUserId);
        }
    }

    /// <summary>The wrapper does not support this network.</summary>
    public static bool SetupAdMob(IDataProtection policy, bool isSandboxMode) => false;

    public static bool SetupIronSource(
        string? appkey, IDataProtection policy, string? segmentName, Dictionary<string, string>? customParams)
    {
        CheckDataProtectionConsistency(policy);
        return IronSourceWrapper.Instance.Init(appkey, policy, segmentName, customParams);
    }

    public static void CheckDataProtectionConsistency(IDataProtection policy)
    {
        // Before the first set-up the stored policy is null, so the comparison gives null, not
        // false. Records compare by value: consent true followed by a new record with consent true
        // passes, true followed by false does not.
        if (storedDataProtection?.IsSamePolicy(policy) == false)
            TWAdsDebug.LogError("The data protection policy has changed since the last set-up.");

        storedDataProtection = policy;
    }
}
