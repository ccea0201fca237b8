namespace Stumpfire.Career;

/// <summary>Scouting trips and their reports.</summary>
public partial class ScoutingManager : BaseGameManager
{
    public void DebugCompleteScouting() => throw new NotImplementedException();
    public void DebugRestartScouting() => throw new NotImplementedException();
}
