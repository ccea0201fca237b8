namespace Stumpfire.UI;

/// <summary>Where a club is founded.</summary>
public partial class CreateTeamScreen : UIScreen;
