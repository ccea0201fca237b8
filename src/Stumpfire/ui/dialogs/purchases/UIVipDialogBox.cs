namespace Stumpfire.UI;

/// <summary>UIVipDialogBox.</summary>
public partial class UIVipDialogBox : UIDialogBox
{
    public void SetupDialog(Action? inOnComplete) => throw new NotImplementedException();

    public void Setup(Action? inCallback) => throw new NotImplementedException();
}
