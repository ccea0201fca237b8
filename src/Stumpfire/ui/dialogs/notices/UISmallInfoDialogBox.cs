namespace Stumpfire.UI;

/// <summary>A short message that goes by itself.</summary>
public partial class UISmallInfoDialogBox : UIDialogBox
{
    public static void Show(string inMessage) => throw new NotImplementedException();
}
