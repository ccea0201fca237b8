/*
 * Wraps a backend row so that tables and screens can read and adjust it. The properties write
 * straight through to the row, so two entries built on the same row see each other's changes. The
 * VIP and pre-registration answers come from the profile's tags and are remembered once those tags
 * are present.
 */
namespace Stumpfire.Career;

/// <summary>One club's row on a leaderboard.</summary>
public class LeaderboardTableEntry(LeaderboardRow? inEntry = null)
{
    public enum VIPStatus
    {
        Unknown,
        NotVIP,
        IsVIP,
    }

    public enum PreRegStatus
    {
        Unknown,
        NotPreReg,
        IsPreReg,
    }

    /// <summary>
    /// Without a row the entry gets a blank one, so the properties have something to read and
    /// write.
    /// </summary>
    private readonly LeaderboardRow mLeaderboardEntry = inEntry ?? new LeaderboardRow();
    private VIPStatus mVipStatus;
    private PreRegStatus mPreRegStatus;

    public LeaderboardRow leaderboardEntry => mLeaderboardEntry;

    public PlayerProfile? Profile => mLeaderboardEntry.Profile;

    /// <summary>The club shares its position with another.</summary>
    public bool EqualPosition { get; set; }

    public string? DisplayName
    {
        get => mLeaderboardEntry.DisplayName;
        set => mLeaderboardEntry.DisplayName = value;
    }

    public string PlayFabId
    {
        get => mLeaderboardEntry.PlayerId;
        set => mLeaderboardEntry.PlayerId = value;
    }

    public int Position
    {
        get => mLeaderboardEntry.Position;
        set => mLeaderboardEntry.Position = value;
    }

    public int StatValue
    {
        get => mLeaderboardEntry.StatValue;
        set => mLeaderboardEntry.StatValue = value;
    }

    public bool isVIP
    {
        get
        {
            // While the tags are missing the status stays Unknown and the getter returns false,
            // but the next read tries again. A settled answer is not worked out anew.
            if (mVipStatus == VIPStatus.Unknown && Profile?.Tags is not null)
                mVipStatus = Profile.HasTagContaining("VIP_True") ? VIPStatus.IsVIP : VIPStatus.NotVIP;
            return mVipStatus == VIPStatus.IsVIP;
        }
    }

    public bool isPreReg
    {
        get
        {
            if (mPreRegStatus == PreRegStatus.Unknown && Profile?.Tags is not null)
                mPreRegStatus = Profile.HasTagContaining("PreReg_True") ? PreRegStatus.IsPreReg : PreRegStatus.NotPreReg;
            // The debug switch counts only for the local player and is not stored in the status.
            return mPreRegStatus == PreRegStatus.IsPreReg
                || (DebugUtility.testingPreRegisterUser && PlayFabId == MatchData.localPlayerID);
        }
    }

    /// <summary>The club's name must not be shown as it stands.</summary>
    public bool SanitiseName() => Profile?.HasTagContaining("SANITISE_NAME") == true;
}
