/*
 * Holds the one connection to the advert network and the audience object that carries the user id,
 * consent, segment and focus. Init applies the policy to that audience, subscribes to events and
 * only then starts the network; OnInitialised later marks the start as complete and tells
 * Configurator's listener. Placements take the network and the slots of their format from here.
 */
using Tarnwick.Core;

namespace Tw.Ads;

/// <summary>Starts the advert network, and keeps it told about the player.</summary>
public sealed class IronSourceWrapper
{
    private const int MostSegmentParameters = 5;

    private static IronSourceWrapper? instance;

    private readonly AdAudience audience = new();

    private bool initialized;
    private bool hasInitializedEvents;

    static IronSourceWrapper() => FrameLoop.Stopped += () => instance = null;

    private IronSourceWrapper() => DataProtectionHandler = new PolicyHandler(audience);

    public static IronSourceWrapper Instance => instance ??= new IronSourceWrapper();

    public PolicyHandler DataProtectionHandler { get; }

    internal IAdNetwork Network { get; } = App.instance.platform.Adverts ?? new SponsorAdverts();

    internal AdSlots Videos { get; } = new();

    internal AdSlots Interstitials { get; } = new();

    public void SetUserID(string userId) => audience.UserId = userId;

    public bool Init(string? appkey, IDataProtection policy, string? segmentName, Dictionary<string, string>? customParams)
    {
        // The flag is set by the network's event, not by this method, so a second call before that
        // event runs the set-up again. After it, a new policy or segment is not applied.
        if (initialized)
            return true;

        policy.Setup(DataProtectionHandler);
        if (!string.IsNullOrEmpty(segmentName))
            audience.Segment = (segmentName, (customParams ?? []).Take(MostSegmentParameters).ToDictionary());

        InitIronSourceEvents();
        Network.Initialise(appkey, audience, AdKind.RewardedVideo, AdKind.Interstitial);
        return true;
    }

    private void InitIronSourceEvents()
    {
        // Init can run twice before the network has started; the handlers must still be added
        // once.
        if (hasInitializedEvents)
            return;

        hasInitializedEvents = true;
        Network.Initialised += OnInitialised;
        ApplicationEvents.Instance!.Focused += hasFocus => audience.IsAway = !hasFocus;
        ApplicationEvents.Instance.Paused += isPaused => audience.IsAway = isPaused;
    }

    private void OnInitialised()
    {
        Network.Initialised -= OnInitialised;
        initialized = true;
        Configurator.Listener?.OnIronSourceInitialized();
    }

    /// <summary>Puts a policy in the network's terms.</summary>
    public sealed class PolicyHandler(AdAudience inAudience) : IDataProtectionHandler
    {
        private static readonly DataProcessing LimitedUseInCalifornia = new(["LDU"], Country: 1, State: 1000);

        public void SetDataProtectionPolicy(NoDataProtection policy)
        {
        }

        public void SetDataProtectionPolicy(GDPRDataProtection policy) => inAudience.Consent = policy.Consent;

        public void SetDataProtectionPolicy(CCPADataProtection policy)
        {
            // Consent and do_not_sell are opposites: a refusal gives "true" and limited
            // processing.
            inAudience.DataProcessing = policy.Consent ? new DataProcessing([]) : LimitedUseInCalifornia;
            inAudience.MetaData["do_not_sell"] = policy.Consent ? "false" : "true";
        }
    }
}
