namespace Stumpfire.UI;

public partial class UINetworkErrorDialogBox : UIDialogBox
{
    public void ShowNoConnectionError() => throw new NotImplementedException();
}
