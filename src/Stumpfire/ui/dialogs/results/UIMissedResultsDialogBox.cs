using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>
/// Reports the cup matches played while the player was away, with the fans and the experience that they bring and the prize
/// of a cup that is over for the club, as the backend counts them. Claiming marks them seen and collects all of it; a trophy
/// is collected on its own celebration, which claiming leads straight to.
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
    private int mUnclaimedAsked;

    /// <summary>Whether the backend has said what claiming will bring, which the dialog shows once it has.</summary>
    public bool isCounted { get; private set; }

    public enum Mode { CareerLeague, Competitions, Friends }

    private static LeagueManager leagues => Game.instance.leagueManager;

    public void Show(Mode inMode)
    {
        mMode = inMode;
        Show();
        header.Text = Titles[(int)inMode].Localise();
        InterfaceUtility.SetActive(competitionHeaders, true, (int)inMode);
        mScrollTarget = Competition.Count;
        mRevealData.Clear();
        mMatchRewardsData.Clear();
        mPrizesDue.Clear();
        mTrophy = null;
        mUnclaimedAsked++;
        CashCap.Show(mKeptBack, 0);
        foreach (var report in mReports.Reverse())
        {
            var results = inMode == Mode.Competitions ? UnseenResults.Of(report.competition) : null;
            report.Show(results);
            if (results is not null)
            {
                mRevealData.Add(results.ToRevealData());
                mMatchRewardsData.AddRange(results.ToRewardsData());
                mScrollTarget = mScrollTarget == Competition.Count || results.isOver ? report.competition : mScrollTarget;
                if (results.isTrophyDue)
                    mTrophy ??= report.competition;
            }
        }

        isCounted = mRevealData.Count == 0;
        if (!isCounted)
        {
            var asked = mUnclaimedAsked;
            leagues.RequestUnclaimedRewards(unclaimed =>
            {
                if (asked == mUnclaimedAsked)
                    ShowUnclaimed(unclaimed);
            });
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
            leagues.RequestMatchRewards(mMatchRewardsData, _ => ClaimPrizes());
    }

    /// <summary>
    /// The fans and the prize that the backend will pay for each cup listed. A trophy is left to its celebration, which pays
    /// it.
    /// </summary>
    private void ShowUnclaimed(List<UnclaimedRewards> inUnclaimed)
    {
        isCounted = true;
        mPrizesDue.Clear();
        var money = 0;
        foreach (var report in mReports.Reverse().Where(report => report.isListed))
        {
            var unclaimed = inUnclaimed.Find(rewards => rewards.competition == report.competition);
            var prize = report.isKnockedOut ? unclaimed?.prize : null;
            money += report.ShowUnclaimed(unclaimed?.fansVariation ?? 0, unclaimed?.experience ?? 0, prize);
            if (prize is not null)
                mPrizesDue.Add(report.competition);
        }

        CashCap.Show(mKeptBack, CashCap.KeptBackOf(money));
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
