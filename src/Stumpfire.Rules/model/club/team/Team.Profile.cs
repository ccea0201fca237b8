namespace Stumpfire.Rules.Model;

// The backend profile of the club's owner, refreshed at most once a minute.
public partial class Team
{
    private const ProfileParts WantedProfileParts = ProfileParts.Public & ~ProfileParts.AvatarUrl;
    private static readonly TimeSpan ProfileLifetime = TimeSpan.FromMinutes(1);

    private PlayerProfile? mPlayfabProfile;
    private DateTime mProfileTimeStamp;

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

    public void GetProfile(Action? inCallback, bool shouldError = true)
    {
        if (mPlayfabProfile != null && RunningHost.Current.UtcNow - mProfileTimeStamp <= ProfileLifetime)
        {
            inCallback?.Invoke();
            return;
        }

        mProfileTimeStamp = RunningHost.Current.UtcNow;
        RunningGame.connection!.FetchProfile(
            new ProfileCall(mPlayfabID, WantedProfileParts),
            profile =>
            {
                mPlayfabProfile = profile;
                inCallback?.Invoke();
            },
            error => RunningGame.connection!.OnAvatarError(error, mPlayfabID, shouldError));
    }
}
