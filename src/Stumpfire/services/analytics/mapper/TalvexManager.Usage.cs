/*
 * Sends usage events to the platform and keeps their failures away from the game. Record turns its
 * parameters into text and goes through SendAnalyticsData; wallet snapshots go through the
 * overload that adds the version. Both paths end in SendUsage, inside Guarded.
 */
namespace Stumpfire.Services;

public partial class TalvexManager
{
    /// <summary>
    /// A reason must have an entry here before it is passed to WalletCheckpoint. The indexer throws
    /// on a missing key, and its first use there comes before Guarded takes over.
    /// </summary>
    private static readonly Dictionary<WalletCheckpointReason, AnalyticsEvent> WalletEvents = new()
    {
        [WalletCheckpointReason.AppStart] = AnalyticsEvent.WalletAppstart,
        [WalletCheckpointReason.AppClose] = AnalyticsEvent.WalletAppclose,
        [WalletCheckpointReason.SeasonEnd] = AnalyticsEvent.WalletSeasonEnd,
        [WalletCheckpointReason.IAP] = AnalyticsEvent.WalletIap,
        [WalletCheckpointReason.AdView] = AnalyticsEvent.WalletAdview,
    };

    /// <summary>Sends a usage event with the player, the session and the time.</summary>
    public void SendAnalyticsEvent(AnalyticsEvent inEventType) => Record(inEventType, inEventType switch
    {
        AnalyticsEvent.Download => [("device", Host.Current.Device.Model), ("version", GetVersion())],
        AnalyticsEvent.VersionChange => [("version", GetVersion())],
        _ => [],
    });

    /// <summary>Sends a usage event with the caller's parameters and the version, and nothing else.</summary>
    public void SendAnalyticsEvent(AnalyticsEvent inName, Dictionary<string, object> inCustomData) => Guarded(inName, () =>
    {
        // This writes into the caller's own dictionary and replaces any "version" already in it.
        inCustomData["version"] = GetVersion();
        SendUsage(inName.ToString(), inCustomData);
    });

    /// <summary>
    /// The name that is sent comes from the data; inEventType serves just to label a logged
    /// failure.
    /// </summary>
    public void SendAnalyticsData(AnalyticsEvent inEventType, AnalyticsData data) =>
        Guarded(inEventType, () => SendUsage(data.EventType, data.Data));

    public void WalletCheckpoint(WalletCheckpointReason inReason)
    {
        if (!Game.isActive)
            return;

        // This outer guard covers reading the balances and the league. The send has a guard of its
        // own inside SendAnalyticsEvent.
        Guarded(WalletEvents[inReason], () =>
        {
            var wallet = new Dictionary<string, object> { ["influence"] = finances.influence, ["money"] = finances.money };
            if (inReason == WalletCheckpointReason.SeasonEnd)
                wallet["league"] = careerLeague.leagueID;

            SendAnalyticsEvent(WalletEvents[inReason], wallet);
        });
    }

    /// <summary>
    /// Values become text and null becomes an empty string. The keys of one call must differ,
    /// because ToDictionary throws on a repeat.
    /// </summary>
    private void Record(AnalyticsEvent inEvent, params (string Key, object? Value)[] inParameters) =>
        SendAnalyticsData(
            inEvent, new AnalyticsData(inEvent, inParameters.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")));

    private static void Guarded(AnalyticsEvent inEvent, Action inSend)
    {
        try
        {
            // The account flag is read inside the try, so a failure in reading it is logged like a
            // failed send.
            if (!App.isStaggingAccount)
                inSend();
        }
        catch (Exception failure)
        {
            DebugUtility.LogExceptionSilent($"Error while sending Analytics event {inEvent}", failure);
        }
    }

    private static void SendUsage(string inName, Dictionary<string, object> inParameters)
    {
        // Disabled counts as a normal outcome; any other result except Ok is logged as a warning
        // and not thrown.
        if (App.instance.platform.Usage.Send(inName, inParameters) is not (UsageResult.Ok or UsageResult.Disabled) and var result)
            Log.Warning($"Analytics Error:{result}");
    }
}
