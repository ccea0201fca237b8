namespace Stumpfire.UI;

/// <summary>The optional update.</summary>
public partial class UISoftUpdateGameDialogBox : UIDialogBox
{
    public void Show(Action onSkipped) => throw new NotImplementedException();
}
