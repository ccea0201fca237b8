namespace Stumpfire.Shell;

/// <summary>Downloads the player's entity files.</summary>
public partial class SaveDataManager;
