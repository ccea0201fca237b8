/*
 * Lays out the league ladder page: header, tabs, a progress panel and the scrolling ladder. Build
 * fills the fields that OnEnter, BuildLadder and ShowProgress use, so it has to run before them.
 * The ladder starts without rungs; its lists make them through Rung when BuildLadder asks.
 */
namespace Stumpfire.UI;

public partial class LeagueEndGameScreen
{
    protected override Node Build() =>
        LeaguePage(
            Header(Title(Texts.LeagueTitle), SecondaryButton(Texts.LeagueStarPrizes, "star").As(out seasonPrizesButton)),
            ViewTabs().As(out toggleGroup),
            Progress(),
            Scroll(Ladder()).As(out scrollRect)
                .With(new ScrollToBehaviourHLW { easingMode = EasingUtility.Easing.InOutCubic }, out scrollBehaviour));

    private static Node Rung() => new UILeagueStandingsWIdget().Build(inIsRung: true);

    /// <summary>
    /// The panel holds both the basic meter and the star meters, each registered with
    /// competitionsData under its own kind of league. Of the two layered star meters, the faint one
    /// below takes the highest league of the month and the solid one above takes the present
    /// league.
    /// </summary>
    private Node Progress() =>
        Well(
                new UITeamData().BuildEmblem(76).Into(ref teamData),
                Column(
                        Row(Strong().Flex().As(out currentLeagueLabel), StarSeason()),
                        Meter(Palette.Gain).As(out currentBasicLeagueSlider).Into(ref competitionsData.regularLeagueContainers),
                        Layers(
                                Meter(Palette.Money.WithAlpha(0.35f)).As(out topStarLeagueSlider),
                                Meter(Palette.Money).Tinted(Color.Clear).As(out currentStarLeagueSlider))
                            .Into(ref competitionsData.endLeagueContainer))
                    .Gap(Space.Tiny).Flex(),
                Icon("star", 48, Palette.Money))
            .Backed(Surface.Glass)
            .With(competitionsData);

    private Node StarSeason() =>
        Phrase(Caption(Texts.LeagueStarSeasonEnds).FontSize(25), Strong().FontSize(27).Into(ref seasonResetTimeLabel))
            .Gap(Space.Tiny).Into(ref competitionsData.endLeagueContainer);

    /// <summary>
    /// The gate and the three lists share one column, which is what lets BuildLadder interleave
    /// rungs, dividers and gate by moving each to the front.
    /// </summary>
    private Node Ladder() =>
        Column(
                Row(
                    Icon("star", 36, Palette.Money),
                    SectionLabel(Texts.LeagueStarGate).Tinted(Palette.Money),
                    Icon("star", 36, Palette.Money))
                    .Centred().Height(Space.Target).As(out accessToSuperLeague))
            .Gap(0)
            .Listing(out starLeagueGridList, Rung)
            .Listing(out normalLeagueGridList, Rung)
            .Listing(out dividerGridList, () => Row(Icon("caret-up", 28, Palette.Outline)).Centred().Height(32));
}
