/*
 * Declares a dialog whose two members here throw NotImplementedException as soon as they are used.
 */
namespace Stumpfire.UI;

/// <summary>The developer menu.</summary>
public partial class UIMenuDialogBox : UIDialogBox
{
    public UIMenuDilemmaButtonEntry GetDilemmaButtonEntry => throw new NotImplementedException();
    public void Refresh() => throw new NotImplementedException();
}
