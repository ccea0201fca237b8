namespace Stumpfire.Shell;

/// <summary>The in-memory copies of the design data.</summary>
public partial class TitleDataManager;
