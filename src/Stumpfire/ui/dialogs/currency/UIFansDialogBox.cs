namespace Stumpfire.UI;

/// <summary>UIFansDialogBox.</summary>
public partial class UIFansDialogBox : UIDialogBox;
