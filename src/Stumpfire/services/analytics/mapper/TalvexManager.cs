/*
 * Starts the telemetry client for the current account and publishes account, consent and
 * notification events. OnPlayfabStart can be called repeatedly, and the handlers for linking,
 * referrals and notifications call it first so that their event finds a client set up for the
 * right player. Publish is the common way into the telemetry queue.
 */
using Tarnwick;
using Tarnwick.TalvexEvents;

namespace Stumpfire.Services;

/// <summary>Turns what happens in the game into usage events, publisher's events and telemetry.</summary>
public partial class TalvexManager
{
    private const int PrivacyNoticeTrigger = 1;

    /// <summary>
    /// This asks the client itself, whereas OnPlayfabStart asks the business layer.
    /// </summary>
    public static bool IsSetup => Talvex.Instance.Started;

    private static Game game => Game.instance;

    private static string playerID => App.instance.playfabAccountManager.clientPlayfabID;

    public string GetVersion() => PlayfabUtilities.GetVersion();

    /// <summary>
    /// A first call sets the client up even with an empty player id. Later calls do nothing while
    /// the id is empty or unchanged; if the client runs for "A" and the player is now "B", it is
    /// set up again.
    /// </summary>
    public void OnPlayfabStart()
    {
        // The client may have been started before the login, or for an account that the player has since left.
        if (TalvexBusinessLayer.Instance.IsSetup && (playerID is "" || playerID == Talvex.Instance.UserId))
            return;

        var isProduction = ClientVersionManager.GetClientBranch() == ClientVersionManager.Branch.Production;
        // Either name is one that GetEnvironmentProperties accepts, so the result is not null
        // here. Every branch but Production uses the staging keys.
        var keys = EnvironmentsDefinition.GetEnvironmentProperties(
            isProduction ? EnvironmentsDefinition.Production : EnvironmentsDefinition.Staging);
        var client = Talvex.Instance;
        client.CustomGlobalParameters = new CustomGlobalParameters { Version = GetVersion() };

        // A logged error opens a dialog, which a damaged queue file does not deserve.
        client.Logger.LogErrors = false;
        TalvexBusinessLayer.Instance.Setup(keys!, new TalvexBusinessLayerDelegate(), playerID);
        // These two are switched off after Setup, so its own information and warnings still follow
        // the earlier settings.
        client.Logger.LogInfo = client.Logger.LogWarnings = false;
    }

    public void OnExit() => AppCloseEvent();

    public void AppCloseEvent() => WalletCheckpoint(WalletCheckpointReason.AppClose);

    public void OnAccountLinked(AccountType inAccountType, string inID)
    {
        OnPlayfabStart();
        Publish(() => new ExternalIdUpdate { Id = inID, Type = inAccountType.ToString() });
    }

    public void OnFriendReferral()
    {
        OnPlayfabStart();
        Publish(() => new FriendReferalAccepted { ViaReferal = true });
        SendAnalyticsEvent(AnalyticsEvent.UserReferred, new() { ["playfabID"] = playerID });
    }

    /// <summary>
    /// Any trigger other than the notice's sends the event with no fields set.
    /// </summary>
    public void OnPrivacyPolicyConsent(int inTrigger, bool inAllow) => Publish(() => inTrigger == PrivacyNoticeTrigger
        ? new PrivacyPolicyConsent { ClickResult = "Proceed", Context = "privacy_policy_update", Step = "click" }
        : new PrivacyPolicyConsent());

    /// <summary>
    /// The parameters go by position: type and a boxed bool for NotificationEnabled, the id for
    /// NotificationInteracted, category and then id for NotificationSent.
    /// </summary>
    public void SendNotificationAnalyticsEvent(NotificationAnalyticsEvent inEvent, params object[] inParams)
    {
        OnPlayfabStart();
        switch (inEvent)
        {
            case NotificationAnalyticsEvent.NotificationEnabled:
                Publish(() => new NotificationsEnabled { EnableType = $"{inParams[0]}", Enabled = (bool)inParams[1] });
                break;
            case NotificationAnalyticsEvent.NotificationInteracted:
                Publish(() => new NotificationInteracted { NotificationId = $"{inParams[0]}" });
                break;
            case NotificationAnalyticsEvent.NotificationSent:
                // This calls Queue directly instead of QueueAndMirror, unlike the events that go
                // through Publish.
                TalvexUtilities.QueueTalvexEvent<NotificationSent>(
                    () => new NotificationSent { Category = $"{inParams[0]}", NotificationId = $"{inParams[1]}" }.Queue());
                break;
        }
    }

    /// <summary>
    /// The event is built inside the delegate, so its values are read when the queue runs the
    /// builder.
    /// </summary>
    private static void Publish<T>(Func<T> inBuild, string? inCategory = null) where T : EventRecord =>
        TalvexUtilities.QueueTalvexEvent<T>(() => inBuild().QueueAndMirror(inCategory));
}
