/*
 * Declares static calls to show and hide a loading dialog, needing no instance.
 */
namespace Stumpfire.UI;

public partial class UILoadingDialogBox : UIDialogBox
{
    public static void ShowDialog(bool inShowAdvertLoading = false) => throw new NotImplementedException();

    public static void HideDialog() => throw new NotImplementedException();
}
