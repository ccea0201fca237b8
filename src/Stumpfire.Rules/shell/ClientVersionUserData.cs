namespace Stumpfire.Rules.Shell;

/// <summary>The version of the game that the player last played with.</summary>
public class ClientVersionUserData : PlayfabData
{
    public string version = "";
}
