namespace Stumpfire.UI;

public partial class UIPlayfabErrorDialogBox : UIDialogBox
{
    public static void Show(BackendError inError) => throw new NotImplementedException();

    public static void Show(string inErrorHeader, string inError) => throw new NotImplementedException();
}
