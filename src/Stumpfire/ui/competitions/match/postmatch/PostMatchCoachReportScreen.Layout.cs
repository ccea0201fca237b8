/*
 * Lays out the coach report: a heading between two arrows, above one club's emblem, name and kit.
 * Both headings share one place and are collected in the order of the State enum, own club first,
 * because SetState picks the visible one by that number. The other widgets are reused for
 * whichever club is shown.
 */
namespace Stumpfire.UI;

public partial class PostMatchCoachReportScreen
{
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Step(),
            Header(Title(Texts.CoachReportTitle)),
            Panel(
                    Row(
                        IconButton("caret-left-bold").As(out leftButton),
                        Layers(
                            Heading(Texts.CoachReportOwnClub).Centred().Into(ref stateContainers),
                            Heading(Texts.CoachReportOpponents).Centred().Into(ref stateContainers)).Flex(),
                        IconButton("caret-right-bold").As(out rightButton)),
                    Column(
                            new UITeamEmblemWidget().Build().Sized(320).As(out uiTeamEmblemWidget),
                            Strong().FontSize(56).Centred().As(out teamName),
                            new UIKitMakerWidget().Build().Sized(560).As(out kitWidget))
                        .Gap(Space.Large).Centred().Flex())
                .Flex());
}
