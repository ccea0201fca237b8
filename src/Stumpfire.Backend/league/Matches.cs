using static Stumpfire.Career.FinanceKinds;
using static Stumpfire.Core.CompetitionsDatabase;
using Result = Stumpfire.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend;

/// <summary>The end of the matches that the player plays: the career league's and the tutorial series'.</summary>
internal static class Matches
{
    private sealed class TutorialSeries
    {
        public HashSet<int> Paid { get; set; } = [];
    }

    [CloudFunction(AzureFunction.OnMatchEnd)]
    public static OnMatchEndResult End(Account account, RequestOnMatchEnd request)
    {
        var fixture = Rounds.Next(account);
        var entry = MatchReports.Checked(account, request.matchHistoryEntry, request.playerResult);
        Require.Valid(request.isAwayMatch == entry.IsAwayMatch(account.Id), "The report names the wrong ground.");
        Require.Allowed(
            MatchReports.Opponent(account, entry) == fixture.GetOpponentID(account.Id), "That is not the club's next match.");

        var result = request.playerResult;
        var competition = Seasons.Tier(account).isSuperStarLeague ? Competition.StarLeague : Competition.CareerLeague;
        Seasons.Start(account);
        fixture.h = MatchReports.ScoreOf(entry, home: fixture.x);
        account.League.qualificationsPointsForSuperCup += fixture.h.GetPoints(fixture.x == account.Id);
        account.League.winsForChampionsCup += result == Result.Win ? 1 : 0;

        account.Wallet.Earn(
            Currency.Money, account.Design<DesignData>().GetMatchMoney(account.Experience.level, result), Category.Competition);
        var fans = MoveFans(account, result);
        Statistics.Count(account, fixture, wicketsTaken: request.isAwayMatch ? entry.homeWickets : entry.awayWickets);

        // The others see the score as it was made, before a super over adds its run.
        var played = Json.Copy(fixture);
        Rounds.Finish(account, fixture);
        account.Raise(new MatchPlayed(MatchKind.Played, competition, result, !request.isAwayMatch, entry, played));
        return Answer(account, fans);
    }

    /// <summary>
    /// A match of the series pays its prize whatever the result, and nothing when it is played again. The tutorial is taken
    /// past it at once, so that a player who leaves on its result goes on from there.
    /// </summary>
    [CloudFunction(AzureFunction.OnTutorialMatchEnd)]
    public static OnMatchEndResult EndTutorial(Account account, RequestOnTutorialMatchEnd request)
    {
        var prize = Require.At(account.Design<DesignData>().tutorial_matchRewards, request.matchIndex, "tutorial match");
        var entry = MatchReports.Checked(account, request.matchHistoryEntry, request.playerResult);
        Require.Allowed(
            Bots.Find(account.World, MatchReports.Opponent(account, entry)) is not null, "The series is played against bots.");
        if (request.tutorialCheckpoint is { } passed && Careers.IsInTutorial(account))
            account.GameState.tutorialCheckpoint = passed;
        if (!account.Private.Get<TutorialSeries>().Paid.Add(request.matchIndex))
            return Answer(account, 0);

        Grant(account, prize);
        var fans = MoveFans(account, request.playerResult);
        Statistics.CountQualifier(account, entry, request.playerResult);
        var isHome = !entry.IsAwayMatch(account.Id);
        account.Raise(new MatchPlayed(MatchKind.Tutorial, Competition.FriendlyMatch, request.playerResult, isHome, entry));
        return Answer(account, fans);
    }

    /// <summary>Wins or loses the fans that a result is worth, and tells how many.</summary>
    public static int MoveFans(Account account, Result result)
    {
        var change = account.Wallet.ChangeFans(FansChange(account, account.Wallet.Fans, result));
        account.Player.totalFans = account.Wallet.Fans;
        return change;
    }

    /// <summary>The fans that a result would move for the club if it had this many, which changes nothing.</summary>
    public static int FansChange(Account account, int fans, Result result)
    {
        var cap = account.Tables.careerXPDatabase.GetEntry(account.Experience.level)?.fansCap ?? 0;
        return Wallet.Bounded(fans, account.Design<DesignData>().GetMatchFans(fans, cap, result));
    }

    private static void Grant(Account account, TutorialSeriesMatchReward prize)
    {
        if (prize.rewardType != FreeRewardUserData.RewardType.Pack)
        {
            var type = prize.rewardType == FreeRewardUserData.RewardType.HC ? ItemType.Influence : ItemType.Money;
            CompetitionPrizes.Grant(account, type, prize.identifier);
        }
        else if (!MatchPacks.Award(account, Enum.Parse<PackType>(prize.identifier)))
        {
            Rewards.GrantPack(account, prize.identifier);
        }
    }

    private static OnMatchEndResult Answer(Account account, int fans) => new()
    {
        playerUserData = account.Player,
        squadUserData = account.Squad,
        careerXPUserData = account.Experience,
        freeRewardUserData = account.FreeRewards,
        sponsorUserData = account.Sponsors,
        packUserData = account.Packs,
        financeResult = account.Wallet.Result(),
        fansVariation = fans,
    };
}
