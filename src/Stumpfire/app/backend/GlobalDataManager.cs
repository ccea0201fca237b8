namespace Stumpfire.Shell;

/// <summary>Refreshes the design data that the backend updates during play.</summary>
public partial class GlobalDataManager;
