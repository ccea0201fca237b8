using System.Collections;

namespace Stumpfire.Shell;

/// <summary>An in-game notification made from a push message. Its public fields are the message's payload.</summary>
public class PushNotificationBase
{
    public string senderPlayfabID = "";
    public string targetPlayfabID = "";
    public string description = "";
    public long sentTimeTicks = TimeManager.UTCNow().Ticks;

    private float mInternalMaxProcessingTimer = 10f;

    public DateTime sentTime => new(sentTimeTicks, DateTimeKind.Utc);

    public virtual void OnStart()
    {
    }

    public virtual void OnAccept()
    {
    }

    public virtual void OnReject()
    {
    }

    public virtual bool ShouldAutoResolve() => false;

    public virtual string GetHeader() => "";

    public virtual string GetDescription() => description;

    public virtual string GetShortDescription() => "";

    public virtual bool ShowDeclineButton() => true;

    public virtual bool ShowAcceptButton() => true;

    public virtual string GetAcceptButtonText() => Texts.Accept.Localise();

    public virtual bool IsFullScreen() => false;

    public virtual bool IsInvalid() => false;

    public virtual IEnumerator ProcessNotification()
    {
        yield return null;
    }

    /// <summary>The player is in the middle of something that a notification must not interrupt.</summary>
    public virtual bool BlockedByScreen() =>
        UIManager.instance.dialogBoxManager.IsShowingAnyDialog(false)
        || UIManager.instance.currentScreen
            is LoadingScreen or PrizeShotScreen or StarLeagueEndSeasonScreen
            or HomeScreen { dailyLoginRewardWidget.Node.ActiveInTree: true };

    /// <summary>Spends this frame from the processing budget; true once nothing is left of it.</summary>
    public bool YieldOrBreak()
    {
        if (mInternalMaxProcessingTimer <= 0f)
            return true;

        mInternalMaxProcessingTimer -= Time.Delta;
        return false;
    }
}

/// <summary>A notification that another player caused.</summary>
public abstract class FriendNotificationBase : PushNotificationBase;

/// <summary>A reminder to install the game's update.</summary>
public class UpdateReminderPushNotification : PushNotificationBase
{
    public override void OnAccept()
    {
        App.OpenAppStore();
        App.QuitApplication();
    }
}

/// <summary>News of the player's support ticket.</summary>
public class ZendeskTicketUpdatePushNotification : PushNotificationBase;
