namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    /// <summary>An address that the backend will not keep goes to <paramref name="inOnAddressRefused"/> where one is given.</summary>
    public void RequestExportData(string inEmailAddress, Action? inOnCompleteAction, Action? inOnAddressRefused = null) =>
        SetContactEmail(inEmailAddress, () => MovePlayerToExportSegment(inOnCompleteAction), inOnAddressRefused);

    /// <summary>An address that the backend will not keep goes to <paramref name="inOnAddressRefused"/> where one is given.</summary>
    public void RequestDeleteAccount(string inEmailAddress, Action? inOnCompleteAction, Action? inOnAddressRefused = null) =>
        SetContactEmail(inEmailAddress, () => MovePlayerToDeleteSegment(inOnCompleteAction), inOnAddressRefused);

    // The backend answers a personal-data request to the contact address, so that goes first. An address that it refuses is
    // the player's to mend where it was typed, not a failure of the game that a reload would mend.
    private static void SetContactEmail(string inEmailAddress, Action inThen, Action? inOnAddressRefused)
    {
        UILoadingDialogBox.ShowDialog(false);
        PlayfabUtilities.Send(new SetContactEmailCall(inEmailAddress), _ => inThen(), error =>
        {
            if (error.Code != BackendErrorCode.InvalidRequest || inOnAddressRefused is null)
            {
                PlayfabUtilities.OnErrorCallback(error);
                return;
            }

            UILoadingDialogBox.HideDialog();
            inOnAddressRefused();
        });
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
