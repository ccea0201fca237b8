namespace Stumpfire.Career;

/// <summary>The club's identity and its team roles.</summary>
public partial class TeamManager : BaseGameManager;
