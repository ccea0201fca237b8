namespace Stumpfire.Career;

/// <summary>The badges that point the player at something new.</summary>
public partial class NotificationsManager : BaseGameManager
{
    public void RefreshNotifications(UIScreen? inScreen, Action? inCallback) => throw new NotImplementedException();

    public void RemoveNotification(Notification inNotification) => throw new NotImplementedException();
}
