/*
 * Builds the bottom bar's node tree and fills the fields that the rest of UIBottomBar works with.
 * Build makes the row of back, refresh, menu, buy and continue, and As and Into store the nodes
 * and components on the way. MenuTab also pairs each tab with a BottomBarScreens group. Build has
 * to run before OnStart, which hooks up what those fields hold, and only once for a bar, since it
 * appends to the arrays.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

public partial class UIBottomBar
{
    private const float ButtonHeight = 112;

    private static readonly Notification[]
        StoreBadges = [Notification.NewBundle, Notification.DailyGiftToCollect, Notification.VIPRewardsAvailable],
        SquadBadges = [Notification.FootballerMatchSelectableCritical, Notification.FootballerUpgradeAvailable],
        HomeBadges = [Notification.SponsorRewardToCollect, Notification.WeeklyObjectiveRewardToCollect],
        CompeteBadges = [Notification.CompetitionMatchToRevealResult, Notification.LeaderboardRewardToCollect],
        ClubBadges = [Notification.NewKit, Notification.NewBadge];

    /// <summary>
    /// The hidden full-screen area and the continue button both end in OnContinueButton. The last
    /// node, mBalance, is as wide as the back slot is while the menu shows.
    /// </summary>
    public Node Build() => new Node().Stretch().With(this).WithChildren(
        Layers().Stretch().Tappable().OnTap(OnContinueButton).Hidden().As(out continueButtonFullScreenHitArea),
        UINavigation.Bar(
            inIsTop: false,
            Space.BottomBar,
            Row(
                Row(Back()).As(out mBackSlot),
                IconButton("arrows-clockwise-bold").Sized(ButtonHeight).As(out refreshButton).As(out refreshButtonContainer),
                Menu().Flex(),
                new UIFinancesButton().Build().Flex().As(out buyButton),
                Continue().Flex(),
                new Node().Width(ButtonHeight).As(out mBalance))
            .Pad(Space.Medium, 0),
            Scrim().Tinted(Color.Clear).Filling().Hidden().As(out bottomBarInputBlocker))
        .As(out bottomBar));

    /// <summary>
    /// The button sits in a Row of its own, so SetBackButtonActive can hide it while
    /// backButtonContainer stays active and the slot with it.
    /// </summary>
    private Node Back() =>
        Row(ButtonOf(
                Surface.Quiet,
                Icon("arrow-left-bold", 52).Into(ref backButtonArrowContainer),
                Heading(Texts.Back).FontSize(38).Into(ref backButtonTextContainer))
            .Height(ButtonHeight).MinWidth(ButtonHeight).As(out backButton))
        .As(out backButtonContainer);

    private Node Continue() =>
        ButtonOf(
            Surface.Go,
            Shape(Color.White.WithAlpha(0.25f), Space.Corner).Filling().As(out continueButtonTimerFill),
            Shape(Palette.Loss).Sized(28).Into(ref liveGameContainers),
            Heading().FontSize(46).Tinted(Surface.Go.Ink).As(out continueButtonLabel),
            Spinner(52).Tinted(Surface.Go.Ink).As(out loadingContinueButton))
        .Height(ButtonHeight).As(out buttonContinue).As(out continueButtonContainer);

    /// <summary>
    /// Arguments are evaluated from left to right, which fixes the indices of tabs and groups:
    /// store 0, squad 1, home 2, compete 3, club 4.
    /// </summary>
    private Node Menu() =>
        Tabs(
            MenuTab("storefront", Texts.MenuStore, UIManager.Screen.StoreScreen, StoreBadges),
            MenuTab("users-three", Texts.MenuSquad, UIManager.Screen.SquadScreen, SquadBadges),
            MenuTab("house", Texts.Home, UIManager.Screen.HomeScreen, HomeBadges),
            LockedInTutorial(MenuTab("trophy", Texts.MenuCompete, UIManager.Screen.CompetitionScreen, CompeteBadges)),
            LockedInTutorial(MenuTab("shield", Texts.MenuClub, UIManager.Screen.ClubScreen, ClubBadges)))
        .Height(Space.BottomBar - Space.Margin).As(out menuContainer);

    /// <summary>A tab that waits for the tutorial's end, and says so when pressed before it.</summary>
    private Node LockedInTutorial(Node inTab) =>
        inTab.Into(ref noninteractiveIfTutorialToggles)
            .Set<ToggleHLW>(tab => tab.onClickedWhileLocked += () => UISmallInfoDialogBox.Show(Texts.MenuLockedInTutorial.Localise()));

    private Node MenuTab(string inIcon, TextId inName, UIManager.Screen inScreen, Notification[] inBadges)
    {
        var group = new BottomBarScreens(inScreen);
        // Added in the same call as the toggle below, so both get the same index, by which
        // OnStart, OnScreenChanged and GetMenuOptionToggle match them.
        navigationScreens = [.. navigationScreens, group];
        // A press on a tab that is already on reaches OnValueChanged through onClickedWhileOn.
        // That takes the player home from a screen of no group, which leaves the tab lit.
        return TabOf(Column(Icon(inIcon, 56), Strong(inName).FontSize(27)).Gap(6).Centred(),
            Surface.Flat(Color.Clear), Space.Corner)
            .Named($"{inScreen}Tab")
            .WithChildren(new UINotificationWidget().Build(inBadges).Pinned(0.5f, 1, 46, -6))
            .Into(ref navigationToggles)
            .Set<ToggleHLW>(tab => tab.onClickedWhileOn += () => OnValueChanged(true, group));
    }
}
