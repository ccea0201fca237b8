/*
 * Lets a developer play league and cup rounds at will, force their results, draw cups early and
 * sample how a match might end. League shortcuts go through Rounds and Seasons, which finish
 * rounds and close seasons; cup shortcuts fetch a cup that is still running through Running, or
 * look over several, and then call PlayRound on it. PlaySeason and PlayOut repeat that until
 * nothing is left to play. Cups are drawn by CupDraws, which replaces the last cup of the same
 * kind.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend;

/// <summary>The developer console's ways of moving leagues and cups along without waiting or playing.</summary>
internal static class CompetitionShortcuts
{
    /// <summary>
    /// Bounds the work of one call, as each simulated season is played round by round. Both 0 and
    /// 50 are accepted.
    /// </summary>
    private const int MostSeasons = 50;
    private const int SampleSize = 1000;

    [DeveloperFunction(AzureFunction.GenerateNextLeagueRoundResult)]
    public static LeagueUserData PlayLeagueRound(Account account)
    {
        Rounds.Finish(account, Rounds.Next(account));
        return account.League;
    }

    /// <summary>Runs through whole seasons but the last, which it leaves finished or with one league match to play.</summary>
    [DeveloperFunction(AzureFunction.GoToLastMatchOfTheSeason)]
    public static GoToLastMatchOfSeasonResult GoToSeasonEnd(Account account, RequestGoToLastMatchOfSeason request)
    {
        Require.Valid(request.simulateXSeasons is >= 0 and <= MostSeasons, $"Up to {MostSeasons} seasons can be simulated.");
        // A forced win takes precedence if both flags are set. With neither, null forces no
        // result.
        Result? result = request.forcePlayerWins ? Result.Win : request.forcePlayerLosses ? Result.Lose : null;
        // Counting starts at 1 because the last season is played after the loop and not closed. A
        // request for 3 plays and closes two seasons, then plays the third; 0 and 1 both just play
        // the current one.
        for (var season = 1; season < request.simulateXSeasons; season++)
        {
            PlaySeason(account, result, leaveLastMatch: false);
            Seasons.Close(account);
        }

        // Asking to play the last game means that the player will play it, so it is left over
        // rather than simulated.
        PlaySeason(account, result, request.playLastGame);
        return new();
    }

    [DeveloperFunction(AzureFunction.RequestSetupCareerCup)]
    public static SetupCareerCupResult DrawCareerCup(Account account)
    {
        // Draws at once without asking CareerCups.IsDue, so a cup still under way is replaced.
        CupDraws.Draw(account, Competition.Cup, account.Now);
        return new();
    }

    [DeveloperFunction(AzureFunction.GenerateNextCupMatchResult)]
    public static LeagueUserData PlayCareerCupRound(Account account)
    {
        Running(account, Competition.Cup).PlayRound();
        return account.League;
    }

    [DeveloperFunction(AzureFunction.ResolveCupWinForPlayer)]
    public static ResolveCupMatchesResult WinCareerCup(Account account)
    {
        PlayOut(Running(account, Competition.Cup), Result.Win);
        return CupSchedule.ResolveOwn(account);
    }

    [DeveloperFunction(AzureFunction.Debug_GenerateSuperLeagueCupMatchResult)]
    public static SuperLeagueCupUserData PlaySuperLeagueCupRound(Account account, DebugRequestGenerateSuperLeagueCupMatch request)
    {
        // Without bias the result is left to the umpire's odds, and the win flag is ignored.
        Running(account, Competition.SuperLeagueCup).PlayRound(!request.biased ? null : request.win ? Result.Win : Result.Lose);
        return account.SuperLeagueCup;
    }

    /// <summary>Moves the cup's start back, so that the window of its next round closes now.</summary>
    [DeveloperFunction(AzureFunction.Debug_ProceedSuperLeagueCupFixture)]
    public static SuperLeagueCupUserData HurrySuperLeagueCup(Account account)
    {
        var cup = Running(account, Competition.SuperLeagueCup);
        // Subtracts the time from today's midnight to the next deadline. If that deadline is
        // midnight three days from now, the start moves back three days and the deadline falls on
        // today's midnight, which counts as passed. Cup reads its start from the record each time,
        // so no redraw is needed.
        cup.Record.startTimeUTC -= (cup.NextDeadline - account.Now.Date).Ticks;
        CupSchedule.Review(account);
        account.Raise(new CatchUp());
        return account.SuperLeagueCup;
    }

    [DeveloperFunction(AzureFunction.CreateAllLeagues)]
    public static void StartTimedCups(Account account)
    {
        foreach (var kind in CupSchedule.TimedKinds)
        {
            // The place is taken as of now, but the cup starts at today's midnight.
            CupEntries.TakePlace(account, kind, account.Now);
            CupDraws.Draw(account, kind, account.Now.Date);
        }
    }

    [DeveloperFunction(AzureFunction.ResolveEliteLeagueMatches)]
    public static void PlayEliteLeagueRound(Account account) => Running(account, Competition.EliteLeague).PlayRound();

    [DeveloperFunction(AzureFunction.ResolveOnlineCupWinForPlayer)]
    public static void WinTimedCups(Account account)
    {
        // Cups that the club is not in are skipped here rather than refused, and PlayOut does
        // nothing to one that is finished.
        foreach (var cup in Cup.All(account).Where(cup => CupSchedule.TimedKinds.Contains(cup.Kind)))
            PlayOut(cup, Result.Win);
    }

    [DeveloperFunction(AzureFunction.DebugResetCompetitionStatus)]
    public static LeagueUserData ResetEntries(Account account)
    {
        account.League.nextCompetitionStates = new NextCompetitionStates();
        return account.League;
    }

    /// <summary>Draws again every timed cup whose shared fixtures have gone missing.</summary>
    [DeveloperFunction(AzureFunction.FixSharedGroupMembers)]
    public static void RepairSharedFixtures(Account account)
    {
        foreach (var kind in CupSchedule.TimedKinds)
        {
            // A record whose prize is unclaimed but for which no cup can be found has lost its
            // fixtures. The new draw keeps the old start, so the round windows stay where they
            // were. Cups already paid out are left alone.
            if (Cup.RecordOf(account, kind) is { hasClaimedRewards: false } record && Cup.Find(account, kind) is null)
                CupDraws.Draw(account, kind, new DateTime(record.startTimeUTC, DateTimeKind.Utc));
        }
    }

    /// <summary>How the club's next league match would end if it were generated many times. Nothing is changed.</summary>
    [DeveloperFunction(AzureFunction.DebugSimulateGeneratedMatches)]
    public static Dictionary<string, int> SampleNextMatch(Account account)
    {
        // The club is put first in a fixture made up for the purpose, so the real one is not
        // touched and results are counted from the club's side, wherever the match is due to be
        // played.
        var fixture = new MatchData { x = account.Id, y = Rounds.Next(account).GetOpponentID(account.Id) };
        var umpire = new Umpire(account, Umpire.OddsOfTier(Seasons.Current(account).leagueID));
        // The counts add up to 1000. A result that never came up has no key, rather than a zero.
        return Enumerable.Range(0, SampleSize).CountBy(_ => umpire.HomeResult(fixture).ToString()).ToDictionary();
    }

    private static void PlaySeason(Account account, Result? result, bool leaveLastMatch)
    {
        var season = Seasons.Current(account);
        // Goes on until the club has no next match. When the last is to be left, it stops with one
        // match to go, so with three left it plays two; if only one is left already, it plays
        // none.
        while (season.GetNextMatchData(account.Id) is { } next
            && !(leaveLastMatch && season.leagueData!.GetMatchesLeftToPlay(account.Id) <= 1))
            Rounds.Finish(account, next, result);
    }

    /// <summary>
    /// Passes through the group rounds and then the knockout, since PlayRound itself chooses which
    /// is next and IsFinished looks only at the bracket.
    /// </summary>
    private static void PlayOut(Cup cup, Result result)
    {
        while (!cup.IsFinished)
            cup.PlayRound(result);
    }

    /// <summary>
    /// Refuses in two ways: Held throws if the club has no such cup, and this throws if the cup is
    /// finished.
    /// </summary>
    private static Cup Running(Account account, Competition kind) =>
        Cup.Held(account, kind) is { IsFinished: false } cup ? cup : throw Refusal.NotAllowed($"The {kind} is over.");
}
