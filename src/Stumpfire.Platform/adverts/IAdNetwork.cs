namespace Stumpfire.Platform;

/// <summary>The kinds of advert that the game shows.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>What a network reports of an advert, from loading to closing.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Opened,
    ShowFailed,
    Clicked,
    Paid,
    Rewarded,
    Closed,
}

/// <summary>What showing one advert earned, in US dollars.</summary>
public sealed record AdImpression(double? Revenue, string AdUnit, string Placement, string Network, string Precision);

/// <summary>Something that happened to an advert.</summary>
public sealed record AdEvent(AdKind Kind, AdSignal Signal)
{
    public string Error { get; init; } = "";

    public (string Name, int Amount) Reward { get; init; } = ("", 0);

    public AdImpression? Impression { get; init; }
}

/// <summary>Limits on what a network may do with the player's data, and where they apply.</summary>
public sealed record DataProcessing(IReadOnlyList<string> Options, int? Country = null, int? State = null);

/// <summary>What a network is told about the player. The game changes it; the network reads it when it needs to.</summary>
public sealed class AdAudience
{
    public string UserId { get; set; } = "";

    public bool? Consent { get; set; }

    public DataProcessing? DataProcessing { get; set; }

    public (string Name, IReadOnlyDictionary<string, string> Parameters)? Segment { get; set; }

    public Dictionary<string, string> MetaData { get; } = [];

    public bool IsAway { get; set; }
}

/// <summary>
/// A source of adverts. It raises its events on the main thread, on a later frame than the call that caused them.
/// </summary>
public interface IAdNetwork
{
    event Action? Initialised;

    event Action<AdEvent>? Signalled;

    bool IsVideoAvailable { get; }

    void Initialise(string? appKey, AdAudience audience, params AdKind[] kinds);

    void LoadInterstitial();

    /// <summary>Shows an advert. The server parameters hold for this one only.</summary>
    void Show(AdKind kind, string placement, IReadOnlyDictionary<string, string>? serverParameters = null);
}
