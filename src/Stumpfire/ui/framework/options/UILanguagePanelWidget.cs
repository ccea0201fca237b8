namespace Stumpfire.UI;

/// <summary>The options' language row.</summary>
public partial class UILanguagePanelWidget : Component;
