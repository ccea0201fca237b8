namespace Stumpfire.Shell;

/// <summary>Plans the reminders that the device shows while the game is closed.</summary>
public partial class AppNotifications;
