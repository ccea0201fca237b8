namespace Stumpfire.UI;

/// <summary>The prize shot.</summary>
public partial class PrizeShotScreen : UIScreen;
