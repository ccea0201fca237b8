namespace Stumpfire.Shell;

/// <summary>The layout of a push message as it is sent.</summary>
public class PushNotification
{
    public string to = "";
    public bool content_available;
    public string priority = "";
    public PushNotificationHeader? notification;
    public PushNotificationData? data;
}

/// <summary>What the device shows of a push message.</summary>
public class PushNotificationHeader
{
    public string body = "";
    public string title = "";
}

/// <summary>What the game reads of a push message.</summary>
public class PushNotificationData
{
    public string title = "";
    public string body = "";
    public bool content_available;
    public PushKinds.PushType type;

    /// <summary>The JSON of the notification.</summary>
    public string result = "";
}

/// <summary>The payload of a test message.</summary>
public class TestNotification
{
    public string sender = "";
}
