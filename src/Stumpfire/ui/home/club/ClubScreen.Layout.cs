/*
 * Builds the node tree of the club page and fills the fields that the screen's lifecycle methods
 * write to later. Build evaluates its arguments from left to right, and that order matters: Card
 * creates teamData, and Trophies then stores its entries in it. The scouting and training panels
 * gather their alternative views into arrays, from which SetupScouting and SetupTraining pick by
 * state number.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

public partial class ClubScreen
{
    /// <summary>The slot after the career league's holds the titles of its top division.</summary>
    private const Competition TopLeagueSlot = Competition.CareerLeague + 1;

    /// <summary>
    /// The order here is the order of the tiles in the trophy grid. It need not follow the enum's
    /// numbers, because Trophies stores each entry under its own number.
    /// </summary>
    private static readonly Competition[] Honours =
    [
        Competition.CareerLeague, TopLeagueSlot, Competition.Cup, Competition.SuperCup, Competition.ChampionsCup,
        Competition.EliteLeague, Competition.SuperLeagueCup, Competition.VIPLeague, Competition.TournamentEvent,
    ];

    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Hub(),
            Header(Title(Texts.MenuClub), IconButton("gear-six").Named("optionsButton").LeadsTo(UIManager.Screen.OptionsScreen)),
            Scroll(
                    Card(),
                    Split(Scouting(), Training()),
                    Shortcuts(),
                    SectionLabel(Texts.ClubHonours),
                    Trophies(),
                    SectionLabel(Texts.ClubRecord),
                    Panel(new UIPlayerStatsData().Build().As(out mRecord)),
                    Panel(
                        new UIFanApprovalWidget().Build().As(out fanApprovalWidget),
                        new UIClubDetailsData().Build().As(out mDetails)))
                .Gap(Space.Medium).Into(ref scrollsResetOnEnter));

    private static Node Shortcut(string inName, string inIcon, Color inColor, TextId inText) =>
        Column(Icon(inIcon, 64, inColor), Strong(inText).FontSize(28).Centred())
            .Named(inName).Gap(Space.Tiny).Centred().Pad(Space.Small, 0).Height(156).Backed(Surface.Panel).Tappable();

    private static Node Job(string inIcon, TextId inTitle, params Node[] inViews) =>
        Row(Icon(inIcon, 72, Palette.Fans), Column([Heading(inTitle).FontSize(36), .. inViews]).Gap(4).Flex())
            .Gap(Space.Medium).Pad(Space.Medium, 0).Height(144).Backed(Surface.Panel).Tappable();

    private static Node Ready(TextId inText) => Strong(inText).FontSize(27).Tinted(Palette.Gain);

    private Node Card()
    {
        // One component supplies all the parts of the card and is attached to the panel, so
        // OnEnter has a single Setup call to make for them.
        var card = teamData = new UITeamData();
        return Panel(
                Row(
                        card.EmblemPart(210),
                        Column(card.NamePart(46), card.ManagerPart(30), card.LeaguePart(), card.RatingPart(32))
                            .Gap(Space.Tiny).Flex(),
                        card.KitPart(250))
                    .Gap(Space.Medium),
                Split(
                    SecondaryButton(Texts.EditClubTitle, "pencil-simple").Named("editClubButton")
                        .LeadsTo(UIManager.Screen.EditClubScreen),
                    SecondaryButton(Texts.LooksTitle, "t-shirt").Named("looksButton")
                        .LeadsTo(UIManager.Screen.EditApperanceScreen)
                        .WithChildren(new UINotificationWidget().Build(Notification.NewKit, Notification.NewBadge))))
            .With(card);
    }

    /// <summary>
    /// The first three views enter the array as idle, running and done. SetupScouting passes the
    /// state's number as the index, so a view moved or inserted here would appear under the wrong
    /// state. The fourth, the countdown for signing, stays out of the array and is switched through
    /// its own container.
    /// </summary>
    private Node Scouting() =>
        Job(
                "binoculars",
                Texts.ClubScouting,
                Caption(Texts.ClubScoutingIdle).Into(ref scoutingStateContainers),
                Row(Meter(Palette.Fans, 16).Flex().As(out scoutingSlider), Strong().FontSize(27).As(out scoutingTimer))
                    .Into(ref scoutingStateContainers),
                Ready(Texts.ClubScoutingDone).Into(ref scoutingStateContainers),
                Phrase(Ready(Texts.ClubScoutingSignWithin), Strong().FontSize(27).As(out scoutingPurchaseTimer))
                    .As(out scoutingPurchaseTimerContainer))
            .As(out scoutingButton);

    /// <summary>
    /// The views are indexed as for scouting, so idle, busy and done must keep to the numbers of
    /// TrainingKinds.State.
    /// </summary>
    private Node Training() =>
        Job(
                "barbell",
                Texts.ClubTraining,
                Caption(Texts.ClubTrainingIdle).Into(ref trainingStateContainers),
                Phrase(Caption(Texts.ClubTrainingBusy), Strong().FontSize(27).As(out trainingCompleteTimer))
                    .Into(ref trainingStateContainers),
                Ready(Texts.ClubTrainingDone).Into(ref trainingStateContainers))
            .As(out trainingButton);

    /// <summary>
    /// The cabinet tile borrows the click handler of the career league's trophy, and so opens the
    /// cabinet with that entry's competition and wins. Its lambda looks the entry up at the tap,
    /// since this grid is built before Trophies has created any.
    /// </summary>
    private Node Shortcuts() =>
        Grid(
            3,
            Shortcut("careerRoadButton", "path", Palette.Money, Texts.ClubCareerRoad).LeadsTo(UIManager.Screen.CareerRoadScreen),
            Shortcut("sponsorsButton", "handshake", Palette.Fans, Texts.ClubSponsors).LeadsTo(UIManager.Screen.SponsorScreen),
            Shortcut("newsButton", "newspaper", Palette.Text, Texts.ClubNews).LeadsTo(UIManager.Screen.NewsScreen),
            Shortcut("cabinetButton", "trophy", Palette.Money, Texts.ClubCabinet)
                .OnTap(() => trophyEntries[(int)Competition.CareerLeague]?.OnButtonClick()),
            Shortcut("rankingsButton", "ranking", Palette.Gain, Texts.ClubRankings)
                .LeadsTo(UIManager.Screen.FansLeaderboardScreen),
            Shortcut("namesButton", "identification-card", Palette.Influence, Texts.NamesTitle)
                .With(new UIChangeToMottoScreenButton()));

    private Node Trophies()
    {
        // Indexed by competition number, so the length is the highest number in Honours plus one:
        // a highest of 12 would need 13 places. Numbers missing from Honours stay null.
        teamData.trophyEntries = new UITrophyEntry?[(int)Honours.Max() + 1];
        return Grid(
            3,
            [.. Honours.Select(slot => (trophyEntries[(int)slot] = new UITrophyEntry()).Build().Named($"trophy{(int)slot}"))]);
    }
}
