namespace Stumpfire.Rules.Career;

/// <summary>The knockout cup beside the career league.</summary>
public class CareerCupData : CompetitionDataBase
{
    public KnockoutData? knockoutData;

    /// <summary>From when the backend draws the next cup, in ticks; 0 while this one holds something for the club.</summary>
    public long nextCupTimeUTC;

    private KnockoutData bracket => knockoutData ?? new KnockoutData();

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.Cup;

    public override void OnParse() => bracket.OnParse();

    public override bool IsSetup() => bracket.IsSetup();

    public override bool IsFinishedForPlayer() => bracket.IsFinished(MatchData.localPlayerID);

    public override bool IsFinished() => bracket.IsFinished();

    /// <summary>Until the next cup that the backend has announced; before it has, until midnight or this cup's last day.</summary>
    public override TimeSpan GetTimeToNewStart() => nextCupTimeUTC != 0
        ? TimeSpan.FromTicks(Math.Max(0, nextCupTimeUTC - now.Ticks))
        : IsFinishedForPlayer() ? timeToMidnight : startTime.AddDays(GetMaxRoundNumber() + 1) - now;

    public override MatchData? GetPreviousPlayerMatch() => bracket.GetPreviousPlayerMatch();

    public override int GetCurrentRound() => bracket.GetCurrentRound();

    public override MatchData? GetNextPlayerMatchData(string inOpponentID) => bracket.GetNextPlayerMatchData(inOpponentID);

    public override int GetNextRoundNumber() => Math.Max(0, bracket.GetCurrentPlayerRound() + 1);

    public override int GetMaxRoundNumber() => bracket.GetMaxRoundNumber();

    public override List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch) =>
        bracket.GetAllMatchesForRound(inPlayerMatch);

    public override List<MatchData> GetAllUnseenMatchResults() =>
        [.. GeneratedResults(bracket.matchData).Where(fixture => fixture.r >= revealedKnockoutRound)];

    public override MatchData? GetUnseenMatchResults(out Dictionary<string, string> playfabIds)
    {
        playfabIds = bracket.playfabIDs;
        if (GeneratedResults(bracket.matchData).LastOrDefault() is { } latest && latest.r >= revealedKnockoutRound)
            return latest;

        // The end of the cup is shown until its prize has been claimed.
        return IsFinishedForPlayer() && !hasClaimedRewards
            ? bracket.matchData.Of(MatchData.localPlayerID).MaxBy(fixture => fixture.r)
            : null;
    }

    public override MatchData? GetFirstUnseenMatchResult(out Dictionary<string, string> playfabIds)
    {
        playfabIds = bracket.playfabIDs;
        return GetAllUnseenMatchResults().MinBy(fixture => fixture.r);
    }

    public override CompetitionsDatabase.Classification GetClassification() => bracket.GetClassification();

    public override string? GetChampion() => bracket.GetChampion();

    public override bool IsNextFixtureToday() => GetNextPlayerMatchData() is { } next && IsWindowToday(next.r);

    /// <summary>As the backend last said: this cup is over, seen and paid for, and the day has come for the next.</summary>
    public override bool RequireNewCup() => nextCupTimeUTC != 0 && now >= new DateTime(nextCupTimeUTC, DateTimeKind.Utc);

    public override bool HasGroupStage() => false;

    public override bool IsPlayerInGroupStage() => false;

    public override LeagueData? GetPlayerGroupStage() => null;

    public override bool AnyMatchNeedsSim() => HasWindowClosed(GetNextPlayerMatchData());
}
