namespace Stumpfire.Career;

/// <summary>Scouting trips and their reports.</summary>
public partial class ScoutingManager : BaseGameManager;
