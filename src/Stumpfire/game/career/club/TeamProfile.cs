/*
 * Keeps a club's profile on the Team itself and answers from it, calling back at once, while its
 * time stamp is at most a minute old. Otherwise it requests the profile and calls back on success;
 * an error goes to OnAvatarError instead.
 */
namespace Stumpfire.Career;

/// <summary>The backend profile of a club's owner, fetched over the connection at most once a minute.</summary>
public static class TeamProfile
{
    private const ProfileParts WantedProfileParts = ProfileParts.Public & ~ProfileParts.AvatarUrl;
    private static readonly TimeSpan ProfileLifetime = TimeSpan.FromMinutes(1);

    extension(Team inTeam)
    {
        public void GetProfile(Action? inCallback, bool shouldError = true)
        {
            if (inTeam.mPlayfabProfile != null && RunningHost.Current.UtcNow - inTeam.mProfileTimeStamp <= ProfileLifetime)
            {
                inCallback?.Invoke();
                return;
            }

            // Stamped when asking, not when answered, so calls made meanwhile get the profile
            // already held, if there is one.
            inTeam.mProfileTimeStamp = RunningHost.Current.UtcNow;
            PlayfabFunctionUtilities.GetPlayerProfile(
                new ProfileCall(inTeam.playfabID, WantedProfileParts),
                profile =>
                {
                    inTeam.mPlayfabProfile = profile;
                    inCallback?.Invoke();
                },
                error => PlayfabUtilities.OnAvatarError(error, inTeam.playfabID, shouldError));
        }
    }
}
