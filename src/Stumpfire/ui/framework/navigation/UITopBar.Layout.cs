/*
 * Creates the top bar's nodes and fills the fields that OnStart and ApplyOptions rely on, so Build
 * has to run before either. Counters supplies the row of three currencies that Build sets between
 * the badge and the buttons.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

public partial class UITopBar
{
    private static readonly Notification[] ToDoBadges =
    [
        Notification.SponsorAvailable, Notification.SponsorRewardToCollect, Notification.WeeklyObjectiveRewardToCollect,
        Notification.FootballerUpgradeAvailable, Notification.TrainingCompleted, Notification.ScoutingCompleted,
        Notification.CompetitionMatchToRevealResult,
    ];

    /// <summary>
    /// Some fields share one element. The badge is container, button and team data at once, and the
    /// credits button is also optionsContainer, so showOptionsPanel decides whether credits can be
    /// reached.
    /// </summary>
    public Node Build() => new Node().Stretch().With(this).WithChildren(
        UINavigation.Bar(
            inIsTop: true,
            Space.TopBar,
            Row(
                new UITeamData().BuildEmblem(96).Tappable().As(out profileContainer).As(out profileButton).As(out playerTeamData),
                Counters().Flex(),
                QuietButton(Texts.Credits).Height(Space.Target).As(out creditsButton).As(out optionsContainer),
                Layers(Icon("clipboard-text", 60, Palette.Quiet), new UINotificationWidget().Build(ToDoBadges))
                    .Sized(Space.Target).Tappable().As(out toDoButton).As(out toDoContainer),
                IconButton("bug").As(out debugMenu))
            .Pad(Space.Medium, 0),
            Icon("arrow-fat-up", 80, Palette.Money).Pinned(0.5f, 0, 0, -80).As(out tutorialArrowContainer))
        .As(out topBar));

    /// <summary>
    /// The three counters sit under one NodeGroup, through which SetCountersInteractable switches
    /// the whole row.
    /// </summary>
    private Node Counters() =>
        Row(
            new UICurrencyWidget().Build("coins", Palette.Money).Flex(1.1f).As(out financesWidget),
            new UICurrencyWidget().Build("star", Palette.Influence).Flex().As(out influenceWidget),
            new UIFansWidget().Build("users-three", Palette.Fans).Flex().As(out fansWidget))
        .With(new NodeGroup(), out financeWidgetsCanvas);
}
