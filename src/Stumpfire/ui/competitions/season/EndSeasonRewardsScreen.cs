namespace Stumpfire.UI;

/// <summary>The season's rewards.</summary>
public partial class EndSeasonRewardsScreen : UIScreen;
