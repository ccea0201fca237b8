namespace Stumpfire.Career;

/// <summary>What the tier of the player's season in the game's league table says of it.</summary>
public static class SeasonTiers
{
    private static LeaguesDatabase leagues => App.instance.databases.leaguesDatabase;

    extension(LeagueUserData inRecord)
    {
        public LeaguesDatabase.PointZone GetCurrentPointsZone() =>
            inRecord.careerLeagueData is { } season && leagues.GetLeague(season.leagueID) is { } tier
                ? LeaguesDatabase.GetPointZone(season.GetPlayerPosition(), tier)
                : LeaguesDatabase.PointZone.None;
    }

    extension(CareerLeagueData inSeason)
    {
        public int GetMatchCountPerTeam() => leagues.GetLeague(inSeason.leagueID)?.matchesPerSeason ?? 0;
    }
}
