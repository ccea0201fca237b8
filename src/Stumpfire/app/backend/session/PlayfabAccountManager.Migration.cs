/*
 * Finds out whether another career can be copied into this device's account and sends on the
 * player's choice. CheckMigrationStatus asks the backend, an offer opens a dialog, and the choice
 * goes back in a second call. Code that waits can poll IsMigrationCheckComplete, which turns true
 * when nothing is left to ask.
 */
namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    private bool mIsMigrationStatusChecked;

    public bool IsMigrationCheckComplete() => mIsMigrationStatusChecked;

    /// <summary>Asks, once for each device account, whether an older career can be moved into it.</summary>
    public void CheckMigrationStatus()
    {
        var player = App.instance.userDataManager.GetData<PlayerUserData>();
        // Accounts other than the device's have nothing to check. Missing player data does not
        // count as validated, so the request is still sent.
        if (accountType != AccountType.CustomID || player is { validatedAccountMigration: true })
        {
            mIsMigrationStatusChecked = true;
            return;
        }

        var request = new RequestCanMigrateAccount { customId = GetCustomID() };
        PlayfabFunctionUtilities.Execute(AzureFunction.CanMigrateAccountAcrossTitles, request, OnCheckMigrationStatusResult);
    }

    private void OnCheckMigrationStatusResult(ExecuteFunctionResult inResult)
    {
        // A null answer is treated like a refusal, so the check still completes.
        if (inResult.ReadOrNull<CanMigrateAccountResult>() is not { canMigrate: true } offer)
        {
            mIsMigrationStatusChecked = true;
            return;
        }

        var dialog = UIManager.Dialog<UIAccountMigrationDialogBox>();
        dialog.Setup(offer.sourcePlayfabID, OnMigrationChoiceSelected);
        dialog.Show();
    }

    private void OnMigrationChoiceSelected(string inSourceID, bool inShouldMigrate)
    {
        var request = new RequestProcessMigrationChoice { playfabIdToCopy = inSourceID, shouldMigrate = inShouldMigrate };
        PlayfabFunctionUtilities.Execute(AzureFunction.ProcessMigrationChoice, request, OnMigrationChoiceProcessed);
    }

    private void OnMigrationChoiceProcessed(ExecuteFunctionResult inResult)
    {
        // The check is left incomplete here, since a reload is requested instead.
        if (inResult.ReadOrNull<MigrationChoiceProcessedResult>() is { shouldRestart: true })
        {
            App.instance.clientVersionManager.OnNewGame();
            App.instance.TryReloadGame();
            return;
        }

        // Staying with this account is rewarded, so the balances have changed.
        mIsMigrationStatusChecked = true;
        App.instance.userDataManager.RequestUserInventory(null);
    }
}
