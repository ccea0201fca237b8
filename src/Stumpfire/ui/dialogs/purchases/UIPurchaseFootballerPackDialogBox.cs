namespace Stumpfire.UI;

/// <summary>UIPurchaseFootballerPackDialogBox.</summary>
public partial class UIPurchaseFootballerPackDialogBox : UIDialogBox
{
    public void Show(string inFootballerPackID) => throw new NotImplementedException();
}
