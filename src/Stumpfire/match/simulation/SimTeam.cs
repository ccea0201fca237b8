namespace Stumpfire.Match;

/// <summary>One side of a simulated match.</summary>
public partial class SimTeam;
