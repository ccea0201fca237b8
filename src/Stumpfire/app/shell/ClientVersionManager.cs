namespace Stumpfire.Shell;

/// <summary>Decides at boot whether this build may play against the backend.</summary>
public partial class ClientVersionManager;
