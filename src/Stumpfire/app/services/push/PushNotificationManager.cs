namespace Stumpfire.Shell;

/// <summary>Receives push messages.</summary>
public partial class PushNotificationManager;
