/*
 * Holds the single analytics client with its keys, the parameters shared by its events and the
 * queue. Setup must come first, as Start and CreateEvent refuse to work without keys; Start then
 * loads the queue and enables the timer. Queue and TransmitWithResponse both build their event
 * through CreateEvent, after which it either waits for the timer or is sent alone at once. Ad
 * events arrive through the event dispatcher and join at Queue. Stop saves the queue; when the
 * frame loop stops, Close also recalls the packages under way and the instance is dropped.
 */
using Tarnwick.Core;

namespace Tarnwick;

/// <summary>Collects the publisher's events and sends them in signed packages. Call it on the main thread.</summary>
public sealed partial class Talvex : ITalvex
{
    public const string PendingUserIdTag = "PendingTalvexUserId";
    public const string ServerResponseEvent = "talvex_server_response";

    private const string AdFunnelEvent = "analytics_event";
    private const string HasRunKey = "TWTalvexFR";
    private const int Always = 100;

    /// <summary>
    /// Queue sends these types at once and alone, unless the user id is pending; other types wait
    /// for the timer.
    /// </summary>
    private static readonly HashSet<string> vipEvents = ["init", "client_init"];
    private static Talvex? instance;

    private readonly GlobalParameters globalParameters = new();
    private readonly Random randomGenerator = new(Host.Current.NextSeed());
    private readonly TimeProvider clock = Host.Current.Clock;
    private readonly EventQueue events;

    private EnvironmentProperties? environmentProperties;
    /// <summary>
    /// Null until Setup. Transmit is not reached before that, because CreateEvent returns null and
    /// Start refuses to run while environmentProperties is null.
    /// </summary>
    private HttpSnifferHandler httpClient = null!;
    private ServerContentPersistence? serverContentPersistence;

    /// <summary>
    /// Clearing the instance after Close makes the next use of Instance build a new client, which
    /// does not inherit isClosed.
    /// </summary>
    static Talvex() => FrameLoop.Stopped += () =>
    {
        instance?.Close();
        instance = null;
    };

    private Talvex()
    {
        events = new EventQueue(Path.Combine(Host.Current.DataFolder, "Talvex.data"), Logger);
        // Read before the next line writes the key, so it is true only when these preferences hold
        // no mark from an earlier client.
        firstRunOnCurrentDevice = Preferences.GetInt(HasRunKey) == 0;
        Preferences.SetInt(HasRunKey, 1);
    }

    public static Talvex Instance => instance ??= new Talvex();

    public bool firstRunOnCurrentDevice { get; }

    public bool Started { get; private set; }

    public TalvexLogger Logger { get; } = new();

    public bool ShouldPublishHttpRequestInfo { get; set; }

    public ICustomGlobalParameters? CustomGlobalParameters { set => globalParameters.CustomGlobalParameters = value; }

    public string SessionId { set => globalParameters.SessionId = value; }

    public string UserId
    {
        get => globalParameters.UserId;
        set
        {
            globalParameters.UserId = value;
            // The timer needs a known user id: replacing the pending tag on a started client
            // starts it, and putting the tag back stops it.
            UpdateTimer();
        }
    }

    /// <summary>What the service has said about the current user.</summary>
    public IReadOnlyCollection<UserProperty> UserProperties => serverContentPersistence?.Of(UserId) ?? [];

    internal bool isAwaitingAnswer => events.hasPackageUnderWay;

    internal bool isPendingUserId => UserId == PendingUserIdTag;

    public void Setup(EnvironmentProperties environmentProperties)
    {
        this.environmentProperties = environmentProperties;
        // Set before the lines below log anything, because the server address logged at the end
        // contains this key.
        Logger.Secret = environmentProperties.ApiKey;
        var platform = TalvexDefaults.Services;
        var address = platform.Settings["analytics_domain"] is { } domain
            ? $"https://{environmentProperties.ApiKey}.{domain}"
            : null;
        httpClient = new HttpSnifferHandler(platform.OpenOutlet("analytics", defaultAddress: address), this);
        // A repeated call replaces the keys and the HTTP client but stops here, so the subscribers
        // below are not added a second time.
        if (serverContentPersistence is not null)
            return;

        MainThreadDispatcher.Initialize();
        TalvexDatadogReporter.Instance.ReportInit();
        serverContentPersistence = new ServerContentPersistence(Path.Combine(Host.Current.DataFolder, "SCP.data"), Logger);
        // Both subscriptions name this client as their owner, which lets Close remove them with a
        // single call.
        EventDispatcher.GlobalInstance.AddSubscriber(ServerResponseEvent, serverContentPersistence.OnServerResponse, this);
        EventDispatcher.GlobalInstance.AddSubscriber(AdFunnelEvent, OnAdFunnelEvent, this);
        Logger.Info("Registered for Ad Analytics Events");
        Logger.Info("Talvex setup performed");
        Logger.Info($"Server URI is ({httpClient.Address?.ToString() ?? "none: events stay in the data folder"})");
    }

