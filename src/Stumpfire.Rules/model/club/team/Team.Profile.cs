namespace Stumpfire.Rules.Model;

// The backend profile of the club's owner, which the game refreshes at most once a minute.
public partial class Team
{
    internal PlayerProfile? mPlayfabProfile;
    internal DateTime mProfileTimeStamp;

    public PlayerProfile? playfabProfile => mPlayfabProfile;

    /// <summary>A profile that the game already holds; of several, the one with the earliest last login.</summary>
    public static PlayerProfile? TryGetProfileFromGameData(string playfabID)
    {
        if (string.IsNullOrEmpty(playfabID) || RunningGame.career is not { } career)
            return null;

        return career.HeldProfiles(playfabID, playfabID == signedInID)
            .Aggregate((held, next) => held == null || next?.LastLogin < held.LastLogin ? next : held);
    }

    public void TryGetProfileFromGameData()
    {
        if (mPlayfabProfile != null)
            return;

        mPlayfabProfile = TryGetProfileFromGameData(mPlayfabID);
        if (mPlayfabProfile != null)
            mProfileTimeStamp = RunningHost.Current.UtcNow;
    }
}
