namespace Stumpfire.UI;

public partial class UIAccountMigrationDialogBox : UIDialogBox
{
    public void Setup(string sourcePlayfabId, Action<string, bool> inOnComplete) => throw new NotImplementedException();
}
