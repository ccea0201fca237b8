namespace Stumpfire.UI;

/// <summary>The reputation leaderboards.</summary>
public partial class ReputationScreen : UIScreen;
