/*
 * Shows the cricketers the scout found and handles signing, rerolling, refunding and discarding
 * them. ShowReport fills the page from the job when the screen is entered, and UpdateReport counts
 * down the offers each frame. Actions go to the scouting manager, whose callback enters the screen
 * again, so the widgets are refilled from current data and not patched by hand.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// The cricketers whom the scout came back with, on offer for a while.
public partial class ScoutingScreen
{
    public const string Reveal = "reveal";

    public UIScoutingScreenFootballerWidget[] scoutedFootballers = [];
    public Node[] rerollContainers = [];
    public UIFinancesButton? rerollButton;
    public Animator revealAnimator = null!;
    public Node claimRefundContainer = null!;
    public Button claimRefundButton = null!, restartButton = null!;
    public Label claimRefundAmount = null!, purchaseTimer = null!, refundKeptLabel = null!;

    /// <summary>
    /// The default value means that no deadline is known; the report then neither counts down nor
    /// lapses.
    /// </summary>
    private DateTime mPurchaseEndTime;

    /// <summary>
    /// Read from the club's live data, and false when there is no job.
    /// </summary>
    private static bool isRefundDue => club.scoutingUserData.scoutingJob?.canClaimRefund ?? false;

    private bool hasReportLapsed =>
        mCurrentState == ScoutingKinds.State.Completed && mPurchaseEndTime != default
            && TimeManager.UTCNow() > mPurchaseEndTime;

    public void OnPurchaseScoutedFootballer(ScoutedFootballer inFootballer, Action? inCallback) =>
        RequestPlayer(inFootballer, inCallback, inHideDialog: false);

    public void RequestPlayer(ScoutedFootballer inFootballer, Action? inCallback, bool inHideDialog)
    {
        if (inHideDialog)
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Hide();

        // The screen is refreshed first, then the caller's callback runs, here the card's flight
        // to the squad. When the last find has been signed nothing is left to offer, so the scout
        // is freed without a refund.
        scouting.PurchaseScoutedFootballer(inFootballer, () =>
        {
            Reenter();
            inCallback?.Invoke();
            if (club.scoutingUserData.scoutingJob!.scoutingResult.TrueForAll(find => find.purchased))
                OnRestartButton(inClaimRefund: false);
        });
    }

    public void OnRerollButton()
    {
        // The combined delegate runs in order: the new finds are filled in before the reveal is
        // played over them.
        if (Game.isActive)
            scouting.RerollScoutingResult((Action)Reenter + ReplayReveal);
    }

    public void OnDiscardButton()
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.SquadWarning,
            Texts.ScoutingDiscardTitle.Localise(),
            "",
            () => OnRestartButton(inClaimRefund: false));
        dialog.Show();
    }

    public void OnRestartButton(bool inClaimRefund)
    {
        // The offers may have run out behind the question whether to discard them.
        if (mScoutingUserData.state == ScoutingKinds.State.Completed && club.scoutingUserData.state == mScoutingUserData.state)
            scouting.RestartScouting(inClaimRefund, Reenter);
    }

    private void ShowReport(ScoutingJob inJob)
    {
        // A reroll needs the job's permission, must not have been used yet, and needs at least one
        // find still unsigned.
        var canReroll = inJob is { canRefreshScouting: true, hasRefreshedScouting: false }
            && inJob.scoutingResult.Exists(find => !find.purchased);
        SetActive(rerollContainers, canReroll);
        rerollButton?.Setup(Texts.ScoutingReroll.Localise(), 0, 0, null, null, OnRerollButton);
        // Places beyond the end of the list receive null and show their empty state.
        foreach (var (index, widget) in scoutedFootballers.Index())
            widget.Setup(inJob.scoutingResult.ElementAtOrDefault(index));

        // The job stores ticks. Zero ticks equal the default date, which counts as no deadline.
        mPurchaseEndTime = new DateTime(inJob.purchaseEndTimeUTC);
        claimRefundContainer.Active = inJob.canClaimRefund;
        claimRefundAmount.Text =
            $"{Amounts.Influence(inJob.currencySpent, inSigned: true)} {Amounts.Money(inJob.currencySpentMoney, inSigned: true)}";
        CashCap.Show(refundKeptLabel, inJob.canClaimRefund ? CashCap.KeptBackOf(inJob.currencySpentMoney) : 0);
    }

    private void UpdateReport()
    {
        // This can only switch the animator off, once its clip has ended; ReplayReveal has to
        // enable it again before playing.
        revealAnimator.Enabled &= !revealAnimator.IsFinished;
        if (mPurchaseEndTime != default)
            purchaseTimer.Text = Amounts.TimeLeft(mPurchaseEndTime - TimeManager.UTCNow());
    }

    private void ReplayReveal()
    {
        revealAnimator.Enabled = true;
        revealAnimator.Play(Reveal);
        Array.ForEach(scoutedFootballers, widget => widget.ResetAnimation());
    }
}
