namespace Stumpfire.UI;

/// <summary>UIInsufficientFundsDialogBox.</summary>
public partial class UIInsufficientFundsDialogBox : UIDialogBox
{
    public void Show(FinanceModifyData inRequest) => throw new NotImplementedException();
}
