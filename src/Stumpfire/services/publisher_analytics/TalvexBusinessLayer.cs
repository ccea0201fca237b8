/*
 * Turns application and match events into timed reports, which it hands to the game's delegate,
 * and drives the analytics client alongside. Setup comes first and hooks the pause and quit
 * events; SetUserId and the match calls are ignored until then. A session is timed in stretches:
 * going into the background ends a stretch and reports it, and returning begins another, in the
 * same session or a new one depending on the time away. A running match is cut at the same points,
 * so one match can give several reports with the same id.
 */
using System.Runtime.InteropServices;
using Tarnwick.Core;

namespace Tarnwick;

/// <summary>The game's side of the session and match reports.</summary>
public interface ITalvexBusinessLayerDelegate
{
    void ReportInitEvent();

    void ReportClientInitEvent();

    void ReportMatchEvent(Guid matchId, long duration, double preciseDuration);

    void ReportSessionEvent(long duration);
}

/// <summary>Times sessions and matches, and starts and stops the client as the application comes and goes.</summary>
public sealed class TalvexBusinessLayer
{
    private const long timeInMillisecondsToWaitInBackgroundWithoutTerminatingSession = 120000;

    private static TalvexBusinessLayer? instance;

    private readonly Lap sessionTimer = new();
    private readonly Lap backgroundTimer = new();
    private readonly Lap matchTimer = new();

    static TalvexBusinessLayer() => FrameLoop.Stopped += () => instance = null;

    public static TalvexBusinessLayer Instance => instance ??= new TalvexBusinessLayer();

    public ITalvexBusinessLayerDelegate Delegate { get; private set; } = null!;

    public Action<Guid>? NewMatchId { get; set; }

    public Action<Guid>? NewSessionId { get; set; }

    public bool IsSetup { get; private set; }

    public Guid? CurrentMatchId
    {
        // The value is stored before NewMatchId is raised, so a handler already reads the new id.
        // Setting null raises nothing.
        get;
        set
        {
            field = value;
            if (value is { } id)
                NewMatchId?.Invoke(id);
        }
    }

    /// <summary>
    /// Fetched at each use and not kept, because Talvex drops its instance when the frame loop
    /// stops.
    /// </summary>
    private static Talvex client => Talvex.Instance;

    private static TalvexLogger log => client.Logger;

    public static Guid GenerateUniqueId()
    {
        // Four 32-bit values fill the 16 bytes that the Guid constructor requires. They are used
        // as they come, so no version or variant bits are set.
        Span<int> words = [Host.Current.NextSeed(), Host.Current.NextSeed(), Host.Current.NextSeed(), Host.Current.NextSeed()];
        return new Guid(MemoryMarshal.AsBytes(words));
    }

    public void Setup(
        Talvex.EnvironmentProperties environmentProperties, ITalvexBusinessLayerDelegate layerDelegate, string? userId)
    {
        Delegate = layerDelegate;
        client.Setup(environmentProperties);
        // A repeated call replaces the delegate and the keys, but must not hook the application
        // events again, or each pause would be handled twice.
        if (IsSetup)
        {
            log.Warning("Business Layer: Setup called when business layer was already setup. "
                + "Will replace current setup with the given parameters");
        }
        else
        {
            client.Start();
            ApplicationEvents.Instance!.Paused += OnApplicationPause;
            ApplicationEvents.Instance.Quitting += OnApplicationQuit;
            IsSetup = true;
        }

        if (!string.IsNullOrEmpty(userId))
            SetUserId(userId);
    }

    public void SetUserId(string userId)
    {
        if (!Accepts(nameof(SetUserId)))
            return;

        if (userId == client.UserId)
        {
            log.Info("Business Layer: SetUserId was called but it does not change the current userId. Ignoring call");
            return;
        }

        if (IsMatchRunning())
            log.Warning("Business Layer: Switching user while a match is running. A match will start in the new user.");

        // Runs before the id changes, so the delegate reports the old user's session and match
        // while the old id is still in place. An empty new id ends the session without starting
        // another.
        EndMicroSession();
        client.UserId = userId;
        if (userId.Length > 0)
            StartSession();
    }

    public bool IsMatchRunning() => matchTimer.IsRunning;

    public void OnMatchStart(Guid? clientMatchId = null)
    {
        if (!Accepts(nameof(OnMatchStart)))
            return;

        if (IsMatchRunning())
        {
            log.Warning("Business Layer: OnMatchStart called when a match was already underway. Ignoring second call.");
            return;
        }

        log.Info("Business Layer: OnMatchStart called.");
        // CurrentMatchId outlives this timer: in the background the timer is stopped, but the id
        // stays, and that is how StartMicroSession knows to resume the match.
        matchTimer.Start();
        CurrentMatchId = clientMatchId ?? GenerateUniqueId();
    }

