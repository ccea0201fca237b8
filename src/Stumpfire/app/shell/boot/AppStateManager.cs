namespace Stumpfire.Shell;

/// <summary>The app's state machine: boot, then ready.</summary>
public partial class AppStateManager;
