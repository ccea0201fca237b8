namespace Stumpfire.UI;

/// <summary>The developer menu.</summary>
public partial class UIMenuDialogBox : UIDialogBox;
