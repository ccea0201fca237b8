namespace Stumpfire.Career;

/// <summary>The kits, emblems and other cosmetics that the club owns.</summary>
public partial class TeamCustomisationManager : BaseGameManager
{
    public void ParseResult(TeamCustomisationUserData? inData) => throw new NotImplementedException();
}
