namespace Stumpfire.Shell;

/// <summary>The payload of a link into the game.</summary>
public class BaseLink
{
    /// <summary>The version of the game that made the link.</summary>
    public string gV = App.version;

    public virtual void OnReceived()
    {
    }
}

/// <summary>A link with which one player reminds another to update.</summary>
public class UpdateReminderLink : BaseLink
{
    public string PF_id = "";

    public override void OnReceived()
    {
        var playerID = App.instance.playfabAccountManager.clientPlayfabID;
        if (PF_id == playerID)
            return;

        var reminder = new UpdateReminderPushNotification
        {
            senderPlayfabID = PF_id,
            targetPlayfabID = playerID,
            description = Texts.UpdateReminder.Localise(),
        };
        App.instance.pushNotifications.HandleNotification(reminder, highPriority: false);
    }
}
