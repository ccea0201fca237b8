/*
 * Follows a match from start to end, and reports cups and league seasons as they finish.
 * OnMatchStart fills the shared CurrentMatchInfo and starts the business layer's timing,
 * OnMatchResult stores the result, and OnMatchEnd closes the report. The isSetup flag links them:
 * an end is passed on only after a start that succeeded. Skipped cup matches write to the same
 * record but do not go through the timing.
 */
using System.Runtime.CompilerServices;
using Tarnwick;
using Tarnwick.TalvexEvents;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Services;

public partial class TalvexManager
{
    private const int LastPlayoffRound = 1;

    public MatchInfo CurrentMatchInfo { get; } = new();

    private MatchInfo match => CurrentMatchInfo;

    private static LeagueManager leagues => game.leagueManager;

    private static CareerLeagueData careerLeague => leagues.leagueUserData.careerLeagueData!;

    private static bool isInTutorialMatch => game.gameStateManager.currentState is NewGameState;

    public void OnMatchStart(Competition inCompetition)
    {
        // Cleared first, so that a failure below cannot leave the previous match's flag standing.
        match.isSetup = false;
        match.competitionType = inCompetition;
        var isLeague = inCompetition is Competition.CareerLeague or Competition.StarLeague;
        try
        {
            DescribeMatch(isLeague);
            if (!isInTutorialMatch)
            {
                TalvexBusinessLayer.Instance.OnMatchStart();
                // Set last, so an exception while describing or starting the match leaves it false
                // and OnMatchEnd reports nothing.
                match.isSetup = true;
            }
        }
        catch (Exception failure)
        {
            Log.Info($"This match will not be reported: {failure.Message}");
        }

        // Stands outside the try, so a cup's start is recorded even if the match could not be
        // described. It needs a next player match whose r is 0.
        if (!isLeague && leagues.GetCompetition(inCompetition) is { } cup && cup.GetNextPlayerMatchData() is { r: 0 })
            Record(AnalyticsEvent.CupStart, ("startTime", cup.startTimeUTC));

        Log.Info($"OnMatchStart. Competition:{match.competition} - Round:{match.roundText}");
    }

    /// <summary>The played match's result, which its end reports.</summary>
    public void OnMatchResult(MatchHistoryEntry.Result inResult) => match.result = inResult.ToString();

    public void OnMatchEnd() => DebugUtility.TrySilently(() =>
    {
        if (match.isSetup && !isInTutorialMatch)
        {
            TalvexBusinessLayer.Instance.OnMatchEnd();
            // Clearing the flag keeps a second call from reporting the same match again.
            match.isSetup = false;
        }
    });

    public void OnMatchSkipped(Competition inCompetition, int inRound, string inRoundText, string inResult, int inID)
    {
        (match.matchID, match.competitionType, match.competition) = ("skipped", inCompetition, $"{inID}_{inCompetition}");
        (match.roundNumber, match.roundText, match.result) = (inRound, inRoundText, inResult);
        // The record is filled before this point because TalvexOnCompetitionEnd takes the
        // competition's name from it.
        Record(AnalyticsEvent.CupMatchEnd);
        if (leagues.GetCompetition(inCompetition) is { } cup && cup.IsFinishedForPlayer())
            TalvexOnCompetitionEnd(cup, cup.GetClassification());
    }

    public void OnSeasonEnd(OnSeasonEndResult inResult, int inID)
    {
        // A season without a user record, or whose previous league is not in the database, is not
        // reported.
        if (inResult.leagueUserData is not { } record
            || App.instance.databases.leaguesDatabase.GetLeague(record.previousLeagueID) is not { } league)
        {
            return;
        }

        // The stored position counts from 0, so 0 is reported as rank 1.
        var (name, rank) = (league.GetName().Trim(), record.previousSeasonPlayerPosition + 1);
        Record(AnalyticsEvent.LeagueSeasonEnd, ("league", name), ("rank", rank));
        Publish(() => new LeagueEnd { LevelId = $"{inID}_{league.ID}_{name}", Rank = rank });
    }

    /// <summary>
    /// A member from Round1 to Round6 is counted back from the cup's last round: with a maximum of
    /// 5 and a member whose value is 2, the text is "Round 4". Anything else is sent under its own
    /// name.
    /// </summary>
    private void TalvexOnCompetitionEnd(CompetitionDataBase inCup, Classification inReached)
    {
        Record(AnalyticsEvent.CupEnd, ("competition", match.competition), ("result", inReached));
        Publish(() => new CompetitionEnd
        {
            LevelId = match.competition,
            MaxProgression = inReached is >= Classification.Round1 and <= Classification.Round6
                ? $"Round {inCup.GetMaxRoundNumber() - (int)inReached + 1}"
                : inReached.ToString(),
        });
    }

    private void DescribeMatch(bool inIsLeague)
    {
        // The hash comes from the manager object's identity, not its contents, so it stays the
        // same however that object's state changes.
        match.matchID = $"{RuntimeHelpers.GetHashCode(game.matchManager)}";
        match.matchStart = Host.Current.UtcNow;
        match.currentLeagueRewardTier = game.player.team.freeRewardUserData.currentLeagueRewardTier;
        // Clears what the last match left, so an old result is not reported for this one.
        match.result = match.metadata = "";
        if (inIsLeague)
            DescribeLeagueMatch();
        else
            DescribeCupMatch(leagues.GetCompetition(match.competitionType)!);
    }

    private void DescribeLeagueMatch()
    {
        // A missing league entry throws here, since the ! does no check at run time; OnMatchStart
        // catches it and the match goes unreported.
        match.competition = $"{careerLeague.competitionID}_{leagues.GetCurrentLeagueDatabaseEntry()!.GetName().Trim()}";
        match.matchData = leagues.GetNextCareerMatchData();
        // The addition binds before ??, so an r of 4 gives 5, and with no next match the null
        // falls through to the match count per team.
        match.roundNumber = match.matchData?.r + 1 ?? careerLeague.GetMatchCountPerTeam();
        // The playoff text takes the number less 1, which undoes the addition above.
        match.roundText = leagues.isInPlayoffs
            ? $"{match.competition}_Playoff_{RoundText(match.roundNumber - 1, LastPlayoffRound)}"
            : $"Round{match.roundNumber}";
    }

    private void DescribeCupMatch(CompetitionDataBase inCup)
    {
        // A cup that is over for the player is described by the previous match. With no fixture at
        // all, the round becomes 0 and its text empty.
        var fixture = inCup.IsFinishedForPlayer() ? inCup.GetPreviousPlayerMatch() : inCup.GetNextPlayerMatchData();
        match.competition = $"{inCup.competitionID}_{match.competitionType}";
        match.roundNumber = fixture?.r ?? 0;
        match.roundText = fixture is null ? "" : RoundText(fixture.r, inCup.GetMaxRoundNumber());
    }

    private static string RoundText(int inRound, int inLastRound) => UILeagueWidgetBase.GetRoundText(inRound, inLastRound).Trim();
}
