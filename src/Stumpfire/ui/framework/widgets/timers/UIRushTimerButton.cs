/*
 * Shows the time left on a TimedJob and passes on the player's wish to rush it or watch an advert.
 * The owner gives its handlers to Setup and the job to ShowJob, and OnFrame then redraws the time
 * and the price until the job is complete. A tap on rush checks the funds before OnRush is raised;
 * a watched advert raises OnWatchAd. Nothing here charges the price or shortens the job, so the
 * handlers have to do that.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A running job's timer, with the two ways to shorten it. What those do to the job is its owner's business.</summary>
public partial class UIRushTimerButton : Component
{
    private const string IntroTimeHalved = nameof(IntroTimeHalved);

    public Label? remainingTimeText;
    public Slider? rushProgressBar;
    public Image? rushProgressFillImage;
    public Button? rushButton;
    public Label? rushCostText;
    public Node[] rushContainers = [];
    public Button? watchAdButton;
    public Label? watchAdTimeText;
    public Node[] watchAdStateContainers = [];
    public Animator? timerAnimator;

    private TimedJob? mTimedJob;
    private TimeSpan mRemainingTimeSpan;
    private WatchAdState mWatchAdState;
    /// <summary>
    /// Seconds that an advert takes off, read once per ShowJob and compared with the time left on
    /// each update.
    /// </summary>
    private int adReductionTime;

    public event Action? OnRush, OnWatchAd, OnOverrideInsufficientFundsDialog;

    /// <summary>What an advert would do to the job.</summary>
    public enum WatchAdState { TimeReduction, InstantFinish }

    /// <summary>
    /// Assigns the events instead of adding to them, so a second call replaces the earlier handlers
    /// and null clears them.
    /// </summary>
    public void Setup(Action? inOnRush, Action? inOnWatchAd, Action? inOverrideInsufficientFundsDialog = null) =>
        (OnRush, OnWatchAd, OnOverrideInsufficientFundsDialog) = (inOnRush, inOnWatchAd, inOverrideInsufficientFundsDialog);

    /// <summary>
    /// The order counts. LocaliseText reads adReductionTime, which UpdateTimer compares with, and
    /// the state must be back at TimeReduction first because UpdateTimer only ever moves it to
    /// InstantFinish.
    /// </summary>
    public void ShowJob(TimedJob inJob)
    {
        mTimedJob = inJob;
        LocaliseText(inJob);
        SetInteractable(watchAdButton, inJob.AllowWatchVideo);
        SetActive(watchAdButton, inJob.AllowWatchVideo);
        mWatchAdState = WatchAdState.TimeReduction;
        UpdateTimer(inJob);
        UpdateRushCost(inJob);
    }

    /// <summary>
    /// Does nothing without an unfinished job, so call it while the job still has time left.
    /// </summary>
    public void AnimateWatchAdRush()
    {
        if (IsRunning && mTimedJob?.IsComplete() == false && timerAnimator is not null)
        {
            // The node is made active first so that the animation can be seen.
            timerAnimator.Node.Active = true;
            timerAnimator.Play(IntroTimeHalved);
        }
    }

    /// <summary>
    /// Without the funds, the owner's override takes the place of the standard dialog, which opens
    /// only if it is not already showing. Without a job the cost counts as 0.
    /// </summary>
    public void OnRushButton()
    {
        var cost = mTimedJob?.GetRushCost() ?? 0;
        if (Game.instance.financesManager.CanAffordTransaction(cost, FinanceKinds.Currency.Influence))
            OnRush?.Invoke();
        else if (OnOverrideInsufficientFundsDialog is not null)
            OnOverrideInsufficientFundsDialog();
        else if (UIManager.Dialog<UIInsufficientFundsDialogBox>() is { Node.Active: false } dialog)
            dialog.Show(new FinanceModifyData { influenceAmount = cost });
    }

    public void OnWatchAdButton() => RewardedAdvert.Watch(AdvertisementManager.AdPlacementType.RushTimer, OnVideoComplete);

    protected override void OnCreated()
    {
        AddOnClickListener(rushButton, OnRushButton);
        AddOnClickListener(watchAdButton, OnWatchAdButton);
    }

    protected override void OnFrame()
    {
        // Once the job is complete, or with no job, the last values drawn stay on screen. The end
        // is not announced from here.
        if (mTimedJob?.IsComplete() == false)
        {
            UpdateTimer(mTimedJob);
            UpdateRushCost(mTimedJob);
        }
    }

    private void OnVideoComplete()
    {
        UILoadingDialogBox.HideDialog();
        OnWatchAd?.Invoke();
    }

    private void LocaliseText(TimedJob inJob)
    {
        adReductionTime = inJob.GetAdReductionTime();
        var cut = TimeSpan.FromSeconds(adReductionTime);
        // From one hour up the cut is told in hours, below that in minutes: 5400 seconds give 1.5
        // hours and 1800 seconds give 30 minutes.
        var (text, amount) = cut.TotalHours >= 1 ? (Texts.RushAdHours, cut.TotalHours) : (Texts.RushAdMinutes, cut.TotalMinutes);
        StringVariableParser.stringValue1 = amount.ToString(CultureInfo.InvariantCulture);
        SetTextOptional(watchAdTimeText, text);
    }

    private void UpdateTimer(TimedJob inJob)
    {
        mRemainingTimeSpan = inJob.GetTimeTillCompleted();
        SetSliderOptional(rushProgressBar, inJob.GetProgress01());
        SetImageFillAmount(rushProgressFillImage, inJob.GetProgress01());
        remainingTimeText?.Text = Amounts.TimeLeft(mRemainingTimeSpan);
        // With a cut of 1800 seconds, 1799 seconds left switch to InstantFinish, while exactly
        // 1800 do not.
        if (mRemainingTimeSpan.TotalSeconds < adReductionTime)
            mWatchAdState = WatchAdState.InstantFinish;

        // A container's index is compared with the enum's value, so at most one shows, and none
        // when the job allows no advert.
        foreach (var (state, container) in watchAdStateContainers.Index())
            container.Active = inJob.AllowWatchVideo && state == (int)mWatchAdState;
    }

    private void UpdateRushCost(TimedJob inJob)
    {
        var cost = inJob.GetRushCost();
        rushCostText?.Text = $"{GetCurrencyIcon(FinanceKinds.Currency.Influence)}{cost}";
        // A free rush shows no price.
        SetActive(rushContainers, cost > 0);
    }
}
