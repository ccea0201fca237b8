/*
 * Draws cup wins and match results for a bot from a generator seeded with its playfabID, so the
 * same bot gets the same past each time. InventCupWins and InventResults each start a new
 * generator, so neither affects the other. Within one method each draw moves the generator on, so
 * adding or reordering draws changes the values that follow. Super League bots draw from higher
 * ranges than the others.
 */
namespace Stumpfire.UI;

/// <summary>Makes up a past for the clubs that the computer runs, the same one each time.</summary>
public static class BotHistory
{
    /// <summary>
    /// These three are totals per match, multiplied by the games played to give the limits of both
    /// goal sums.
    /// </summary>
    private const int PoorTotal = 78;
    private const int UsualTotal = 88;
    private const int GoodTotal = 102;

    /// <summary>About as many of a bot's matches are tied as the match itself ties.</summary>
    private const float TiedShare = 0.02f;

    /// <summary>
    /// In both pasts the fewest wins lie above the longest streak, so a streak cannot exceed the
    /// wins. Keep that when changing a range.
    /// </summary>
    private static readonly Past StrongPast = new(Wins: (800, 2000), Losses: (300, 400),
        WinningStreak: (10, 20), UnbeatenStreak: (10, 40));

    private static readonly Past UsualPast = new(Wins: (40, 200), Losses: (10, 50),
        WinningStreak: (5, 10), UnbeatenStreak: (5, 20));

    public static void InventCupWins(Team inBot)
    {
        var (random, isStrong) = (GeneratorOf(inBot), inBot.IsSuperLeagueBot());
        if (inBot.data.leagueUserData is { } record)
            (record.cupWins, record.superCupWins, record.championsCupWins) = (DrawCups(), DrawCups(), DrawCups());

        (inBot.data.superLeagueCupUserData ??= new()).wins = isStrong ? RandomUtility.GetRandomRange(0, 2, random) : 0;

        // A strong bot draws from the higher range at once; another first flips a coin that may
        // settle it at 0.
        int DrawCups() => isStrong ? RandomUtility.GetRandomRange(1, 5, random)
            : RandomUtility.GetCoinFlip(random) ? 0
            : RandomUtility.GetRandomRange(0, 1, random);
    }

    public static void InventResults(Team inBot, PlayerStats inStats)
    {
        var random = GeneratorOf(inBot);
        var past = inBot.IsSuperLeagueBot() ? StrongPast : UsualPast;
        inStats.wins = Draw(past.Wins);
        inStats.losses = Draw(past.Losses);
        // The upper limit is twice the share so that the middle of the range lands on it: 120 wins
        // and 30 losses give 0 to 6 draws, about 3 on average, which is 2% of 150.
        inStats.draws = Draw((0, (int)MathF.Round(2 * TiedShare * (inStats.wins + inStats.losses))));
        inStats.longestWinningStreak = Draw(past.WinningStreak);
        inStats.longestUnbeatenStreak = Draw(past.UnbeatenStreak);
        inStats.gamesPlayed = inStats.wins + inStats.draws + inStats.losses;
        // The ranges meet at UsualTotal, so a bot does not concede more than it scores: 100 games
        // give 8800 to 10200 scored and 7800 to 8800 conceded.
        inStats.goalsScored = Draw((UsualTotal * inStats.gamesPlayed, GoodTotal * inStats.gamesPlayed));
        inStats.goalsAgainst = Draw((PoorTotal * inStats.gamesPlayed, UsualTotal * inStats.gamesPlayed));

        int Draw((int Least, int Most) inRange) => RandomUtility.GetRandomRange(inRange.Least, inRange.Most, random);
    }

    /// <summary>
    /// The seed needs a stable hash, because .NET's own string hash can differ from one run to the
    /// next.
    /// </summary>
    private static RandomGenerator GeneratorOf(Team inBot) => new(inBot.playfabID.GetStableHash());

    /// <summary>The ranges that a bot's record is drawn from, each from least to most.</summary>
    private sealed record Past((int, int) Wins, (int, int) Losses, (int, int) WinningStreak, (int, int) UnbeatenStreak);
}
