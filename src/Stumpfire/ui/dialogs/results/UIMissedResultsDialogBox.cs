using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>
/// Reports the cup matches played while the player was away. Claiming marks them seen and collects their rewards.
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
        foreach (var report in mReports.Reverse())
        {
            var results = inMode == Mode.Competitions ? UnseenResults.Of(report.competition) : null;
            report.Show(results);
            if (results is not null)
            {
                mRevealData.Add(results.ToRevealData());
                mMatchRewardsData.AddRange(results.ToRewardsData());
                mScrollTarget = mScrollTarget == Competition.Count || results.isOver ? report.competition : mScrollTarget;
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
            leagues.RequestMatchRewards(mMatchRewardsData, _ => OnComplete());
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
        }
        else
        {
            UIManager.instance.ChangeScreen<CompetitionScreen>(
                AfterChangeScreenCallback: screen => screen.ScrollToCompetition(mScrollTarget));
        }
    }
}
