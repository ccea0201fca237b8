namespace Stumpfire.UI;

/// <summary>UIVipDialogBox.</summary>
public partial class UIVipDialogBox : UIDialogBox
{
    public void SetupDialog(Action? inOnComplete) => throw new NotImplementedException();
}
