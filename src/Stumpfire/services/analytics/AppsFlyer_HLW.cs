/*
 * Wraps the attribution service so that game code can raise named events at any time. Until Init
 * has run, SendEvent puts them on a stack; Init sets up and starts the service, marks the wrapper
 * ready and empties that stack. A social login event has its own slot, because it must also wait
 * for the game to be active. The wrapper can also act as the service's listener, and then writes
 * conversion and attribution callbacks to the service's log.
 */
using Stumpfire.Services;
using Tw.Ads;

namespace AppsFlyerAnalytics_HLW;

/// <summary>A named attribution event, with or without parameters.</summary>
public sealed record AppsFlyerEvent(string Header, Dictionary<string, string>? Events);

/// <summary>Reports to the attribution service, and holds back what is raised before that has started.</summary>
public class AppsFlyer_HLW : IAttributionListener
{
    /// <summary>A run longer than this is reported under the long-session event.</summary>
    public const double LongSessionSeconds = 4500;

    public bool isDebug;
    public bool getConversionData = true;

    /// <summary>
    /// A stack, so events held back as A, B, C are sent as C, B, A.
    /// </summary>
    private readonly Stack<AppsFlyerEvent> m_CachedEvents = [];

    /// <summary>
    /// Holds one event: linking a second account before the first is sent replaces it.
    /// </summary>
    private AppsFlyerEvent? m_CachedSocialLoginEvent;
    private string? m_CachedCUID;
    private bool m_IsReady;
    private bool m_HasSentSessionData;

    public string? GetCUID => m_CachedCUID;

    private static IAttribution service => App.instance.platform.Attribution;

    private static string? devKey => App.instance.platform.Settings["attribution_key"];

    private static string? appID => App.instance.platform.Settings["app_id"];

    public void SetCUID(string? _CUID) => m_CachedCUID = _CUID;

    public void ResetSessionBool() => m_HasSentSessionData = false;

    /// <summary>
    /// A null or empty id keeps one set earlier through SetCUID. Initialisation goes ahead even
    /// when there is none.
    /// </summary>
    public void InitSDK(string? _CUID)
    {
        isDebug = false;
        if (!string.IsNullOrEmpty(_CUID))
            SetCUID(_CUID);
        else if (string.IsNullOrEmpty(m_CachedCUID))
            PrintLog("Warning! Tarnwick requires the Customer ID to be set. Make sure you set it before you initialize the SDK");

        Init();
    }

    public void Init()
    {
        // The user id and debug flag are set before Start, so they are in place when the service
        // begins to run.
        if (!string.IsNullOrEmpty(m_CachedCUID))
            service.UserId = m_CachedCUID;

        service.Debugging = isDebug;
        // With getConversionData off, null is passed as listener and the conversion callbacks
        // below are not registered.
        service.Initialise(devKey, appID, getConversionData ? this : null);
        // m_IsReady is still false only on the first run, so a repeated Init does not start
        // revenue reports twice.
        if (!m_IsReady)
            service.StartRevenueReports();

        service.Start();
        // Must come before SendQueuedEvents, which returns at once while the flag is false.
        m_IsReady = true;
        PrintLog($"Initialized SDK. Sending {m_CachedEvents.Count} events");
        SendQueuedEvents();
    }

    /// <summary>Sends what was held back, newest first.</summary>
    public void SendQueuedEvents()
    {
        if (!m_IsReady)
        {
            PrintLog("Not ready");
            return;
        }

        // The social event goes ahead of the stack, if the game is active.
        SendSocialAccountLinkedEvent();
        if (m_CachedEvents.Count == 0)
            PrintLog("No events");

        // The ready check above matters here: without it SendEvent would push each popped event
        // back, and the loop would not end.
        while (m_CachedEvents.TryPop(out var held))
        {
            SendEvent(held);
            PrintLog($"Sent AppsFlyer event: {held.Header}");
        }
    }

    public void SendEvent(string _title, Dictionary<string, string>? _events) => SendEvent(new AppsFlyerEvent(_title, _events));

