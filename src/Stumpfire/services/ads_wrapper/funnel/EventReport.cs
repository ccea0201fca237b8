/*
 * Turns the steps of an advert's life into analytics events. A step method goes through Report,
 * which does nothing unless EventLogging is on and there is a placement, then through
 * FillAndSubmitStepPayload and SubmitPayload to the event dispatcher. The placement's Trail ties
 * the steps together: the first step creates a request id, later ones reuse it, and a failed load,
 * a failed show or a dismissal ends it, so the next step starts a new id.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Core;
using static Tw.Ads.EventReportConstants;

namespace Tw.Ads;

/// <summary>Reports each step of an advert's life to the analytics client. The steps of one advert share a request id.</summary>
public static class EventReport
{
    /// <summary>
    /// Keys are compared by reference and held weakly, so a trail does not keep its placement
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Placement, Trail> Trails = [];

    static EventReport() => FrameLoop.Stopped += () => EventLogging = false;

    public enum Awaited { RewardTrigger, RewardAttribution }

    public static bool EventLogging { get; set; }

    public static void StartLoad(Placement? placement) => Report(placement, Step_StartLoad);

    public static void LoadSuccess(Placement? placement, string network) =>
        Report(placement, Step_EndLoadSuccess, Via(network), Unit(placement));

    public static void LoadFailure(Placement? placement, string errorMessage) =>
        Report(placement, Step_EndLoadFailure, (FailureReason, errorMessage), Unit(placement))?.End();

    public static void Unfilled(Placement? placement, string network, string errorMessage) =>
        Report(placement, Step_UnfilledRequest, (FailureReason, errorMessage), Via(network), Unit(placement));

    /// <summary>
    /// Only turns a placement of another format into null, and Report ignores null.
    /// </summary>
    public static void AdOpportunity(Placement? placement) =>
        Report(Only(AdFormat.Interstitials, placement), Step_Opportunity, Named(placement), Unit(placement));

    public static void RewardedVideosButtonPress(Placement? placement) =>
        Report(Only(AdFormat.RewardedVideos, placement), Step_PressButton, Named(placement), Unit(placement));

    public static void Show(Placement? placement, string network)
    {
        if (Report(placement, Step_Show, Via(network), Unit(placement), Named(placement)) is { } trail)
        {
            // Null for an unknown network, so Dismiss then has nothing to assume.
            trail.ShownBy = Via(network).Value;
            if (placement!.AdFormat == AdFormat.RewardedVideos)
                AddRequestIdToAwaitingReward(placement);
        }
    }

    public static void ShowFailure(Placement? placement, string network, string errorMessage) =>
        Report(placement, Step_ShowFailure, (FailureReason, errorMessage), Via(network), Unit(placement))?.End();

    public static void Click(Placement? placement, string network) =>
        Report(placement, Step_Click, Via(network), Unit(placement));

    public static void Dismiss(Placement? placement, string network)
    {
        // Read first, as End clears it. When a dismissal from UNKNOWN follows a show by "X", the
        // report says "X (Assumed)"; if the show was unknown too, the network key is left out.
        var shownBy = placement is null ? null : TrailOf(placement).ShownBy;
        Report(
            placement, Step_Dismiss, Via(network == UnknownNetwork && shownBy is not null ? shownBy + Assumed : network))?.End();
    }

    public static void Reward(Placement? placement, string network, string currency, int amount) =>
        Report(placement, Step_RewardTrigger, Via(network), Unit(placement));

    public static void RewardedVideosRewardAttribution(Placement? placement, string product, int amount) => Report(
        Only(AdFormat.RewardedVideos, placement), Step_RewardAttribution, (RewardProduct, product), (RewardAmount, amount),
        Unit(placement));

    /// <summary>
    /// User "ann" at 1500 milliseconds after the Unix epoch gives "ann@1500".
    /// </summary>
    public static string GenerateUniqueString() =>
        $"{Configurator.GetUserId()}{At}{Convert.ToInt64((Host.Current.UtcNow - DateTime.UnixEpoch).TotalMilliseconds)}";

    /// <summary>
    /// Creates the id on first use, also when logging is off.
    /// </summary>
    public static string GetRequestIdForPlacement(Placement placement) => TrailOf(placement).RequestId ??= GenerateUniqueString();

    public static void ResetRequestIdForPlacement(Placement placement) => TrailOf(placement).End();

    /// <summary>
    /// Each queue gets the same id, so the two reward steps can collect it independently, even
    /// after a dismissal has ended the trail.
    /// </summary>
    public static void AddRequestIdToAwaitingReward(Placement placement) =>
        Array.ForEach(TrailOf(placement).Awaiting, ids => ids.Enqueue(GetRequestIdForPlacement(placement)));

    /// <summary>
    /// Ids leave in the order they were queued; an empty queue gives an empty string.
    /// </summary>
    public static string RemoveRequestIDFromAwaitingReward(Placement placement, Awaited inStep) =>
        TrailOf(placement).Awaiting[(int)inStep].TryDequeue(out var id) ? id : "";

    /// <summary>Keys without a value are left out.</summary>
    public static bool FillAndSubmitStepPayload(Placement placement, string step, params (string Key, object? Value)[] keys)
    {
        (string Key, object? Value)[] members =
            [(RequestId, GetRequestIdForPlacement(placement)), (Mediator, placement.MediatorName), (Step, step), .. keys];
        // A repeated key makes ToDictionary throw, so the extra keys must not include the request
        // id, the mediator or the step.
        return SubmitPayload(placement.AdFormat, members.Where(member => member.Value is not null).ToDictionary());
    }

    /// <summary>
    /// Adds its own members to the caller's dictionary, and returns false without publishing for a
    /// format outside the enum.
    /// </summary>
    public static bool SubmitPayload(AdFormat format, Dictionary<string, object?> payload)
    {
        if (!Enum.IsDefined(format))
            return false;

        var isInterstitial = format == AdFormat.Interstitials;
        if (isInterstitial)
            payload[EventReportConstants.Type] = Type_Interstitial;

        payload[TechVersion] = AssemblyInfo.Version;
        var funnel = isInterstitial ? EventName_InterstitialBannerFunnel : EventName_VideoAdFunnel;
        EventDispatcher.GlobalInstance.Publish(
            AnalyticsEvent, [new Dictionary<string, object?> { [EventName] = funnel, [Payload] = payload }]);
        return true;
    }

    /// <summary>The placement's trail, or null when nothing was reported.</summary>
    private static Trail? Report(Placement? inPlacement, string inStep, params (string, object?)[] inKeys) =>
        EventLogging && inPlacement is not null && FillAndSubmitStepPayload(inPlacement, inStep, inKeys)
            ? TrailOf(inPlacement)
            : null;

    private static Trail TrailOf(Placement inPlacement) => Trails.GetOrCreateValue(inPlacement);

    private static Placement? Only(AdFormat inFormat, Placement? inPlacement) =>
        inPlacement?.AdFormat == inFormat ? inPlacement : null;

    /// <summary>
    /// The null makes the payload drop the key instead of sending UNKNOWN.
    /// </summary>
    private static (string Key, string? Value) Via(string inNetwork) =>
        (EventReportConstants.Network, inNetwork == UnknownNetwork ? null : inNetwork);

    private static (string, string?) Unit(Placement? inPlacement) => (AdUnitId, inPlacement?.MediatorKey);

    private static (string, string?) Named(Placement? inPlacement) =>
        (PlacementName, inPlacement?.EventReportingName is { Length: > 0 } name ? name : null);

    /// <summary>What is remembered about a placement between its steps, for as long as it lives.</summary>
    private sealed class Trail
    {
        public string? RequestId { get; set; }

        public string? ShownBy { get; set; }

        /// <summary>
        /// Indexed by Awaited: reward trigger first, attribution second. A new Awaited value needs
        /// another queue here.
        /// </summary>
        public Queue<string>[] Awaiting { get; } = [[], []];

        public void End() => RequestId = ShownBy = null;
    }
}
