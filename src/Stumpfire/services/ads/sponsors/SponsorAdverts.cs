/*
 * Answers the calls of an advert network with its own cards, so loads succeed and a video is in
 * stock at any time. Each answer goes through FrameLoop.Post as an event, while Show puts the card
 * on screen and turns its closing callback into signals.
 */
namespace Stumpfire.Services;

/// <summary>The advert network of a game that has none: it shows cards of invented sponsors, each in turn.</summary>
public sealed class SponsorAdverts : IAdNetwork
{
    private int mShownCount;

    public event Action? Initialised;

    public event Action<AdEvent>? Signalled;

    public bool IsVideoAvailable => true;

    public void Initialise(string? appKey, AdAudience audience, params AdKind[] kinds) =>
        FrameLoop.Post(() => Initialised?.Invoke());

    public void LoadInterstitial() => Raise(AdKind.Interstitial, AdSignal.Loaded);

    public void Show(AdKind kind, string placement, IReadOnlyDictionary<string, string>? serverParameters)
    {
        var isRewarded = kind == AdKind.RewardedVideo;
        var card = new AdvertCard(SponsorPitch.All[mShownCount++ % SponsorPitch.All.Length], isRewarded, wasWatched =>
        {
            // The reward goes out before the close; a card that was skipped sends only the close.
            if (wasWatched && isRewarded)
                Raise(kind, AdSignal.Rewarded);

            Raise(kind, AdSignal.Closed);
        });

        Scenes.Persistent.Add(card.Build());
        Raise(kind, AdSignal.Opened);
    }

    private void Raise(AdKind inKind, AdSignal inSignal) =>
        FrameLoop.Post(() => Signalled?.Invoke(new AdEvent(inKind, inSignal)));
}
