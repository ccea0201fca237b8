namespace Stumpfire.UI;

/// <summary>The forced update.</summary>
public partial class UIUpdateGameDialogBox : UIDialogBox;
