namespace Stumpfire.Career;

/// <summary>Builds and reads the links that lead into the game.</summary>
public partial class DynamicLinkManager;