    public void OnMatchEnd()
    {
        if (!Accepts(nameof(OnMatchEnd)))
            return;

        if (IsMatchRunning())
        {
            log.Info("Business Layer: OnMatchEnd called.");
            ReportMatch();
        }
        else
        {
            log.Error("Business Layer: OnMatchEnd was called without a matching OnMatchStart call. No event will be reported.");
        }

        // A match that ends behind a minimised window must not be timed again on the return.
        CurrentMatchId = null;
    }

    private bool Accepts(string inCall)
    {
        if (!IsSetup)
            log.Warning($"Business Layer: {inCall} called when business layer was not setup. Ignoring call.");

        return IsSetup;
    }

    private void StartSession()
    {
        var id = GenerateUniqueId();
        // Set before the handlers and the init reports run, so events created by them carry the
        // new session id.
        client.SessionId = id.ToString();
        NewSessionId?.Invoke(id);
        Delegate.ReportInitEvent();
        Delegate.ReportClientInitEvent();
        StartMicroSession();
    }

    private void StartMicroSession()
    {
        sessionTimer.Start();
        // Goes by the id and not by the timer, since EndMicroSession has stopped the timer of a
        // match that is still being played.
        if (CurrentMatchId is not null)
            matchTimer.Start();
    }

    private void EndMicroSession()
    {
        // Prevents a second report when quitting follows a move to the background, and protects
        // Take, which throws on a stopped timer.
        if (!sessionTimer.IsRunning)
            return;

        var seconds = sessionTimer.Take().TotalSeconds;
        if (IsMatchRunning())
            ReportMatch();

        Delegate.ReportSessionEvent((long)Math.Round(seconds));
    }

    private void ReportMatch()
    {
        var seconds = matchTimer.Take().TotalSeconds;
        // Take has stopped the timer but the id remains. A stretch of 90.126 seconds is reported
        // as 90 and 90.13; exact halves go to the even number, so 2.5 becomes 2.
        Delegate.ReportMatchEvent(CurrentMatchId.GetValueOrDefault(), (long)Math.Round(seconds), Math.Round(seconds, 2));
    }

    private void OnApplicationPause(bool inIsPaused) =>
        (inIsPaused ? OnApplicationIntoBackground : (Action)OnApplicationIntoForeground)();

    private void OnApplicationIntoBackground()
    {
        log.Info("Business Layer: going away into background");
        if (backgroundTimer.IsRunning)
        {
            log.Info("Business Layer: Application already triggered into background event, "
                + "ignoring repeated OnApplicationIntoBackground.");
            return;
        }

        backgroundTimer.Start();
        // Comes before Stop because Stop saves the queue, so events the delegate queues for these
        // reports are included.
        EndMicroSession();
        client.Stop();
    }

    private void OnApplicationIntoForeground()
    {
        log.Info("Business Layer: coming into foreground");
        client.Start();
        if (backgroundTimer.IsRunning)
        {
            // Exactly 120000 ms still continues the session. After 90 seconds away only the timers
            // restart; after 121 seconds a new session id is made and the init events are reported
            // again. Time away is counted in neither the session nor the match.
            var wasLongAway =
                backgroundTimer.Take().TotalMilliseconds > timeInMillisecondsToWaitInBackgroundWithoutTerminatingSession;
            (wasLongAway ? StartSession : (Action)StartMicroSession)();
        }
        else if (sessionTimer.IsRunning)
        {
            log.Warning("Business Layer: Application already triggered into foreground event, "
                + "ignoring repeated OnApplicationIntoForeground.");
        }
        else
        {
            log.Info("Business Layer: Application was launched.");
            StartSession();
        }
    }

    private void OnApplicationQuit()
    {
        log.Info("Business Layer: application quitting");
        // Reports what is still running before Stop saves the queue; after a move to the
        // background there is nothing left to report.
        EndMicroSession();
        client.Stop();
    }

    /// <summary>A stopwatch on the host's clock.</summary>
    private sealed class Lap
    {
        private long? mStart;

        public bool IsRunning => mStart is not null;

        /// <summary>
        /// Calling this on a running lap starts it over from now and discards the time so far.
        /// </summary>
        public void Start() => mStart = Host.Current.Clock.GetTimestamp();

        /// <summary>
        /// Reads the elapsed time and stops the lap in one step, so a stretch cannot be taken
        /// twice. The lap must be running, or reading Value throws.
        /// </summary>
        public TimeSpan Take()
        {
            var elapsed = Host.Current.Clock.GetElapsedTime(mStart!.Value);
            mStart = null;
            return elapsed;
        }
    }
}
