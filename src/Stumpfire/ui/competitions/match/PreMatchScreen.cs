namespace Stumpfire.UI;

/// <summary>The countdown to a match.</summary>
public partial class PreMatchScreen : UIScreen;
