/*
 * Builds the sponsor screen's node tree and, through As and Into, fills the fields that the other
 * half of the class reads. One tab shows the offers and the deal stacked in the same area, where
 * RefreshScreen switches between them; the other shows the weekly objectives. Build has to run
 * before any refresh, since the fields hold null or empty arrays until then.
 */
namespace Stumpfire.UI;

public partial class SponsorScreen
{
    protected override Node Build()
    {
        var deal = Layers(Offers().As(out sponsorSelection), Deal());
        var challenges = Challenges().Hidden();
        return DetailPage(
            Texts.SponsorsTitle,
            Tabs(
                Tab(Texts.SponsorTabDeal, "handshake").Named("dealToggle").Showing(deal).SwitchedOn(),
                Tab(Texts.SponsorTabWeekly, "calendar-check").WithChildren(AlertDot().As(out mChallengeAlert))
                    .Showing(challenges).As(out challengeToggle)),
            Layers(deal, challenges).Flex());
    }

    /// <summary>
    /// The two widgets are gathered into sponsorsOptions in this order, one for each offer that
    /// ChooseOffers returns. Changing the number here means changing it there too.
    /// </summary>
    private Node Offers() =>
        Column(
            Row(
                    SectionLabel(Texts.SponsorChoose).Flex(),
                    Caption().As(out refreshTimerLabel),
                    TextButton(Surface.Violet, Texts.SponsorNewOffers, "play-circle").Height(Space.Target).As(out refreshButton)),
            Scroll(
                new UISponsorChooseWidget().Build().Into(ref sponsorsOptions),
                new UISponsorChooseWidget().Build().Into(ref sponsorsOptions)));

    /// <summary>
    /// Both deal views are the same widget class built in two ways, and each is captured twice: as
    /// the component to set up and as the node to show or hide.
    /// </summary>
    private Node Deal() =>
        Column(
            Well(Icon("flag-checkered", 48, Palette.Money), Body(Texts.SponsorCollectToEnd).Wrapped().Flex())
                .As(out sponsorDealEndedContainer),
            new UISponsorActiveWidget().Build().Flex().As(out sponsorProgress).As(out sponsorActive),
            new UISponsorActiveWidget().BuildComplete().Flex().As(out sponsorCompleteWidget).As(out sponsorComplete));

    private Node Challenges() =>
        Column(
            Well(
                Icon("timer", 40, Palette.Money),
                Caption(Texts.WeeklyEndsIn).FontSize(30).Flex(),
                Strong().Into(ref challengeRefreshTime))
                .Into(ref challengeContainers),
            EmptyState("calendar-x", Texts.WeeklyNone).Into(ref emptyChallengeContainers),
            Scroll(Column().Listing(out objectiveGrid, () => new UIWeeklyObjectiveScreenWidget().Build().MinHeight(240))));
}
