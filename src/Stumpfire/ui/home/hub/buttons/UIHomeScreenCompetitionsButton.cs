/*
 * Picks one competition on entry and shows what it waits for: a prize to claim, results to see, a
 * match today or a countdown. OnEnter makes the choice and lights one state, and OnUpdate then
 * only keeps the countdown fresh through UpdateTime and ShowWait. A press opens the missed results
 * if there are any, else the competition screen at the chosen competition.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The shortcut to whichever competition most needs the player.</summary>
public partial class UIHomeScreenCompetitionsButton : UIBase
{
    private const float RefreshSeconds = 1;

    public UILeagueData[] leagueData = [];
    public UICompetitionsData? competitionsData;
    public Node? claimContainer, playNowContainer, upcomingContainer, viewResultsContainer;
    public Label? nextMatchDateLabel, nextMatchTimerLabel, cupsEnteredLabel;
    public Label? nextMatchCaption, viewResultsLabel;
    public Button? tournamentsButton;

    /// <summary>
    /// The choice made by OnEnter, kept for the countdown and the press. Null when the manager has
    /// no data for it.
    /// </summary>
    private CompetitionDataBase? mCompetitionData;
    private float mRefreshTimer;

    private static LeagueManager leagues => Game.instance.leagueManager;

    public override void OnStart() => AddOnClickListener(tournamentsButton, OnTournamentsButton);

    public override void OnEnter()
    {
        // Competition.Count stands for none. Unseen results win over a finished competition, and
        // that over the next match: with unseen results in one cup and a prize in another, the
        // first is chosen and canClaim is false.
        var (competition, canClaim) = (leagues.GetUnseenResultsCompetition(), leagues.GetCompetitionWithResults()) switch
        {
            (not Competition.Count and var unseen, _) => (unseen, false),
            (_, not Competition.Count and var finished) => (finished, true),
            _ => (leagues.GetNextMatchCompetition(), false),
        };
        competitionsData?.Setup(competition);
        SetOptionalTextIntValue(cupsEnteredLabel, leagues.GetAmountOFCompetitionsEntered());
        mCompetitionData = leagues.GetCompetition(competition);

        var hasResults = mCompetitionData?.GetUnseenMatchResults() is not null;
        if (hasResults)
            viewResultsLabel?.Text = UILeagueWidgetBase.ResultsWaitingText(mCompetitionData!);
        var isToday = mCompetitionData?.IsNextFixtureToday() == true;
        // The conditions exclude one another, in the order claim, results, today, upcoming, so
        // just one state is lit here.
        SetActive(claimContainer, canClaim);
        SetActive(viewResultsContainer, hasResults && !canClaim);
        SetActive(playNowContainer, isToday && !canClaim && !hasResults);
        SetActive(upcomingContainer, !isToday && !canClaim && !hasResults);
        // Must follow the switches above: ShowWait may hide the countdown, and setting
        // upcomingContainer afterwards would bring it back.
        if (!isToday)
            UpdateTime();
    }

    public override void OnUpdate()
    {
        // The timer advances only while the countdown is in view. With frames of 0.4 seconds it
        // reaches 1.2 on the third, refreshes and starts again from zero, dropping the 0.2 left
        // over.
        if (upcomingContainer?.ActiveInTree == true && (mRefreshTimer += Time.Delta) >= RefreshSeconds)
        {
            mRefreshTimer = 0;
            UpdateTime();
        }
    }

    public void UpdateTime()
    {
        if (mCompetitionData?.GetNextPlayerMatchData() is { } match)
        {
            // Duration drops the sign, so a span of minus two hours counts as two hours and the
            // date below never falls before now.
            var wait = mCompetitionData.GetTimeSpanToMatchEnd(match).Duration();
            nextMatchDateLabel?.Text = Localisation.FormatDayAndMonth(TimeManager.UTCNow() + wait);
            ShowWait(Texts.HomeCompetitionNext, wait);
        }
        else
        {
            // Between cups the wait is for the next draw, and before the first there is nothing to count.
            var competition = mCompetitionData?.GetCompetition() ?? Competition.Cup;
            ShowWait(Texts.HomeCompetitionNextCup, CompetitionDataBase.GetTimeToNewCompetitionInstance(competition));
        }
    }

    private void ShowWait(TextId inWhat, TimeSpan inWait)
    {
        nextMatchCaption?.Text = inWhat.Localise();
        nextMatchTimerLabel?.Text = GetSimpleTimeSpanString(inWait);
        // Can only hide the countdown, never show it, so a refresh can't light it over another
        // state. Once hidden it also stops the refreshes in OnUpdate, and it stays away until
        // OnEnter chooses again.
        upcomingContainer?.Active = inWait > TimeSpan.Zero && upcomingContainer.Active;
    }

    public void OnTournamentsButton()
    {
        // Asked afresh at the press, since results may have come in after OnEnter made its choice.
        if (leagues.GetUnseenResultsCompetition() != Competition.Count)
        {
            UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
            return;
        }

        // Looks again only if entry found no data. If there is still none, the screen scrolls to
        // the career league.
        mCompetitionData ??= leagues.GetCompetition(leagues.GetNextMatchCompetition());
        var competition = mCompetitionData?.GetCompetition() ?? Competition.CareerLeague;
        UIManager.instance.ChangeScreen<CompetitionScreen>(
            AfterChangeScreenCallback: screen => screen.ScrollToCompetition(competition));
    }

    public void SetupLeagues() => Array.ForEach(leagueData, badge => badge.Setup(leagues.GetCurrentLeagueDatabaseEntry().ID));
}
