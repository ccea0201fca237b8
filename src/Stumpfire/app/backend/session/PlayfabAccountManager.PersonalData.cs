namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    public void RequestExportData(string inEmailAddress, Action? inOnCompleteAction) =>
        FilePersonalDataRequest(AzureFunction.GDPR_ExportAccount, inEmailAddress, inOnCompleteAction);

    public void RequestDeleteAccount(string inEmailAddress, Action? inOnCompleteAction) =>
        FilePersonalDataRequest(AzureFunction.GDPR_DeleteAccount, inEmailAddress, inOnCompleteAction);

    private static void FilePersonalDataRequest(AzureFunction inFunction, string inEmailAddress, Action? inOnComplete)
    {
        UILoadingDialogBox.ShowDialog(false);
        PlayfabUtilities.Send(new SetContactEmailCall(inEmailAddress), _ => inFunction.Call(inOnDone: OnFiled));

        void OnFiled()
        {
            UILoadingDialogBox.HideDialog();
            inOnComplete?.Invoke();
        }
    }
}
