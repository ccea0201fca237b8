/*
 * Declares a lookup of dialogs by type, with a nullable result.
 */
namespace Stumpfire.UI;

public partial class UIDialogBoxManager
{
    public T? GetDialog<T>() where T : UIDialogBox => throw new NotImplementedException();
}
