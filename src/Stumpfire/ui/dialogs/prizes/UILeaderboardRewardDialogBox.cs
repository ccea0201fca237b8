/*
 * Shows what the club earned on last week's and last month's leaderboards and collects it. Setup
 * stores the callback and calls Show, which fills a panel for each period that has a reward and
 * adds up the money for the cap notice. CollectReward makes one request for everything, and
 * OnRewardCollected closes the dialogs and runs the callback.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

using RewardType = Stumpfire.Rules.Career.LeaderboardRewardsTables.LeaderboardRewardType;

namespace Stumpfire.UI;

/// <summary>The reward for last week's and last month's place on the leaderboard.</summary>
public partial class UILeaderboardRewardDialogBox : UIDialogBox
{
    public Label titleLabel = null!;
    public UILeaderBoardEntry leaderboardEntry = null!;
    public UITeamData teamData = null!;
    public Node qualifiedContainer = null!;
    public Button collectButton = null!;
    public Label keptBackLabel = null!;

    private readonly Standing mWeekly = new();
    private readonly Standing mMonthly = new();
    private Action? mCollectedCallback;

    private static LeaderboardManager boards => Game.instance.leaderboardManager;

    public void Setup(Action? callback)
    {
        // Stored until OnRewardCollected runs it, after the collection has finished.
        mCollectedCallback = callback;
        Show();
    }

    public override void Show()
    {
        base.Show();
        mWeekly.container.Active = boards.weeklyRewardAvailable;
        mMonthly.container.Active = boards.monthlyRewardAvailable;
        // Cleared on each opening, because only the setup methods below turn these on and a week's
        // reward alone never touches qualifiedContainer.
        qualifiedContainer.Active = leaderboardEntry.Node.Active = false;
        var money = 0;
        if (boards.weeklyRewardAvailable)
            money += SetupWeeklyRewards();

        // Runs after the week on purpose of order: when both are available, the title and the
        // leaderboard row end up showing the month.
        if (boards.monthlyRewardAvailable)
            money += SetupMonthlyRewards();

        // Collecting pays the week and the month together.
        CashCap.Show(keptBackLabel, CashCap.KeptBackOf(money));

        teamData.Setup(Game.instance.player.team);
    }

    public void CollectReward()
    {
        // Stays up until OnRewardCollected hides it.
        UILoadingDialogBox.ShowDialog();
        boards.CollectLeaderboardReward(OnRewardCollected);
    }

    /// <summary>
    /// Returns the previous position that the tables hold for the period, which GetReward uses to
    /// choose the band.
    /// </summary>
    private static int Percentile(RewardType inPeriod) => boards.tables.GetPreviousLeaderboardPosition(inPeriod);

    /// <summary>Shows the week's standing and returns the money that it pays.</summary>
    private int SetupWeeklyRewards()
    {
        titleLabel.Text = Texts.BoardRewardWeeklyTitle.Localise();
        var band = boards.weeklyReputationRewardsTable.GetReward(Percentile(RewardType.ReputationWeekly));
        SetupCommonData(band, boards.tables.previousPlayerWeeklyReputationEntry, mWeekly);
        return band?.money ?? 0;
    }

    /// <summary>Shows the month's standing and returns the money that it pays.</summary>
    private int SetupMonthlyRewards()
    {
        titleLabel.Text = Texts.BoardRewardMonthlyTitle.Localise();
        var band = boards.reputationRewardsTable.GetReward(Percentile(RewardType.ReputationMonthly));
        var row = boards.tables.previousPlayerReputationEntry;
        SetupCommonData(band, row, mMonthly);
        var elite = App.instance.databases.competitionsDatabase.GetCompetitionEntry(CompetitionsDatabase.Competition.EliteLeague);
        // Position counts from zero, so with a team count of 32 the places 0 to 31 qualify, shown
        // as 1st to 32nd. If the row or the entry is null the comparison is false and the note
        // stays hidden.
        qualifiedContainer.Active = row?.Position < elite?.teamCount;
        return band?.money ?? 0;
    }

    /// <summary>
    /// Either the band or the row may be null on its own; the labels that depend on it are then
    /// blanked, so no text remains from an earlier opening.
    /// </summary>
    private void SetupCommonData(LeaderboardRewardEntry? inBand, LeaderboardTableEntry? inRow, Standing inStanding)
    {
        leaderboardEntry.Node.Active = inRow is not null;
        if (inRow is not null)
            leaderboardEntry.Setup(inRow, LeaderboardManager.LeaderboardType.XPWeekly);

        inStanding.position.Text = inRow is null ? "" : GameUtility.FormatPosition(inRow.Position + 1);
        inStanding.percentage.Text = inBand is null ? "" : UILeaderboardRewardWidget.TopText(inBand);
        // Money comes first: a band that pays both shows only the money. A null band matches
        // neither pattern and leaves the label empty.
        inStanding.reward.Text = inBand switch
        {
            { money: > 0 } => Amounts.Money(inBand.money),
            { influence: > 0 } => Amounts.Influence(inBand.influence),
            _ => "",
        };
    }

    private void OnRewardCollected()
    {
        UILoadingDialogBox.HideDialog();
        Hide();
        // Comes last, so the callback can open another dialog with this one and the loading dialog
        // already hidden.
        RunOnce(ref mCollectedCallback);
    }
}
