namespace Stumpfire.Shell;

/// <summary>The in-memory copies of the player's stored records.</summary>
public partial class UserDataManager;
