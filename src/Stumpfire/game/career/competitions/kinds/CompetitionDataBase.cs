namespace Stumpfire.Career;

/// <summary>One competition that the player is in.</summary>
public abstract partial class CompetitionDataBase : PlayfabData
{
    public long startTimeUTC;
    public bool hasClaimedRewards;

    /// <summary>The first knockout round whose generated results are still unseen.</summary>
    public int revealedKnockoutRound = -1;

    public int revealedGroupStageRound = -1;
    public int rewardedKnockoutRound = -1;
    public int rewardedGroupStageRound = -1;
    public ScoutingData? scoutingData;

    /// <summary>The shared group that holds the fixtures of an online competition.</summary>
    public string groupID = "";

    public int competitionID;
}
