namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    public void RequestExportData(string inEmailAddress, Action? inOnCompleteAction) =>
        SetContactEmail(inEmailAddress, () => MovePlayerToExportSegment(inOnCompleteAction));

    public void RequestDeleteAccount(string inEmailAddress, Action? inOnCompleteAction) =>
        SetContactEmail(inEmailAddress, () => MovePlayerToDeleteSegment(inOnCompleteAction));

    // The backend answers a personal-data request to the contact address, so that goes first.
    private static void SetContactEmail(string inEmailAddress, Action inThen)
    {
        UILoadingDialogBox.ShowDialog(false);
        PlayfabUtilities.Send(new SetContactEmailCall(inEmailAddress), _ => inThen());
    }

    private static void MovePlayerToExportSegment(Action? inOnComplete) =>
        AzureFunction.GDPR_ExportAccount.Call(inOnDone: () => OnPersonalDataRequestFiled(inOnComplete));

    private static void MovePlayerToDeleteSegment(Action? inOnComplete) =>
        AzureFunction.GDPR_DeleteAccount.Call(inOnDone: () => OnPersonalDataRequestFiled(inOnComplete));

    private static void OnPersonalDataRequestFiled(Action? inOnComplete)
    {
        UILoadingDialogBox.HideDialog();
        inOnComplete?.Invoke();
    }
}
