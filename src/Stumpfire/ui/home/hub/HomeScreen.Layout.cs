/*
 * Builds the home page: the club strip, two rows of tiles, the next match, the pack slots, and the
 * dialogs that lie outside the page. Its helpers create the widgets and bind them to fields for
 * the rest of the screen to drive. Two collections grow as the tree is built, notifications
 * through Callout and packWidgets through PackSlot, so the order of those calls is the order of
 * their entries.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class HomeScreen
{
    private const int PackSlotCount = 4;
    private const float SectionGap = 20;

    protected override Node Build() =>
        Layers(
            Dusk(),
            Page(
                UINavigationScreenOptions.Hub().OverStadium(),
                ClubStrip(),
                Tiles(),
                Spacer(),
                NextMatchPanel(),
                Split([.. Enumerable.Range(0, PackSlotCount).Select(PackSlot)]).Named("packSlots"))
            .Gap(SectionGap),
            new UIHomeScreenPackDialog().Build().As(out packDialog),
            new UIDailyLoginRewardWidget().Build().As(out dailyLoginRewardWidget),
            Welcome());

    /// <summary>Darkens the outfield towards the bottom bar, so that the slots stand out from it.</summary>
    private static Node Dusk() =>
        Layers().Filling(new Insets(-Space.Bleed, 760, -Space.Bleed, 0))
            .Backed(new Surface(Palette.Ground.WithAlpha(0), Palette.Ground.WithAlpha(0.9f)), 0);

    private Node ClubStrip()
    {
        // The component has to exist before its level and name parts can be asked for, and it is
        // attached to the strip that shows them.
        teamData = new UITeamData();
        return new UIHomeScreenXPWidget().Build(teamData.LevelPart(84), teamData.NamePart(34)).With(teamData).As(out xpWidget);
    }

    /// <summary>
    /// The callouts and the competitions button flex to take the width that the tiles beside them
    /// leave.
    /// </summary>
    private Node Tiles() =>
        Column(
            Row(
                Tile("calendar-check", Palette.Gain, TileLabel(Texts.HomeDaily)).Tappable().As(out dailyLoginRewardButton)
                    .WithChildren(new UINotificationWidget().Build(Notification.LoginAdReward)),
                new UIHomeScreenFreeSlotWidget().Build().As(out freeSlotWidget),
                new UIHomeScreenCompetitionsButton().Build().Flex(),
                new UIVideoRewardEntry().Build().Sized(TileWidth, TileHeight).As(out videoRewardEntry),
                Tile("newspaper", Palette.Text, TileLabel(Texts.HomeNews)).Tappable()
                    .LeadsTo(UIManager.Screen.NewsScreen).Named("newsButton")
                    .WithChildren(new UINotificationWidget().Build(Notification.LatestNews))),
            Row(
                new UIHomeScreenPassiveIncomeWidget().Build().As(out passiveIncomeWidget),
                Callouts().Flex(),
                new UIHomeScreenSponsorWidget().Build().As(out sponsorWidget)));

    /// <summary>The room between the tiles, for the one thing that most wants seeing to.</summary>
    private Node Callouts() =>
        Row(
            new UIDailyPackWidget().Build().As(out dailyPackWidget).As(out packWidget),
            Callout(Notification.TrainingCompleted, "barbell", Texts.HomeTrainingDone).As(out trainingCompleteButton),
            Callout(Notification.ScoutingCompleted, "binoculars", Texts.HomeScoutingDone).As(out scoutingCompleteButton),
            Callout(Notification.VIPRewardsAvailable, "crown", Texts.HomeVipReward).As(out vipRewardAvailableButton))
        .Centred();

    /// <summary>
    /// Makes a hidden button and records it in notifications together with its kind, so whatever
    /// reads that list can tell which button belongs to which notification. A button made without
    /// this method would be missing from the list. Training, scouting and VIP rewards are added in
    /// that order.
    /// </summary>
    private Node Callout(Notification inKind, string inIcon, TextId inText)
    {
        var button = SecondaryButton(inText, inIcon).Beckoning().Hidden();
        notifications = [.. notifications, new HomeScreenNotificationData(inKind, button)];
        return button;
    }

    /// <summary>
    /// Build calls this for slots 0 to 3 in turn, so a widget's index in packWidgets equals the
    /// number in its node's name.
    /// </summary>
    private Node PackSlot(int inSlot) => new UIHomeScreenPackWidget().Build().Named($"packSlot{inSlot}").Into(ref packWidgets);

    private Node Welcome()
    {
        static Node Tip(string inIcon, Color inColor, TextId inText) =>
            Row(Icon(inIcon, 72, inColor), Body(inText).Wrapped().Flex()).Gap(Space.Medium);

        // The card starts hidden and is left to the component below to show. The button and the
        // back key both go through CloseWelcome, so either way of closing does the same work.
        var card = Modal(
                Heading(Texts.HomeWelcomeTitle).Centred(),
                Tip("cricket", Palette.Gain, Texts.HomeWelcomePlay),
                Tip("timer", Palette.Money, Texts.HomeWelcomePacks),
                Tip("cards", Palette.Fans, Texts.HomeWelcomeSquad),
                PrimaryButton(Texts.HomeWelcomeDone).Named("closeWelcome").OnTap(CloseWelcome))
            .OnLayer(SortOrders.Popup).Hidden().OnBackKey(CloseWelcome);
        // Showing is tied to entering the screen and limited to once, under a preference key of
        // the home screen's own. The card is the only target, so it must be built first.
        tutorialIntro = new ActivateGameObjects
        {
            mode = ActivateGameObjects.Mode.OnEnterScreen,
            showOnceOnly = true,
            playerPrefKey = TutorialPlayerPrefKey.HomeScreen,
            targets = [card],
        };
        return Layers(card).Hidden().With(tutorialIntro);
    }
}
