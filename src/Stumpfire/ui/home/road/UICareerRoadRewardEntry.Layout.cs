/*
 * Builds the node tree of one road row and paints its stretch of road. The road strip lies at the
 * back, with the level's milestone and card or the start-of-road flag over it; SetupContainers
 * shows one of those two. As and Into store the nodes in the fields that the other half of the
 * class switches on and off, so Build must run before Setup.
 */
namespace Stumpfire.UI;

public partial class UICareerRoadRewardEntry
{
    private const float RowHeight = 256;
    /// <summary>
    /// The strip is centred in this width: (120 - 16) / 2 leaves 52 on either side of it. Roadside
    /// uses the same width, so that the milestones sit on the road.
    /// </summary>
    private const float RoadsideWidth = 120;
    private const float RoadWidth = 16;
    private const float MilestoneSize = 96;
    private const float PrizeWidth = 164;

    private Node mMilestone = null!, mCollectedMark = null!, mOrMark = null!;
    private Label mClaimLabel = null!;

    public Node Build(CareerRoadScreen inRoad)
    {
        // Kept for later: the row asks the road for the cash cap's share, its choice pop-up and
        // its refresh.
        mRoad = inRoad;
        return Layers(
                Row(
                    Layers(
                        Shape(Palette.Outline, 0).Filling(new Insets((RoadsideWidth - RoadWidth) / 2, 0))
                            .As(out xpBarRectTransform))
                        .Width(RoadsideWidth))
                    .Aligned(Align.Start, Align.Stretch),
                Row(Roadside(Milestone()), Card().Flex()).As(out topLevelContainer),
                Row(
                    Roadside(Row(Icon("flag-pennant", 52, Surface.Gold.Ink)).Centred().Backed(Surface.Gold, Space.Round)),
                    Heading(Texts.RoadStart))
                    .As(out footerContainer))
            .Height(RowHeight).With(this).As(out entryRectTransform);
    }

    private static Node Roadside(Node inMark) => Row(inMark.Sized(MilestoneSize)).Centred().Width(RoadsideWidth);

    /// <summary>
    /// The disc is kept apart from its label, because PaintRoad changes the background of one and
    /// the ink of the other.
    /// </summary>
    private Node Milestone() => Layers(Score().Centred().As(out topLevelLabel)).Pad(Space.Tiny).As(out mMilestone);

    /// <summary>
    /// The three Prize calls fill topLevelRewards from left to right, and SetupRewardsData pairs
    /// them with the level's prizes in that order. The "or" mark stands after the first slot, which
    /// suits a choice of two; a fourth prize would find no slot.
    /// </summary>
    private Node Card() =>
        Row(
                Layers().Backed(Surface.Flat(Palette.Money.WithAlpha(0.08f))).Outlined(Palette.Money).Filling()
                    .Into(ref topLevelReadyContainers),
                Column(Heading().As(out topLevelLabelWithText), Progress()).Flex(),
                Row(Icon("check-circle", 56, Palette.Gain), Caption(Texts.RoadCollected).FontSize(30)).As(out mCollectedMark),
                Prize(),
                Strong(Texts.RoadOr).Tinted(Palette.Money).As(out mOrMark),
                Prize(),
                Prize())
            .Pad(Space.Medium, 0).Height(RowHeight - Space.Medium).Backed(Surface.Panel);

    /// <summary>
    /// The lock and the points beside it are stored separately, as a row can keep its lock after
    /// its missing points have reached zero. The two button rows are alternatives, of which
    /// SetupClaimState shows at most one.
    /// </summary>
    private Node Progress() =>
        Column(
                Row(
                        Icon("lock-simple", 32, Palette.Quiet).Into(ref lockedContainers),
                        Strong().FontSize(30).Tinted(Palette.Quiet).Into(ref xpMarkerLabels))
                    .Gap(Space.Tiny),
                Row(Meter(Palette.Money).Flex().As(out xpBar), Strong().FontSize(26).As(out currentXPLabel))
                    .As(out currentXPLabelContainer),
                Row(RewardButton().Width(240).OnTap(OnClaimButton).As(out topLevelClaimButton).As(out mClaimLabel))
                    .As(out regularButtonContainer),
                Row(
                        RewardButton(Texts.RoadClaim).Width(240).OnTap(OnClaimButton).As(out claimButton),
                        TextButton(Surface.Violet, Texts.RoadClaimDouble, "play-circle").Width(300)
                            .OnTap(OnClaimButtonWithAd).As(out claimButtonWithAd))
                    .As(out buttonWithAdOptionContainer))
            .Gap(Space.Tiny);

    private Node Prize() => new UICareerRewardData().Build(PrizeWidth).Into(ref topLevelRewards);

    private void PaintRoad(bool inIsReached)
    {
        // The label takes its colour from the chosen surface, so that it stays readable on gold
        // and on the plain panel alike.
        var surface = inIsReached ? Surface.Gold with { Lip = null } : Surface.Panel;
        xpBarRectTransform.Tinted(inIsReached ? Palette.Money : Palette.Outline);
        mMilestone.Backed(surface, Space.Round);
        topLevelLabel.Color = surface.Ink;
    }
}
