/*
 * Wraps one cup's unseen fixtures with its group and bracket, and turns them into status text and
 * requests. Of is the only way to get an instance, and it guarantees at least one fixture, which
 * ToRevealData and GetStatus rely on. The fixtures are fetched once, on construction, while the
 * other properties ask the cup again at each read.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>The fixtures of one cup that the player has not been shown yet, and the requests that acknowledge them.</summary>
public sealed class UnseenResults
{
    private readonly CompetitionDataBase mCup;
    private readonly LeagueData? mGroup;
    private readonly KnockoutData? mBracket;

    private UnseenResults(CompetitionDataBase inCup, LeagueData? inGroup, KnockoutData? inBracket)
    {
        (mCup, mGroup, mBracket) = (inCup, inGroup, inBracket);
        fixtures = inCup.GetAllUnseenMatchResults();
    }

    public List<MatchData> fixtures { get; }
    public int maxRound => mCup.GetMaxRoundNumber();
    public bool isOver => mCup.IsFinishedForPlayer();
    public bool isKnockedOut => isOver && mCup.GetClassification() != Classification.Champion;

    /// <summary>
    /// False once the rewards are claimed, so a trophy is not celebrated a second time.
    /// </summary>
    public bool isTrophyDue => isOver && !isKnockedOut && !mCup.hasClaimedRewards;

    /// <summary>Null when the player has seen everything, or is not in that cup.</summary>
    public static UnseenResults? Of(Competition inCompetition)
    {
        // A career cup has only a bracket. A mixed competition needs its shared data, and without
        // it falls through to null.
        var results = Game.instance.leagueManager.GetCompetition(inCompetition) switch
        {
            CareerCupData cup => new UnseenResults(cup, null, cup.knockoutData),
            MixedCompetitionDataBase { sharedData: { } shared } cup =>
                new UnseenResults(cup, shared.GetPlayerGroupStage(), shared.knockoutData),
            _ => null,
        };
        // A null result compares as false here, so a missing cup and an empty list both return
        // null.
        return results?.fixtures.Count > 0 ? results : null;
    }

    public bool IsInGroup(MatchData inFixture) => mGroup?.matchData.Contains(inFixture) == true;

    public RevealMatchResultsData ToRevealData()
    {
        // The cast to a nullable int makes Max return null when every fixture is a group match,
        // where a plain int would throw.
        var lastKnockoutRound = fixtures.Where(fixture => !IsInGroup(fixture)).Max(fixture => (int?)fixture.r);
        // Group matches alone, with a highest r of 1, give knockoutRound 0 and groupStageRound 2.
        // Once a knockout match is among them, with r 1, knockoutRound is 2 and groupStageRound is
        // int.MaxValue, which covers the whole group stage.
        return new RevealMatchResultsData
        {
            competition = mCup.GetCompetition(),
            friendCompetitionIndex = -1,
            knockoutRound = lastKnockoutRound + 1 ?? 0,
            groupStageRound = lastKnockoutRound is null ? fixtures.Max(fixture => fixture.r) + 1 : int.MaxValue,
        };
    }

    public IEnumerable<MatchRewardsData> ToRewardsData()
    {
        var reached = ToRevealData();
        // The player IDs come from the group or the bracket that the fixture belongs to, or are
        // empty if there is none. All entries carry the same two rounds.
        return fixtures.Select(fixture => new MatchRewardsData
        {
            competition = reached.competition,
            matchData = new RequestMatchRewards.Data(fixture),
            playfabIds = (IsInGroup(fixture) ? mGroup?.playfabIDs : mBracket?.playfabIDs) ?? [],
            knockoutRound = reached.knockoutRound,
            groupStageRound = reached.groupStageRound,
        });
    }

    public string GetStatus()
    {
        if (isOver)
        {
            return (mCup.GetClassification() switch
            {
                Classification.Champion => Texts.MissedChampion,
                Classification.GroupStage => Texts.MissedOutInGroup,
                _ => Texts.MissedKnockedOut,
            }).Localise();
        }

        // While the cup runs, the last fixture decides the text. A group position counts from
        // zero, so 0 is passed on as 1, and mGroup cannot be null there because IsInGroup was
        // true.
        var last = fixtures[^1];
        return IsInGroup(last)
            ? $"{Texts.MissedGroupPosition.Localise()} "
                + GameUtility.FormatPosition(mGroup!.GetPosition(MatchData.localPlayerID) + 1)
            : $"{Texts.MissedNextRound.Localise()} {UILeagueWidgetBase.GetRoundText(last.r + 1, maxRound).Trim()}";
    }
}
