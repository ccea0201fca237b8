namespace Stumpfire.Rules.Core;

/// <summary>The shirt sponsors and their contracts.</summary>
public class SponsorDatabase : DatabaseAsset
{
    public SponsorDatabaseEntry[] sponsors = [];

    public SponsorDatabaseEntry? GetSponsorById(int inId)
    {
        var entry = Array.Find(sponsors, sponsor => sponsor.ID == inId);
        if (entry == null)
            Log.Warning($"Sponsor not found: {inId}");

        return entry;
    }
}

/// <summary>One sponsor's offer: a fee on signing, and a bonus for its targets.</summary>
public class SponsorDatabaseEntry
{
    public int ID;
    public string name = "";
    public int groupID;
    public string smallLogo = "";
    public string texture = "";
    public int upfrontFee;
    public int bonusFee;
    public Sponsor.SponsorBonusType bonusType;
    public int bonusTarget;
    public Sponsor.SponsorBonusType[] bonusSecondaryTypes = [];
    public int[] bonusSecondaryTargets = [];
    public int[] bonusSecondaryTargetsMatchesToReveal = [];
    public int[] leaguesAvailable = [];

    /// <summary>The length of the contract, in matches.</summary>
    public int length;

    public Sponsor.SponsorDifficulty difficulty;
}
