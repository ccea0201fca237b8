namespace Stumpfire.Shell;

/// <summary>The backend session.</summary>
public partial class PlayfabAccountManager
{
    public PlayerProfile? playerProfile;
}
