/*
 * Connects placements to a network whose signals name only a kind of advert. Every live placement
 * hears every signal, and the shared AdSlots of its format decide whether it is the one meant: a
 * preload claims Loading or Loaded, a show moves the placement to Showing, and a close moves it to
 * LastShown. OnSignal matches signal and slot, then calls the base class methods that change the
 * state and inform the listeners.
 */
namespace Tw.Ads;

/// <summary>Whose turn it is at each stage, for one format. The network's events do not say which placement they mean.</summary>
internal sealed class AdSlots
{
    public Placement? Loading;
    public Placement? Loaded;
    public Placement? Showing;

    /// <summary>Lets a reward that comes after the close still find its placement.</summary>
    public Placement? LastShown;

    /// <summary>
    /// A disposed placement left in Showing would block every later show of its format. Slots held
    /// by other placements stay as they are.
    /// </summary>
    public void Release(Placement inPlacement)
    {
        Clear(ref Loading);
        Clear(ref Loaded);
        Clear(ref Showing);
        Clear(ref LastShown);

        void Clear(ref Placement? refSlot) => refSlot = refSlot == inPlacement ? null : refSlot;
    }
}

/// <summary>A placement that listens to the network from its creation to its disposal.</summary>
public abstract class NetworkPlacement : Placement
{
    private readonly AdKind mKind;

    private protected NetworkPlacement(AdFormat inFormat, string inMediatorName, string inName)
        : base(inFormat, inMediatorName, inName)
    {
        var wrapper = IronSourceWrapper.Instance;
        (mKind, slots) = inFormat == AdFormat.RewardedVideos
            ? (AdKind.RewardedVideo, wrapper.Videos)
            : (AdKind.Interstitial, wrapper.Interstitials);
        network = wrapper.Network;
        network.Signalled += OnSignal;
    }

    private protected IAdNetwork network { get; }

    private protected AdSlots slots { get; }

    public override void Dispose()
    {
        network.Signalled -= OnSignal;
        slots.Release(this);
        base.Dispose();
    }

    protected override bool ShowImpl()
    {
        // One advert per format is shown at a time, and only by the placement that holds the
        // Loaded slot.
        if (slots.Showing is not null || slots.Loaded != this)
            return false;

        (slots.Loaded, slots.Showing) = (null, this);
        // The slots are set first, so that a signal raised during this call finds its placement.
        network.Show(mKind, MediatorKey, CustomParams);
        return true;
    }

    private void OnSignal(AdEvent inEvent)
    {
        if (inEvent.Kind != mKind)
            return;

        // While this placement is on screen, every signal of its kind is taken as its own.
        if (slots.Showing == this)
        {
            OnSignalWhileShowing(inEvent);
        }
        else if (slots.Loading == this && inEvent.Signal is AdSignal.Loaded or AdSignal.LoadFailed)
        {
            // A failed load leaves Loaded alone, as another placement may hold it.
            var hasLoaded = inEvent.Signal == AdSignal.Loaded;
            (slots.Loading, slots.Loaded) = (null, hasLoaded ? this : slots.Loaded);
            OnPlacementLoaded(UNKNOWN, hasLoaded, inEvent.Error);
        }
        else if (slots.Showing is null && slots.LastShown == this && inEvent.Signal == AdSignal.Rewarded)
        {
            // Emptied first, so a second late reward finds no placement.
            slots.LastShown = null;
            OnPlacementRewarded(UNKNOWN, inEvent.Reward.Name, inEvent.Reward.Amount);
        }
    }

    private void OnSignalWhileShowing(AdEvent inEvent)
    {
        switch (inEvent.Signal)
        {
            case AdSignal.Opened:
                OnPlacementShown(UNKNOWN, true, "");
                break;
            case AdSignal.ShowFailed:
                // Freed before the callback, so that a listener can show another advert from
                // within it.
                slots.Showing = null;
                OnPlacementShown(UNKNOWN, false, inEvent.Error);
                break;
            case AdSignal.Clicked:
                OnPlacementClicked(UNKNOWN);
                break;
            case AdSignal.Paid when inEvent.Impression is { } paid:
                OnPlacementImpressionRegistered(
                    paid.Network, new ImpressionData(paid.Revenue, "USD", paid.AdUnit, paid.Placement, paid.Precision));
                break;
            case AdSignal.Rewarded:
                OnPlacementRewarded(UNKNOWN, inEvent.Reward.Name, inEvent.Reward.Amount);
                break;
            case AdSignal.Closed:
                (slots.Showing, slots.LastShown) = (null, this);
                OnPlacementDismissed(UNKNOWN);
                break;
        }
    }
}

/// <summary>An advert between screens, which the network loads on request.</summary>
public sealed class IronSourceInterstitialsPlacement(string placementName)
    : NetworkPlacement(AdFormat.Interstitials, IRONSOURCE_PROVIDER_NAME, placementName)
{
    public const string IRONSOURCE_PROVIDER_NAME = "IronSource";

    protected override bool PreloadImpl()
    {
        // Set before the request, for an answer that comes during the call.
        slots.Loading = this;
        network.LoadInterstitial();
        return true;
    }
}

/// <summary>A video with a reward, which the network either has in stock or has not.</summary>
public sealed class IronSourceRewardedVideosPlacement(string placementName)
    : NetworkPlacement(AdFormat.RewardedVideos, VideoMediatorName, placementName)
{
    protected override bool PreloadImpl()
    {
        if (!network.IsVideoAvailable)
            return false;

        // Takes the slot from any other video placement, whose ShowImpl then returns false.
        slots.Loaded = this;
        return true;
    }
}
