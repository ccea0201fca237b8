namespace Stumpfire.UI;

/// <summary>UIToDoListDialogBox.</summary>
public partial class UIToDoListDialogBox : UIDialogBox;
