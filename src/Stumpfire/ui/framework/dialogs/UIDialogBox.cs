/*
 * Declares the dialog base class, whose Show can be overridden.
 */
namespace Stumpfire.UI;

public partial class UIDialogBox : Component
{
    public virtual void Show() => throw new NotImplementedException();
}
