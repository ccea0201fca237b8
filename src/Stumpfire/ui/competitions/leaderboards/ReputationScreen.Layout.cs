/*
 * Builds the reputation page: three tabs over three layered panels for the month, the week and the
 * hall of fame. The parts go to fields that ReputationScreen.cs fills and toggles. The panels
 * start hidden and no tab is switched on here, because OnEnter selects the monthly one.
 */
using static Stumpfire.Career.LeaderboardManager;

namespace Stumpfire.UI;

public partial class ReputationScreen
{
    protected override Node Build()
    {
        // Makes the page a step during the post-match competition state, while the options passed
        // to Page below make it a detail page otherwise.
        navigationOptionsList.Add(UINavigationScreenOptions.Step().During(CareerStates.State.PostMatchCompetitionState));
        return Page(
            UINavigationScreenOptions.Detail(),
            Header(
                Title(Texts.BoardReputation),
                SecondaryButton(Texts.BoardPrizes, "trophy").Height(Space.Target).Into(ref prizeButtons)),
            Tabs(
                Tab(Texts.BoardMonthly).As(out monthlyToggle),
                Tab(Texts.BoardWeekly).As(out weeklyToggle),
                Tab(Texts.BoardHallOfFame).As(out hallOfFameToggle)),
            Layers(
                    Monthly().Hidden().As(out monthlyPanel),
                    Weekly().Hidden().As(out weeklyPanel),
                    HallOfFame().Hidden().As(out hallOfFamePanel))
                .Flex());
    }

    /// <summary>
    /// Takes the time label from the caller, which keeps its own reference to it, so that
    /// UpdateCountdowns can rewrite the text each second.
    /// </summary>
    private static Node Countdown(TextId inCaption, Node inTime) =>
        Phrase(Caption(inCaption), inTime.FontSize(28).Tinted(Palette.Money)).Gap(Space.Tiny);

    private static Node Standing(string inIcon, TextId inText, Color inColour) =>
        Well(Icon(inIcon, 40, inColour), Strong(inText).FontSize(30).Tinted(inColour)).Centred();

    /// <summary>
    /// Both standing notes are built here, one for qualifying and one for not, and
    /// SetupReputationMonthly leaves just one of them active.
    /// </summary>
    private Node Monthly() =>
        Column(
            Row(
                Countdown(Texts.BoardEndsIn, Strong().As(out monthlyCountdown)),
                Spacer(),
                Countdown(Texts.BoardEliteStartsIn, Strong().As(out eliteCupCountdown))),
            new UILeaderboardRewards(LeaderboardType.XPMonthly).Build().As(out mMonthlyRewards),
            Standing("seal-check", Texts.BoardQualifying, Palette.Gain).As(out qualifyingContainer),
            Standing("trend-up", Texts.BoardNotQualifying, Palette.Quiet).As(out notQualifyingContainer),
            new UILeaderboardList(LeaderboardType.XPMonthly).Build().As(out monthlyBoard));

    private Node Weekly() =>
        Column(
            Countdown(Texts.BoardEndsIn, Strong().As(out weeklyCountdown)),
            new UILeaderboardRewards(LeaderboardType.XPWeekly).Build().As(out mWeeklyRewards),
            new UILeaderboardList(LeaderboardType.XPWeekly).Build().As(out weeklyBoard));

    /// <summary>
    /// The last winner's panel is kept as a container of its own, so that SetupHOF can hide it
    /// whole, heading included, when no winner is known.
    /// </summary>
    private Node HallOfFame() =>
        Column(
            Panel(SectionLabel(Texts.BoardLastWinner), new UITeamData().BuildRow(110).As(out lastWinner))
                .As(out lastWinnerContainer),
            SectionLabel(Texts.BoardHallOfFameNote),
            new UILeaderboardList(LeaderboardType.HallOfFame).Build().As(out hallOfFameBoard));
}
