/*
 * Lays out the league table page and fills the fields LeagueScreen works with. The notice about
 * setting up starts hidden, and the next-match panel scrolls together with the table.
 */
namespace Stumpfire.UI;

public partial class LeagueScreen
{
    protected override Node Build() =>
        LeaguePage(
            Header(
                Title(Texts.LeagueTitle),
                QuietButton(Texts.LeagueAllTiers).As(out menuButton),
                SecondaryButton(Texts.LeaguePrizes, "gift").As(out prizesButton)),
            ViewTabs().As(out toggles),
            Well(Spinner(56), Body(Texts.LeagueSettingUp)).Centred().Hidden().As(out settingUpLeagueContainer),
            Scroll(
                new UILeagueStandingsWIdget().Build(inIsRung: false).As(out leagueStandingsWidget),
                new LeagueNextStep().Build().As(out mNextStep))
                .With(new ScrollToBehaviourHLW(), out scrollBehaviour));
}
