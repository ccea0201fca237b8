namespace Stumpfire.UI;

/// <summary>Blocks the screen during a long operation.</summary>
public partial class UIBlockDialogBox : UIDialogBox
{
    public void Setup(string inTitle, string inContent) => throw new NotImplementedException();
}
