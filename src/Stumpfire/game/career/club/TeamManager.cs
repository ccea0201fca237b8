namespace Stumpfire.Career;

/// <summary>The club's identity and its team roles.</summary>
public partial class TeamManager : BaseGameManager
{
    public void SetTutorialSquad(Action? inCallback) => throw new NotImplementedException();
    public void SetInitialSquad() => throw new NotImplementedException();

    public bool ValidateTeamRoles() => throw new NotImplementedException();
}
