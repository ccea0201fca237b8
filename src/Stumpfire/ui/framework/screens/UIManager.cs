namespace Stumpfire.UI;

/// <summary>Loads, shows and stacks the screens.</summary>
public partial class UIManager;
