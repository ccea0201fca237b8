/*
 * Puts the squad screen's requests in sequence. AfterSyncing sends local swaps or roles through
 * SyncingUserData and runs its action once nothing is pending; RequestForSelected adds the loading
 * dialog and the selected cricketer. The answers end in a rebuild, so that the cards show the
 * squad as it then stands.
 */
namespace Stumpfire.UI;

// Whatever reaches the backend. Each waits for the pending swaps, as its answer replaces the whole squad.
public partial class SquadScreen
{
    /// <summary>
    /// Raised when swaps are sent and lowered on exit, so several sendings in one visit make one
    /// analytics event.
    /// </summary>
    private bool mSquadChanged;
    private bool mIsSyncing;
    private bool mRequestingRecoverTimer;

    public override bool AllowScreenChange(Action? OnAllowScreenChange) =>
        OnAllowScreenChange is null || !Game.isActive || !SyncingUserData(OnAllowScreenChange);

    /// <summary>Sends pending swaps or roles and then calls back. False, without the callback, when nothing is pending.</summary>
    public bool SyncingUserData(Action? inCallback)
    {
        if (!squad.HasLocalChanges())
            return PlayerRolesScreen.SyncingUserData(inCallback);

        UILoadingDialogBox.ShowDialog();
        mSquadChanged = mIsSyncing = true;
        return squad.ExecuteDirtySwaps(() =>
        {
            // Lowered before the callback, which may start another sync and raise it again, and
            // which OnRecoverTimer relies on to get past its own guard.
            mIsSyncing = false;
            inCallback?.Invoke();
            UILoadingDialogBox.HideDialog();
        });
    }

    public void OnConfirmRelease() => RequestForSelected((leaver, done) => squad.ReleasePlayers([leaver.databaseId], done), _ =>
    {
        mSelectedCricketer = null;
        RefreshScreen();
    });

    /// <summary>
    /// A null inCallback leaves just the refresh, as combining delegates skips null.
    /// </summary>
    public void OnRushTrainingPlayerDialog(int inFootballerID, bool inWatchAd, Action? inCallback) =>
        AfterSyncing(() =>
            Game.instance.trainingManager.RushTraining(inFootballerID, inWatchAd, playerDialogBox.Refresh + inCallback));

    /// <summary>
    /// Tries again after each sending: with swaps and roles both pending, the first pass sends the
    /// swaps, the second the roles, and the third runs inAction.
    /// </summary>
    private void AfterSyncing(Action inAction)
    {
        if (!SyncingUserData(() => AfterSyncing(inAction)))
            inAction();
    }

    /// <summary>Sends a request about the selected cricketer behind the loading dialog. The answer is handed his id.</summary>
    private void RequestForSelected(Action<Cricketer, Action> inRequest, Action<int> inOnAnswer) => AfterSyncing(() =>
    {
        // Read after the sync, and checked before the dialog opens, as no answer would come to
        // hide it.
        if (mSelectedCricketer is not { } selected)
            return;

        UILoadingDialogBox.ShowDialog();
        inRequest(selected, () =>
        {
            UILoadingDialogBox.HideDialog();
            inOnAnswer(selected.databaseId);
        });
    });

    private void OnSelectFormation(int inIndex)
    {
        if (inIndex != mCurrentFormation.index)
            AfterSyncing(() => squad.ChangeFormation(inIndex, Rebuild));
    }

    private void OnSelectCaptain() => AfterSyncing(() =>
    {
        // The old captain has to be noted before SetTeamRole replaces him.
        StringVariableParser.subject = club.GetFootballerFromTeamRole(TeamRole.Captain);
        Game.instance.teamManager.SetTeamRole(TeamRole.Captain, mSelectedCricketer);
        StringVariableParser.subject2 = club.GetFootballerFromTeamRole(TeamRole.Captain);
        Rebuild();
    });

    private void OnUpgradeButton() => RequestForSelected(RequestUpgrade, PresentUpgrade);

    private void RequestUpgrade(Cricketer inCricketer, Action inOnAnswer)
    {
        // Set up before the request, while the cricketer still has his old values; PresentUpgrade
        // then hands over the upgraded one.
        upgradePopup.Setup(inCricketer);
        squad.UpgradePlayer(inCricketer, inOnAnswer);
        particlesContainer.Active = true;
    }

    private void PresentUpgrade(int inID)
    {
        upgradePopup.SetupUpgradeFootballer(squad.GetCricketer(inID)!);
        upgradePopup.Show();
        mSelectedCricketer = null;
        RefreshNavigation();
        Rebuild();
        SetSquadCanvas(false);
    }

    private void OnRecoverFitnessButton(bool inWatchAd) =>
        RequestForSelected((patient, done) => squad.RequestRecoverFitness(patient.databaseId, inWatchAd, done), _ => Rebuild());

    private void OnRecoverTimer()
    {
        // OnUpdate calls this on each frame while timers are due, so a request or sync under way
        // must stop it. Pending changes go first and call it again.
        if (mRequestingRecoverTimer || mIsSyncing || SyncingUserData(OnRecoverTimer))
            return;

        mRequestingRecoverTimer = true;
        squad.UpdateSquadTimers(inShowProgress: true, () =>
        {
            Rebuild();
            mRequestingRecoverTimer = false;
        });
    }

    private void ReportSquadChange()
    {
        if (mSquadChanged)
            App.instance.analytics.talvex.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.SquadChange);

        mSquadChanged = false;
    }
}
