/*
 * Starts and closes the star leagues' monthly seasons. End refuses until the calendar month
 * differs from the one the current season began in, pays for the highest tier, then calls Begin
 * and draws a new season in the league the design names. The prize must be worked out before
 * Begin, which replaces the monthly stats that the highest tier is read from.
 */
namespace Stumpfire.Backend;

/// <summary>The star leagues' season: a calendar month of climbing, paid by the highest tier reached.</summary>
internal static class StarSeasons
{
    public static void Begin(Account account)
    {
        account.League.starLeagueStartTimeUTC = account.NowTicks;
        account.Player.monthlySeasonStats = new PlayerStats();
    }

    [CloudFunction(AzureFunction.EndStarSeason)]
    public static OnStarLeagueEndResult End(Account account)
    {
        Require.Allowed(Seasons.Tier(account).isSuperStarLeague, "The club is not in a star league.");
        var thisMonth = CompetitionCalendar.StartOfMonth(account.Now);
        var isOver = CompetitionCalendar.StartOfMonth(new DateTime(Seasons.Current(account).startTimeUTC)) != thisMonth;
        Require.Allowed(isOver, "The star season runs to the end of the month.");

        var design = account.Design<StarLeagueDesignData>();
        var highest = Math.Max(account.Player.monthlySeasonStats.highestLeagueReached, Seasons.Current(account).leagueID);
        CompetitionPrizes.Grant(account, design.GetSeasonReward(highest));

        Begin(account);
        account.League.timesInSameLeague = 0;
        // The last reward tier at or below the highest one picks the league to restart in: with
        // tiers 10, 12 and 14, a highest of 13 gives index 1.
        var restart = design.newLeagueOnSeasonEnd.AtOrNearest(design.rewardLeagueIndex.FindLastIndex(tier => tier <= highest));
        Seasons.Draw(account, account.Tables.leaguesDatabase.GetLeague(restart)!);
        return new()
        {
            playerUserData = account.Player,
            squadUserData = account.Squad,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
        };
    }
}
