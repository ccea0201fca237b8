/*
 * Polls a platform watchdog for reports of a frozen app and forwards each to analytics. OnStart
 * acquires the watchdog once, and only if the feature toggle is on. OnUpdate must then run
 * regularly, since reports are pulled rather than pushed; without a watchdog it does nothing.
 */
using System.Globalization;

namespace Stumpfire.Shell;

/// <summary>Reports the times when the app stopped responding.</summary>
public class PreemptANRs
{
    public const string LastReportKey = "LastANRTimeStamp";

    private static readonly string[] ContextKeys =
        ["Branch", "Revision", "App State", "Game State", "PlayfabID", "TotalValue", "UIScreen", "Last Ad Viewed"];

    private IWatchdog? mANRSupervisor;

    public void OnStart()
    {
        if (mANRSupervisor == null
            && FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.UseANRSupervisor))
        {
            DebugUtility.TrySilently(() =>
            {
                // The field is assigned only after Start returns, so a Start that throws leaves it
                // null and OnUpdate stays idle.
                App.instance.platform.Watchdog?.Start();
                mANRSupervisor = App.instance.platform.Watchdog;
            });
        }
    }

    public void OnUpdate()
    {
        if (mANRSupervisor != null)
            DebugUtility.TrySilently(SendReport);
    }

    public void ShowAd()
    {
    }

    public void FinalizeAdSequence()
    {
    }

    private void SendReport()
    {
        if (mANRSupervisor?.TakeReport() is not { Length: > 0 } report)
            return;

        // Each key adds its own line to the report, such as "\n Branch: " followed by the crash
        // reporter's current value.
        var context = string.Concat(ContextKeys.Select(key => $"\n {key}: {CrashReport.Get(key)}"));
        App.instance.analytics.SendAzureAnalytics("ANR_Report", report + context);
        Preferences.SetString(LastReportKey, Host.Current.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }
}
