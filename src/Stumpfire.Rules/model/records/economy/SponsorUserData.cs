namespace Stumpfire.Rules.Model;

/// <summary>The signed shirt sponsor and the deals on offer.</summary>
public partial class SponsorUserData : PlayfabData
{
    /// <summary>The sponsors on offer; a record without them has not been set up.</summary>
    public int[]? options;

    /// <summary>From when the offers may be refreshed; 0 when no time is set.</summary>
    public long optionsRefreshAvailable;

    public bool completedFtueSponsors;
    public int currentFtueSponsorID;
    public CurrentShirtSponsor? currentSponsor;
}

/// <summary>The signed deal, with the progress on its principal and its three secondary targets.</summary>
public partial class CurrentShirtSponsor
{
    public int id;
    public int matchesPlayed;
    public int length;
    public Sponsor.SponsorBonusType bonusType;
    public int bonusProgress;
    public Sponsor.SponsorBonusType[] secondaryBonusTypes = [];
    public int[] secondaryBonusProgress = [];
    public int[] bonusSecondaryTargetsMatchesToReveal = [];
    public bool upfrontFeeClaimed;

    /// <summary>By <see cref="SponsorTarget"/>.</summary>
    public bool[] bonusFeesClaimed = [];
}

/// <summary>The targets of a sponsor's deal.</summary>
public enum SponsorTarget
{
    Principal,
    Secondary1,
    Secondary2,
    Secondary3,
    Count,
}
