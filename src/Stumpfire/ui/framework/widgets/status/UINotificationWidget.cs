/*
 * Keeps a badge in step with the notifications manager. Build sets the kinds to watch; Follow then
 * subscribes Setup to the manager's refresh event and runs it once at once, and each later refresh
 * runs it again. Setup counts the active kinds, writes the counters, fills the bubble and decides
 * whether the badge shows. Entering and enabling both lead to Follow, and disabling ends the
 * subscription.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

/// <summary>A badge that counts the pending notifications of some kinds, and may name the most urgent in a bubble.</summary>
public class UINotificationWidget : UIBase
{
    private const float BadgeSize = 38;

    public List<Notification> notifications = [];
    public Label? counterLabel;
    public Node yellowNotificationContainer = null!;
    /// <summary>
    /// The badge stays hidden while at least one of these nodes is active.
    /// </summary>
    public Node[] counterHidingObjects = [];
    public Node? notificationBubble;
    public Label? notificationLabel, notificationBubbleCounter;

    private NodeGroup? mCanvasGroup;
    /// <summary>
    /// The manager that Setup was subscribed to. It is remembered so that unsubscribing reaches
    /// that same object even if Game.instance has changed since.
    /// </summary>
    private NotificationsManager? mFollowed;

    /// <summary>
    /// Kinds without a text of their own, Count among them, come out as the enum's name.
    /// </summary>
    public static string GetNotificationLabel(Notification notification) => notification switch
    {
        Notification.SponsorAvailable => Texts.BadgeSponsorAvailable.Localise(),
        Notification.SponsorRewardToCollect => Texts.BadgeSponsorReward.Localise(),
        Notification.NewKit => Texts.BadgeNewKit.Localise(),
        Notification.NewBadge => Texts.BadgeNewEmblem.Localise(),
        Notification.FootballerMatchSelectableCritical => Texts.BadgeUnfitStarter.Localise(),
        Notification.FootballerUpgradeAvailable => Texts.BadgeUpgrade.Localise(),
        Notification.CareerXPRewardToCollect or Notification.MatchIncomeToCollect or Notification.LeaderboardRewardToCollect =>
            Texts.BadgeReward.Localise(),
        Notification.VIPRewardsAvailable => Texts.BadgeVipReward.Localise(),
        Notification.CupAvailableToJoin => $"{Texts.BadgeCup.Localise()} {Texts.BadgeCupAvailable.Localise()}",
        Notification.NewBundle => Texts.BadgeNewOffer.Localise(),
        _ => notification.ToString(),
    };

    /// <summary>A counter on the upper right corner of the node that it is put in.</summary>
    public Node Build(params Notification[] inKinds)
    {
        // Setup looks only at this list, so with no kinds the badge stays hidden.
        notifications = [.. inKinds];
        return Layers(
                Row(Strong().FontSize(24).As(out counterLabel)).Centred().Pad(Space.Tiny, 0).MinWidth(BadgeSize).Height(BadgeSize)
                    .Backed(Surface.Flat(Palette.Loss), Space.Round).Hidden().As(out yellowNotificationContainer)
                    .Animated(clips => clips.State("Appear", 0.25f).PopIn()))
            .Named("Badge").Pinned(1, 1, 6, 6).With(this);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Follow();
    }

    public void Setup()
    {
        // Without a session there is no manager to ask, so the badge keeps its last state.
        if (!Game.isActive)
            return;

        var manager = Game.instance.notificationsManager;
        var active = notifications.FindAll(manager.HasNotification);
        // The figure adds up the counts of the active kinds: two kinds with 2 and 3 notifications
        // show 5.
        InterfaceUtility.SetOptionalTextIntValue([counterLabel, notificationBubbleCounter], active.Sum(manager.GetNotificationCount));
        ShowBubble(manager.GetMostPriorityNotification(active));
        // Visibility depends on how many kinds are active, not on the sum above.
        yellowNotificationContainer.Active = active.Count > 0 && !counterHidingObjects.Any(node => node.Active);
        mCanvasGroup ??= Node.GetOrAdd<NodeGroup>();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => StopFollowing();

    private void ShowBubble(Notification inMostUrgent)
    {
        // Count stands for no notification here. The label is still written then, but the bubble
        // is hidden.
        notificationBubble?.Active = inMostUrgent != Notification.Count;
        notificationLabel?.Text = GetNotificationLabel(inMostUrgent);
    }

    // The bars outlive a game session, so the manager is looked up afresh on every entry.
    private void Follow()
    {
        // OnEnter and OnEnabled can both come here, so the old subscription goes first; otherwise
        // one refresh would run Setup twice.
        StopFollowing();
        // With no session or while not running this becomes null, and the next line subscribes to
        // nothing.
        mFollowed = Game.isActive && IsRunning ? Game.instance.notificationsManager : null;
        mFollowed?.refreshNotifications += Setup;
        // The event reports only later changes, so the present state is read here.
        Setup();
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so repeated calls do no harm.
    /// </summary>
    private void StopFollowing() => mFollowed?.refreshNotifications -= Setup;
}
