/*
 * Supplies the literal strings EventReport puts into its payloads: event names, member keys, step
 * values and a few pieces of text. They are what the receiver of the events sees, so changing a
 * value changes the reported data, while renaming a constant does not.
 */
namespace Tw.Ads;

/// <summary>The names and keys of the funnel events.</summary>
public static class EventReportConstants
{
    public const string AnalyticsEvent = "analytics_event";
    public const string Version = "version";
    public const string Payload = "payload";
    public const string TechVersion = "tech_version";
    /// <summary>
    /// Written only for interstitials; video events carry no type.
    /// </summary>
    public const string Type = "type";
    public const string Type_Interstitial = "interstitial";
    public const string Type_Banner = "banner";
    public const string EventName = "event_name";
    public const string EventName_InterstitialBannerFunnel = "interstitial_banner_funnel";
    public const string EventName_VideoAdFunnel = "video_ad_funnel";
    public const string RequestId = "request_id";
    public const string Mediator = "mediator";
    public const string Step = "step";
    public const string Step_StartLoad = "start_load";
    public const string Step_EndLoadSuccess = "end_load_success";
    public const string Step_EndLoadFailure = "end_load_failure";
    public const string Step_UnfilledRequest = "unfilled_request";
    public const string Step_Opportunity = "opportunity";
    public const string Step_PressButton = "press_button";
    public const string Step_Show = "show";
    /// <summary>
    /// The sent value differs from the constant's name.
    /// </summary>
    public const string Step_ShowFailure = "unavailable";
    public const string Step_Click = "click";
    public const string Step_Dismiss = "dismiss";
    public const string Step_RewardTrigger = "reward_trigger";
    public const string Step_RewardAttribution = "reward_attribution";
    public const string RewardProduct = "reward_product";
    public const string RewardAmount = "reward_amount";
    public const string FailureReason = "failure_reason";
    public const string Network = "network";
    public const string PlacementName = "placement_name";
    public const string AdUnitId = "ad_unit_id";
    /// <summary>
    /// Compared exactly, case included; a match leaves the network key out of the payload.
    /// </summary>
    public const string UnknownNetwork = "UNKNOWN";
    /// <summary>
    /// The leading space matters, as this is appended straight to a network name.
    /// </summary>
    public const string Assumed = " (Assumed)";
    public const string At = "@";
}
