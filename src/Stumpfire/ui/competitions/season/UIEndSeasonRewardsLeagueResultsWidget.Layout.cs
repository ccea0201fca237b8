/*
 * Builds the page for a finished season: a league badge over the final position, the outcome and
 * the prizes. Build assembles it from Finish, Outcome and Prizes, which hand their labels, ribbons
 * and reward list to this component's fields as they are made. It has to run before OnEnter, which
 * writes to those fields and picks the ribbons to show.
 */
namespace Stumpfire.UI;

public partial class UIEndSeasonRewardsLeagueResultsWidget
{
    public Node Build()
    {
        var badge = new UILeagueData();
        // The three parts are made before the column, because the animation below needs the same
        // nodes to bring them in one after another, in windows that don't overlap.
        var (finish, outcome, prizes) = (Finish(), Outcome(), Prizes());
        return Column(Celebration.Spotlight(badge.IconPart(360)).Flex(), badge.NamePart(52).Centred(), finish, outcome, prizes)
            .Gap(Space.Medium)
            .With(leagueData = badge)
            .With(this)
            .Animated(animator => animator.State("Reveal", 2.2f)
                .On(finish).During(0.05f, 0.25f).PopIn()
                .On(outcome).During(0.35f, 0.55f).PopIn()
                .On(prizes).During(0.7f, 0.9f).SlideIn(0, -80));
    }

    private static Node Ribbon(TextId inText, string inIcon, Surface inSurface) =>
        Row(Icon(inIcon, 56, inSurface.Ink), Heading(inText).FontSize(46).Tinted(inSurface.Ink))
            .Centred().Pad(Space.Margin, 0).Height(104).Backed(inSurface with { Lip = null }, Space.Round)
            .Placed(Align.Center, Align.Center);

    private Node Finish() =>
        Column(SectionLabel(Texts.SeasonYouFinished).Centred(), Score().FontSize(150).Centred().As(out positionLabel)).Gap(0);

    /// <summary>
    /// Stacks a node for each possible outcome, and ShowOutcome later switches them on or off. The
    /// champions' ribbon is built twice since staying and moving up are separate cases with a field
    /// each.
    /// </summary>
    private Node Outcome() =>
        Column(
            Ribbon(Texts.SeasonChampions, "trophy", Surface.Gold).Into(ref championContainer),
            Ribbon(Texts.SeasonChampions, "trophy", Surface.Gold).Into(ref noChangeChampionContainer),
            Ribbon(Texts.SeasonPromoted, "arrow-fat-up", Surface.Go).Into(ref promotionContainer),
            Ribbon(Texts.SeasonPlayoffWon, "arrow-fat-up", Surface.Go).Into(ref wonPromotionPlayoffContainer),
            Ribbon(Texts.SeasonRelegated, "arrow-fat-down", Surface.Danger).Into(ref relegationContainer),
            Ribbon(Texts.SeasonPlayoffLost, "equals", Surface.Quiet).Into(ref lostPromotionPlayoffContainer),
            Ribbon(Texts.SeasonStaying, "equals", Surface.Quiet).Into(ref noChangeContainer),
            Paragraph(Texts.SeasonStayingTop).Into(ref noChangeBecauseIsInTopLeagueContainer),
            Paragraph(Texts.SeasonStayingLowest).Into(ref noChangeBecauseIsInLowestLeagueContainer));

    /// <summary>
    /// Setting rewardsGrid here makes ShowPrize fill the list and not the fixed rows. The rival's
    /// row sits in a container of its own so that it can be hidden whole.
    /// </summary>
    private Node Prizes() =>
        Panel(
            SectionLabel(Texts.SeasonPrizeList).Centred(),
            UICompetitionsRewardsEntry.Shelf(out rewardsGrid),
            Well(
                    Icon("sword", 44, Palette.Loss),
                    Body(Texts.SeasonBeatRival).Flex(),
                    new UICompetitionsRewardsEntry().BuildAmount(38).As(out rivalReward))
                .As(out mRivalContainer),
            CashCap.Row(out mKeptBack));
}
