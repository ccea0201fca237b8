/*
 * Fills the card while a competition runs and once the club's part in it is over. SetState calls
 * ShowMatchDay, ShowUnseenResult or ShowPrize according to the state. ShowMatchDay picks a play
 * status and starts a countdown, whose end asks the hub to refresh. FirstWaitingResult is used
 * both for the card's heading and for the fixture under it, so the two speak of the same match.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

// While a competition runs and when it is over: the next match, a result to reveal, and the prize.
public partial class UILeagueWidgetBase
{
    /// <summary>By play status.</summary>
    public Node[][] playContainers = [[], [], []];
    /// <summary>
    /// This label is in both the Now and the Tomorrow group, so the countdown is hidden only while
    /// the opponent is unknown.
    /// </summary>
    public Label[] timeToNextMatchLabel = [];
    public Label? tomorrowLabel, knockedOutText;
    public UIFixtureEntry? matchResultsFixture;
    public GridList rewardsGrid = null!;

    private readonly CountdownTimer mMatchCountdown = new();
    private PlayStatus mPlayStatus = PlayStatus.None;

    public enum PlayStatus
    {
        /// <summary>
        /// At -1 it matches no group, which leaves the other values to index playContainers from 0.
        /// </summary>
        None = -1,
        Now,
        Tomorrow,
        UnkownOpponent,
    }

    public PlayStatus playStatus => mPlayStatus;

    public virtual void SetPlayStatus(PlayStatus inStatus)
    {
        mPlayStatus = inStatus;
        // All groups go off before one goes on, because the countdown label belongs to two of them
        // and would be lost if the order were turned round.
        SetActive(playContainers.SelectMany(group => group), false);
        SetActive(playContainers.ElementAtOrDefault((int)inStatus), true);
    }

    private static string DescribeWait(TimeSpan inWait, TimeSpan inWindow)
    {
        // A window of exactly one day is told as today or tomorrow: at 23:00 a wait of two hours
        // crosses midnight and reads as tomorrow. With another window the wait is told in whole
        // minutes, so 90 seconds gives 1.
        if (inWindow != TimeSpan.FromDays(1))
        {
            StringVariableParser.intValue1 = (int)inWait.TotalMinutes;
            return Texts.InMinutes.Localise();
        }

        var now = Host.Current.LocalNow;
        return ((now + inWait).Date == now.Date ? Texts.Today : Texts.Tomorrow).Localise();
    }

    private void ShowMatchDay(CompetitionDataBase inCup)
    {
        var next = inCup.GetNextPlayerMatchData();
        var window = TimeSpan.FromDays(CompetitionsDesignData.instance.matchPlayWindowInDays);
        var wait = inCup.GetTimeSpanToMatchStart(next);
        // A negative wait means that the start has passed, so only a match of today that has
        // started can be Now or wait for its opponent.
        if (!inCup.IsNextFixtureToday() || wait >= TimeSpan.Zero)
        {
            SetPlayStatus(PlayStatus.Tomorrow);
            tomorrowLabel?.Text = DescribeWait(wait, window);
        }
        else
        {
            SetPlayStatus(string.IsNullOrEmpty(next?.GetOpponentID()) ? PlayStatus.UnkownOpponent : PlayStatus.Now);
        }

        // While a match is on, the countdown runs to the end of its window: with a window of one
        // day and a start two hours ago, -2 + 24 leaves 22 hours.
        mMatchCountdown.Start(mPlayStatus == PlayStatus.Now ? wait + window : wait, OnTimerComplete, timeToNextMatchLabel);
    }

    /// <summary>
    /// Of the results that wait, the one played first: its round and its opponent were known before any of them, where a later
    /// round would tell that the club won the ones before it.
    /// </summary>
    public static MatchData? FirstWaitingResult(CompetitionDataBase inCup)
    {
        if (inCup.GetAllUnseenMatchResults() is not { Count: > 0 } waiting || inCup.GetUnseenMatchResults() is not { } latest)
            return null;

        // Group matches sort as 0 and the others as 1, so a group match with r at 2 comes before a
        // knockout match with r at 0. If the list holds nothing but nulls, the latest result is
        // used.
        return waiting.OfType<MatchData>()
            .OrderBy(fixture => IsGroupMatch(inCup, fixture) ? 0 : 1)
            .ThenBy(fixture => fixture.r)
            .FirstOrDefault() ?? latest;
    }

    public static bool IsGroupMatch(CompetitionDataBase inCup, MatchData inFixture) =>
        inCup.GetPlayerGroupStage()?.matchData.Contains(inFixture) == true;

    /// <summary>The result is taken off for the moment, so that the card does not give it away.</summary>
    private void ShowUnseenResult(CompetitionDataBase inCup)
    {
        // SetCompetitionStatus has already found a waiting result before it chooses this state,
        // hence the non-null mark.
        var fixture = FirstWaitingResult(inCup)!;
        (var result, fixture.h) = (fixture.h, null);
        matchResultsFixture?.Setup(fixture, mStandingsData, competition);
        // The fixture belongs to the competition's own data, so the value is put back once the
        // entry has been set up.
        fixture.h = result;
    }

    private void ShowPrize(CompetitionDataBase inCup)
    {
        var placing = leagues.GetClassification(competition);
        // Used only by the last case below, for placings without a text of their own: a last match
        // with r at 1, where the last round is 5, reads as round 2.
        var lastRound = inCup.GetPreviousPlayerMatch()?.r ?? 0;
        UICompetitionsRewardsEntry.FillToClaim(rewardsGrid, rules.GetReward(placing));
        knockedOutText?.Text = placing switch
        {
            Classification.Champion => Texts.CupResultChampion.Localise(),
            Classification.Round1 => Texts.CupResultFinal.Localise(),
            Classification.Round2 => Texts.CupResultSemiFinal.Localise(),
            Classification.Round3 => Texts.CupResultQuarterFinal.Localise(),
            Classification.GroupStage => Texts.CupResultGroupStage.Localise(),
            _ => $"{Texts.CupResultOutIn.Localise()} {GetRoundText(lastRound, inCup.GetMaxRoundNumber())}".Trim(),
        };
    }
}
