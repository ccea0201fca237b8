namespace Stumpfire.UI;

/// <summary>Makes up a past for the clubs that the computer runs, the same one each time.</summary>
public static class BotHistory
{
    private const int PoorTotal = 78;
    private const int UsualTotal = 88;
    private const int GoodTotal = 102;

    public static void InventCupWins(Team inBot)
    {
        var (random, isStrong) = (GeneratorOf(inBot), inBot.IsSuperLeagueBot());
        if (inBot.data.leagueUserData is { } record)
            (record.cupWins, record.superCupWins, record.championsCupWins) = (DrawCups(), DrawCups(), DrawCups());

        (inBot.data.superLeagueCupUserData ??= new()).wins = isStrong ? RandomUtility.GetRandomRange(0, 2, random) : 0;

        int DrawCups() => isStrong ? RandomUtility.GetRandomRange(1, 5, random)
            : RandomUtility.GetCoinFlip(random) ? 0
            : RandomUtility.GetRandomRange(0, 1, random);
    }

    public static void InventResults(Team inBot, PlayerStats inStats)
    {
        var (random, isStrong) = (GeneratorOf(inBot), inBot.IsSuperLeagueBot());
        inStats.wins = isStrong ? Draw(800, 2000) : Draw(40, 200);
        inStats.draws = isStrong ? Draw(300, 400) : Draw(10, 50);
        inStats.losses = isStrong ? Draw(300, 400) : Draw(10, 50);
        inStats.longestWinningStreak = isStrong ? Draw(10, 20) : Draw(5, 10);
        inStats.longestUnbeatenStreak = isStrong ? Draw(10, 40) : Draw(5, 20);
        inStats.gamesPlayed = inStats.wins + inStats.draws + inStats.losses;
        inStats.goalsScored = Draw(UsualTotal * inStats.gamesPlayed, GoodTotal * inStats.gamesPlayed);
        inStats.goalsAgainst = Draw(PoorTotal * inStats.gamesPlayed, UsualTotal * inStats.gamesPlayed);

        int Draw(int inLeast, int inMost) => RandomUtility.GetRandomRange(inLeast, inMost, random);
    }

    private static RandomGenerator GeneratorOf(Team inBot) => new(inBot.playfabID.GetStableHash());
}
