namespace Stumpfire.UI;

/// <summary>Offers to back up the save.</summary>
public partial class UIBackupSaveDialog : UIDialogBox
{
    public void Setup(Action inOnComplete) => throw new NotImplementedException();
}
