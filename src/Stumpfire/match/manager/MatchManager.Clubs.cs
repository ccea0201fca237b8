/*
 * Holds the two clubs by slot, but finds the user's club and its opponent by isPlayerTeam, since
 * either may be at home. Both slots have to be filled through SetupTeam before CalculateHomeTeam
 * has any effect.
 */
namespace Stumpfire.Match;

public partial class MatchManager
{
    public void SetupTeam(Team inTeam, int inIndex) => mTeams[inIndex] = inTeam;

    /// <summary>
    /// An unset slot fails the pattern and counts as not ready.
    /// </summary>
    public bool AllTeamsReady() => Array.TrueForAll(mTeams, club => club is { isReady: true });

    public Team GetHomeTeam() => mTeams[HomeSlot];

    public Team GetAwayTeam() => mTeams[AwaySlot];

    public Team GetTeamByID(int inIndex) => mTeams[inIndex];

    public Team GetPlayerTeam() => mTeams[GetSlot(inIsPlayerTeam: true)];

    public Team? GetOpponent(Team inTeam) => Array.Find(mTeams, club => club != null && club.isPlayerTeam != inTeam.isPlayerTeam);

    public int GetTeamID(Team inTeam) => GetSlot(inTeam.isPlayerTeam);

    /// <summary>Settles who is at home, and changes the visitors' kit if their second colour stands out better.</summary>
    public void CalculateHomeTeam()
    {
        if (GetHomeTeam() is not { } home || GetOpponent(home) is not { } visitors)
            return;

        home.SetIsHomeTeam(true);
        visitors.SetIsHomeTeam(false);
        // Strictly less, so a tie leaves the kit flags untouched.
        if (Contrast(inSecondary: false) < Contrast(inSecondary: true))
        {
            home.SetUsingSecondaryKitColor(false);
            visitors.SetUsingSecondaryKitColor(true);
        }

        float Contrast(bool inSecondary) => GameUtility.GetColorDistance(home.GetTeamColor(), visitors.GetTeamColor(inSecondary));
    }

    /// <summary>
    /// An unset slot compares as null, equal to neither true nor false, so it is not mistaken for
    /// the opponent's.
    /// </summary>
    private int GetSlot(bool inIsPlayerTeam) =>
        Array.FindIndex(mTeams, club => club?.isPlayerTeam == inIsPlayerTeam) is >= 0 and var slot
            ? slot
            : throw new InvalidOperationException("Team not found");
}
