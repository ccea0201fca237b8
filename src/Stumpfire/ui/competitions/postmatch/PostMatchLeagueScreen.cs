namespace Stumpfire.UI;

/// <summary>The rewards of a match.</summary>
public partial class PostMatchLeagueScreen : UIScreen;