    public void Start()
    {
        Logger.Info("Talvex starting");
        if (environmentProperties is null)
        {
            Logger.Error("Talvex not initialized, cannot start");
        }
        else if (Started)
        {
            Logger.Warning("Talvex was already started, exiting");
        }
        else
        {
            events.Load(environmentProperties);
            Started = true;
            UpdateTimer();
            Logger.Info("Talvex started");
        }
    }

    public void Stop()
    {
        Logger.Info("Talvex stopping");
        if (!Started)
        {
            Logger.Warning("Talvex was already stopped, exiting");
            return;
        }

        // Must change before UpdateTimer, which reads it to stop the routine. The queue is saved
        // after that, when no further tick can take from it.
        Started = false;
        UpdateTimer();
        events.Save();
        Logger.Info("Talvex stopped");
    }

    /// <summary>
    /// Draws from 0 to 99, so 25 lets through the draws 0 to 24, about a quarter, and 0 lets
    /// through none. A percentage of 100 skips the draw.
    /// </summary>
    public bool ShouldQueue(uint queuePercentage) => queuePercentage == Always || randomGenerator.Next(Always) < queuePercentage;

    /// <summary>
    /// True means the event was accepted, not that it reached the service; false means CreateEvent
    /// refused it.
    /// </summary>
    public bool Queue(string eventType, string json)
    {
        Logger.Info($"Posting event {eventType} {json} to the queue");
        if (CreateEvent(eventType, json) is not { } created)
        {
            ReportLost($"Failed to create event {eventType} {json}! Queue failed");
            return false;
        }

        if (vipEvents.Contains(eventType) && !isPendingUserId)
        {
            _ = Transmit(events.TakeAlone(created), null);
        }
        else
        {
            events.Add(created);
            Logger.Info("Event queued", verbose: true);
        }

        return true;
    }

    public void TransmitWithResponse(string eventType, string json, TransmitResponseCallback? callback)
    {
        Logger.Info($"Preparing to transmit event {eventType} {json}");
        if (CreateEvent(eventType, json) is not { } created)
        {
            ReportLost($"Failed to create event {eventType} {json}! TransmitWithResponse failed");
            callback?.Invoke(new(TransmitResponseError.FailedToCreateEventBeforeTransmitting));
        }
        else if (isPendingUserId)
        {
            Logger.Info($"User id is pending, going to queue instead of transmit {eventType} {json}.");
            events.Add(created);
            // The callback hears of the delay now. The event stays in the queue and is later sent
            // by the timer, without a second call.
            callback?.Invoke(new(TransmitResponseError.FailedToTransmitPendingUserId));
        }
        else
        {
            _ = Transmit(events.TakeAlone(created), callback);
        }
    }

    private Event? CreateEvent(string inType, string inJson)
    {
        if (environmentProperties is not { } keys)
            return null;

        ReportIfMissing("session_id", globalParameters.SessionId);
        ReportIfMissing("hmac_key", keys.HmacKey);
        ReportIfMissing("api_key", keys.ApiKey);
        // Only a missing api key or json without a brace stops the event; a missing session id or
        // HMAC key is reported above and the event is still created.
        var fault = string.IsNullOrEmpty(keys.ApiKey) ? "Api key was not set"
            : !inJson.Contains('{') ? "The event does not contain a JSON object"
            : null;
        if (fault is not null)
        {
            Logger.Error($"Failed to create event {inType}. {fault}");
            return null;
        }

        // The shared parameters are serialised here, so an event keeps the session id in force at
        // its creation even if it is sent in a later session.
        return new Event(globalParameters.Serialize(), inType, inJson, keys, clock.GetUtcNow().UtcTicks);
    }

    // Before the set-up the game has had no chance to quieten the log, and an error there would stop the player.
    private void ReportLost(string inLine) =>
        (environmentProperties is null ? Logger.Warning : (Action<string>)Logger.Error)(inLine);

    private static void ReportIfMissing(string inKey, string? inValue)
    {
        if (string.IsNullOrEmpty(inValue))
            TalvexDatadogReporter.Instance.ReportMissingKey(inKey);
    }

    private void OnAdFunnelEvent(string inName, object?[] inArguments)
    {
        // The pattern also rejects a null or empty argument array, so the envelope can be used
        // without further checks.
        if (inArguments is not [IDictionary<string, object?> envelope, ..])
        {
            Logger.Error("The analytics payload is null!");
        }
        else if (!envelope.TryGetValue("event_name", out var name) || name is not string { Length: > 0 } type)
        {
            Logger.Error("The event type is null or empty!");
        }
        else if (!envelope.TryGetValue("payload", out var payload) || payload is null)
        {
            Logger.Error("The event contents are null or empty!");
        }
        else
        {
            var json = TalvexJson.Serialize(payload);
            Logger.Info($"Queuing event: {json} of type {type}");
            Queue(type, json);
        }
    }

    /// <summary>Ends the run: whatever the service has not confirmed is kept for the next.</summary>
    private void Close()
    {
        // Set first, so that answers arriving from now on are dropped. The packages are recalled
        // before Save because the saved queue must include their events.
        isClosed = true;
        EventDispatcher.GlobalInstance.RemoveSubscriber(this);
        events.RecallPackages();
        events.Save();
    }
}
