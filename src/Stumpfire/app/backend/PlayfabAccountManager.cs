/*
 * Holds session state that starts blank: the profile is null and the client id empty until
 * assigned.
 */
namespace Stumpfire.Shell;

/// <summary>The backend session.</summary>
public partial class PlayfabAccountManager
{
    public PlayerProfile? playerProfile;
    public const string tutorialLeagueAwayTeamID = "B07000000000A001";
    public string clientPlayfabID = "";
    public bool IsAnyAccountTypeLinked() => throw new NotImplementedException();
}
