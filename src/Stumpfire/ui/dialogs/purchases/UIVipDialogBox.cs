namespace Stumpfire.UI;

/// <summary>UIVipDialogBox.</summary>
public partial class UIVipDialogBox : UIDialogBox;
