namespace Stumpfire.Model;

/// <summary>A club.</summary>
public partial class Team;
