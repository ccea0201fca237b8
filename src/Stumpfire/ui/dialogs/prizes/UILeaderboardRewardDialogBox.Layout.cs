/*
 * Builds the reward dialog's widgets and the two period panels inside it. Each Standing keeps the
 * labels of its own panel, so the main part of the class can fill the week and the month with the
 * same code.
 */
namespace Stumpfire.UI;

public partial class UILeaderboardRewardDialogBox
{
    /// <summary>
    /// Show writes to these widgets and to both panels without null checks, so this has to have run
    /// first.
    /// </summary>
    protected override Node Build() =>
        NoticeCard(
            Layers(Glow(Palette.Money.WithAlpha(0.6f)).Filling(-Space.Large), new UITeamData().BuildEmblem(220).As(out teamData)),
            Heading().As(out titleLabel),
            new UILeaderBoardEntry().Build().As(out leaderboardEntry),
            Split(mWeekly.Build(Texts.BoardRewardLastWeek), mMonthly.Build(Texts.BoardRewardLastMonth)),
            Row(Icon("seal-check", 48, Palette.Gain), Strong(Texts.BoardRewardQualified).Tinted(Palette.Gain))
                .Centred()
                .As(out qualifiedContainer),
            CashCap.Row(out keptBackLabel),
            ClaimButton(Texts.Collect).OnTap(CollectReward).As(out collectButton),
            CornerClose());

    /// <summary>Where the club finished in one period, and what that pays.</summary>
    private sealed class Standing
    {
        public Node container = null!;
        public Label position = null!;
        public Label percentage = null!;
        public Label reward = null!;

        /// <summary>
        /// Fills all four fields of this instance. The container wraps the whole column, so Show
        /// can remove a period that has no reward by switching off one node.
        /// </summary>
        public Node Build(TextId inPeriod) =>
            Column(
                    SectionLabel(inPeriod),
                    Score().FontSize(72).As(out position),
                    Caption().As(out percentage),
                    Score().Tinted(Palette.Money).As(out reward))
                .Gap(Space.Tiny)
                .Centred()
                .Pad(Space.Medium)
                .Backed(Surface.Well, Space.SmallCorner)
                .As(out container);
    }
}
