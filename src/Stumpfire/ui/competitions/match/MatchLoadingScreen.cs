namespace Stumpfire.UI;

/// <summary>Introduces the two clubs.</summary>
public partial class MatchLoadingScreen : UIScreen;
