/*
 * Lists the reward bands of a reputation board and marks the one the player's club stands in.
 * Refresh picks the table, period and own row that belong to rewardType, finds the club's band and
 * fills one widget per band. Build must come before Refresh, since it creates the grid that
 * Refresh fills.
 */
using static Stumpfire.Career.LeaderboardManager;
using static Stumpfire.Rules.Career.LeaderboardRewardsTables;

namespace Stumpfire.UI;

/// <summary>What each band of the monthly or weekly board wins, with the club's band marked.</summary>
public class UILeaderboardRewards(LeaderboardType inRewardType) : Component
{
    public readonly LeaderboardType rewardType = inRewardType;
    public GridList rewardsEntries = null!;

    public Node Build() =>
        Split().Gap(Space.Tiny).Listing(out rewardsEntries, () => new UILeaderboardRewardWidget().Build()).With(this);

    public void Refresh()
    {
        var boards = Game.instance.leaderboardManager;
        // The three values are chosen together so that the position is looked up in the table of
        // its own period. Any type other than XPMonthly is treated as weekly.
        var (bands, period, ownRow) = rewardType == LeaderboardType.XPMonthly
            ? (boards.reputationRewardsTable, LeaderboardRewardType.ReputationMonthly, boards.tables.playerReputationEntry)
            : (boards.weeklyReputationRewardsTable, LeaderboardRewardType.ReputationWeekly,
                boards.tables.playerReputationWeeklyEntry);
        // A club without a row on the board has no band, so no widget is marked.
        var ownBand = ownRow is null ? null : bands.GetReward(boards.tables.GetCurrentLeaderboardPosition(period));
        rewardsEntries.Fill<UILeaderboardRewardWidget, LeaderboardRewardEntry>(
            bands.AllRewards,
            (widget, band) => widget.Setup(band, band == ownBand));
    }
}

/// <summary>One band of a board, with its prize.</summary>
public class UILeaderboardRewardWidget : Component
{
    public Label topLabel = null!;
    public Label rewardLabel = null!;
    public Node playerPositionBacking = null!;

    public Node Build() =>
        Layers(
                Layers().Backed(Surface.Panel with { Outline = Palette.Money }, Space.SmallCorner).As(out playerPositionBacking),
                Column(Caption().FontSize(24).As(out topLabel), Strong().FontSize(28).As(out rewardLabel))
                    .Gap(2).Centred().Pad(4, Space.Small))
            .Backed(Surface.Well, Space.SmallCorner).With(this);

    /// <summary>"Top 10%", in the word order of the language.</summary>
    public static string TopText(LeaderboardRewardEntry inBand)
    {
        // The number goes through a shared static, so it must be set right before Localise builds
        // the text from it.
        StringVariableParser.intValue1 = inBand.percentageEnd;
        return Texts.BoardRewardTop.Localise();
    }

    public void Setup(LeaderboardRewardEntry reward, bool isPlayerPosition)
    {
        topLabel.Text = TopText(reward);
        // A widget shows one prize: influence when it is above zero, otherwise money, even if the
        // band holds both.
        rewardLabel.Text = reward.influence > 0
            ? Shop.GainText(reward.influence, FinanceKinds.Currency.Influence)
            : Shop.GainText(reward.money);
        playerPositionBacking.Active = isPlayerPosition;
    }
}
