/*
 * Looks up the shared game and database objects afresh on each read and caches nothing, so callers
 * see the current career but need the game and app instances to exist.
 */
namespace Stumpfire.UI;

/// <summary>Short ways to what every competition screen reads.</summary>
internal static class PlayerCareer
{
    public static LeagueManager leagues => Game.instance.leagueManager;

    public static Team club => Game.instance.player.team;

    public static string clubID => MatchData.localPlayerID;

    /// <summary>
    /// Callers get no null check here, so career league data must be present.
    /// </summary>
    public static CareerLeagueData season => leagues.leagueUserData.careerLeagueData!;

    public static LeaguesDatabase tiers => App.instance.databases.leaguesDatabase;

    public static CompetitionsDatabase competitions => App.instance.databases.competitionsDatabase;

    public static int highestLeagueThisMonth => club.playerUserData?.monthlySeasonStats?.highestLeagueReached ?? 0;

    public static bool IsInState(CareerStates.State inState) => Game.instance.gameStateManager.GetState() == inState;
}