    public void SendEvent(AppsFlyerEvent _app_event)
    {
        if (m_IsReady)
        {
            service.Send(_app_event.Header, _app_event.Events);
            PrintLog($"Sent event successfully: {_app_event.Header}");
        }
        else
        {
            m_CachedEvents.Push(_app_event);
            PrintLog("AppsFlyer SDK isn't ready yet, adding to queue.");
        }
    }

    public void SendNewCareerEvent() => SendEvent("af_new_career", []);

    public void SendMatchStartEvent() => SendEvent("af_match_start", []);

    public void SendMatchEndEvent() => SendEvent("af_match_end", []);

    public void SendOpenPackEvent() => SendEvent("af_open_pack", []);

    public void SendMainTutorialCompletedEvent() =>
        SendEvent("af_tutorial_completion", new() { ["af_content"] = "Main Tutorial Completed" });

    public void SendAdViewEvent(AdvertisementManager.AdPlacementType inPlacementType) =>
        SendEvent("af_ad_view", new() { ["placement"] = inPlacementType.ToString() });

    /// <summary>An impression whose revenue is unknown is not reported.</summary>
    public void SendAdRevenueEvent(Placement placement, string providerName, string currency, double? amount)
    {
        // Only null counts as unknown, so a revenue of 0 is still sent. The call goes directly to
        // the service and does not use the stack.
        if (amount is { } revenue)
        {
            service.Send(
                new AdRevenue(providerName, Placement.VideoMediatorName, revenue, currency, new Dictionary<string, string>()));
        }
    }

    public void SendSessionLengthEvent(double _session_length)
    {
        if (m_HasSentSessionData)
        {
            PrintLog("session end analytics have already been sent.");
            return;
        }

        // Allows one report until ResetSessionBool clears it. The flag is set even if SendEvent
        // merely holds the event back, since the stack then keeps it.
        m_HasSentSessionData = true;
        // The comparison is strict: 4500 seconds goes out as sessions_duration, 4501 as
        // sessions_duration_4500.
        var isLong = _session_length > LongSessionSeconds;
        SendEvent(
            isLong ? "sessions_duration_4500" : "sessions_duration", new() { ["sessions_duration"] = $"{_session_length}" });
    }

    public void SetSocialAccountLinked(AccountType _provider)
    {
        // These two kinds are not social logins, so they leave the slot untouched.
        if (_provider is AccountType.None or AccountType.CustomID)
        {
            PrintLog($"AUTH PROVIDER: {_provider}");
            return;
        }

        // The provider's enum name completes the event name, so renaming a member changes what is
        // reported.
        m_CachedSocialLoginEvent = new AppsFlyerEvent($"af_login_{_provider}", null);
        PrintLog(Game.isActive ? $"Linking social account: {_provider}" : "SET SOCIAL ACCOUNT NOT READY");
        SendSocialAccountLinkedEvent();
    }

    public void PrintLog(string _message)
    {
        if (isDebug)
            Log.Info($"<color=green>[AFEvents]</color> {_message}");
    }

    public void OnConversionData(string data) => service.WriteLog("didReceiveConversionData", data);

    public void OnConversionDataFailed(string error) => service.WriteLog("didReceiveConversionDataWithError", error);

    public void OnOpenAttribution(string data) => service.WriteLog("onAppOpenAttribution", data);

    public void OnOpenAttributionFailed(string error) => service.WriteLog("onAppOpenAttributionFailure", error);

    /// <summary>
    /// Sends the slot's event if the game is active, and otherwise keeps it for the next account
    /// link or SendQueuedEvents call.
    /// </summary>
    private void SendSocialAccountLinkedEvent()
    {
        if (m_CachedSocialLoginEvent is not { } login)
        {
            PrintLog("No cached social event to send.");
        }
        else if (!Game.isActive)
        {
            PrintLog("AF isn't ready. Can't send social account event yet");
        }
        else
        {
            SendEvent(login);
            // Clearing is right even before the service is ready, because SendEvent has by then
            // moved the event to the stack.
            m_CachedSocialLoginEvent = null;
        }
    }
}
