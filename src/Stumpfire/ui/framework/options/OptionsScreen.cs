namespace Stumpfire.UI;

/// <summary>The options.</summary>
public partial class OptionsScreen : UIScreen;
