namespace Stumpfire.Model;

/// <summary>The current match's set-up.</summary>
public partial class MatchManager;
