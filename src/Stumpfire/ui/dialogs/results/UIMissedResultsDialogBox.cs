using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>
/// Reports the cup matches played while the player was away, with the fans that they moved and the prize of a cup that is
/// over for the club. Claiming marks them seen and collects all of it; a trophy is collected on its own celebration,
/// which claiming leads straight to.
/// </summary>
public partial class UIMissedResultsDialogBox : UIDialogBox
{
    private static readonly TextId[] Titles = [Texts.MissedLeagueResults, Texts.MissedCupResults, Texts.MissedFriendsResults];

    public Label header = null!;
    public Node[] competitionHeaders = [];
    public Button claimRewardsButton = null!;

    private readonly List<RevealMatchResultsData> mRevealData = [];
    private readonly List<MatchRewardsData> mMatchRewardsData = [];
    private Report[] mReports = [];
    private Competition mScrollTarget = Competition.Count;
    private Mode mMode = Mode.Competitions;
    private readonly List<Competition> mPrizesDue = [];
    private Competition? mTrophy;

    public enum Mode { CareerLeague, Competitions, Friends }

    private static LeagueManager leagues => Game.instance.leagueManager;

    public void Show(Mode inMode)
    {
        mMode = inMode;
        Show();
        header.Text = Titles[(int)inMode].Localise();
        GameUtility.SetActive(competitionHeaders, true, (int)inMode);
        mScrollTarget = Competition.Count;
        mRevealData.Clear();
        mMatchRewardsData.Clear();
        mPrizesDue.Clear();
        mTrophy = null;
        var fans = new FansForecast(Game.instance.financesManager.fans);
        foreach (var report in mReports.Reverse())
        {
            var results = inMode == Mode.Competitions ? UnseenResults.Of(report.competition) : null;
            var prize = results?.prizeDue;
            report.Show(results, results is null ? 0 : fans.Move(results.fixtures), prize);
            if (results is not null)
            {
                mRevealData.Add(results.ToRevealData());
                mMatchRewardsData.AddRange(results.ToRewardsData());
                mScrollTarget = mScrollTarget == Competition.Count || results.isOver ? report.competition : mScrollTarget;
                if (prize is not null)
                    mPrizesDue.Add(report.competition);
                if (results.isTrophyDue)
                    mTrophy ??= report.competition;
            }
        }
    }

    public void OnClaimRewardsButton()
    {
        UILoadingDialogBox.ShowDialog();
        leagues.RequestRevealRound(mRevealData, RequestRewards);
    }

    private void RequestRewards()
    {
        if (mMatchRewardsData.Count == 0)
            OnComplete();
        else
            leagues.RequestMatchRewards(mMatchRewardsData, fans =>
            {
                ShowFansChange(fans);
                ClaimPrizes();
            });
    }

    /// <summary>The answer to the match rewards carries the change of the fans, not the new count.</summary>
    private static void ShowFansChange(int inChange)
    {
        var finances = Game.instance.financesManager;
        if (inChange != 0)
        {
            finances.ParseResult(new FinanceModifyResult
            {
                success = true,
                moneyAmount = finances.money,
                influenceAmount = finances.influence,
                fansAmount = Math.Max(0, finances.fans + inChange),
            });
        }
    }

    /// <summary>One prize after the other; each answer brings the balances as they stand after it.</summary>
    private void ClaimPrizes()
    {
        if (mPrizesDue.Count == 0)
        {
            OnComplete();
            return;
        }

        var next = mPrizesDue[0];
        mPrizesDue.RemoveAt(0);
        TournamentResultsScreen.ClaimRewards(next, ClaimPrizes);
    }

    private void OnComplete()
    {
        Hide();
        UILoadingDialogBox.HideDialog();
        if (mMode != Mode.Competitions)
            return;

        if (UIManager.instance.currentScreen is CompetitionScreen)
        {
            UIManager.instance.RefreshCurrentScreen();
            Celebrate();
        }
        else
        {
            UIManager.instance.ChangeScreen<CompetitionScreen>(AfterChangeScreenCallback: screen =>
            {
                screen.ScrollToCompetition(mScrollTarget);
                Celebrate();
            });
        }
    }

    /// <summary>The trophy's own screen pays it, and goes back to the competitions.</summary>
    private void Celebrate()
    {
        if (mTrophy is { } cup)
            UIManager.instance.ChangeScreen<TournamentResultsScreen>(true, screen => screen.SetupCompetition(cup));
    }
}
