/*
 * Runs the fitness and injury panels of the profile. StartRecovery wires the advert button once,
 * and SetupRecovery picks the panel and prices for each cricketer shown. OnFrame then keeps the
 * countdowns moving for as long as mPlayer is set. Adverts and payments both end in
 * OnRecoverFitness, and the listener does the actual recovering.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// Getting a tired or injured cricketer fit: by waiting, by an advert or for influence.
public partial class UIPlayerDialogBox
{
    private const int FullFitness = 100;

    public Node[] recoverFitnessContainers = [], recoverInjuryContainers = [];
    public Label recoverFitnessTimeAmount = null!, recoverFitnessWatchAdAmount = null!, recoverInjuryTimer = null!;
    public Label[] recoverFitnessTimers = [];
    public Node recoverFitnessWatchAdContainer = null!;
    public Button recoverFitnessWatchAdButton = null!;
    public UIFinancesButton? recoverFitnessHCButton, recoverInjuryButton;

    private DateTime mFitnessDateTime, mInjuryDateTime;

    /// <summary>True when an advert paid for it. Healing an injury comes this way too.</summary>
    public event Action<bool>? OnRecoverFitness;

    public Action? OnRecoverInjury { get; set; }

    public void OnRecoverFitnessWatchAd() =>
        RewardedAdvert.Watch(AdvertisementManager.AdPlacementType.RecoverFitness, OnVideoComplete);

    public void OnVideoComplete()
    {
        UILoadingDialogBox.HideDialog();
        OnRecoverFitness?.Invoke(true);
    }

    protected override void OnFrame()
    {
        if (mPlayer is not null && Game.isActive)
            UpdateTimers();
    }

    /// <summary>
    /// A stored time of 0 ticks equals the default DateTime and gives an empty text instead of a
    /// countdown.
    /// </summary>
    private static string TimeUntil(DateTime inMoment) =>
        inMoment == default ? "" : Amounts.TimeLeft(inMoment - TimeManager.UTCNow());

    /// <summary>
    /// Called once from OnStart, since a second call would subscribe the advert button twice. These
    /// amounts are the same for each cricketer.
    /// </summary>
    private void StartRecovery()
    {
        recoverFitnessWatchAdButton.Clicked += OnRecoverFitnessWatchAd;
        recoverFitnessTimeAmount.Text = $"+{DesignData.instance.fitnessRecoveredPerHour}";
        recoverFitnessWatchAdAmount.Text = $"+{DesignData.instance.fitnessRecoveredWatchAd}";
    }

    /// <summary>
    /// For a cricketer who is not owned the record is null, both comparisons come out false and
    /// both panels are hidden. An injury takes precedence over low fitness, so the two never show
    /// together.
    /// </summary>
    private void SetupRecovery(Cricketer inPlayer)
    {
        var record = inPlayer.isOwnedByPlayer ? inPlayer.userData : null;
        var isInjured = record?.fitness == Cricketer.Fitness.Injured;
        SetActive(recoverInjuryContainers, isInjured);
        SetActive(recoverFitnessContainers, !isInjured && record?.fitnessNum < FullFitness);
        if (record is null)
            return;

        var (design, rarity, missing) = (DesignData.instance, (int)inPlayer.data.rarity, FullFitness - record.fitnessNum);
        // Rounded up, so part of a unit costs a whole one: at a rate of 0.5, fitness 85 lacks 15,
        // which makes 7.5 and costs 8.
        var restCost = (int)MathF.Ceiling(design.hcCostPerFitnessRecovered[rarity] * missing);
        // Offered only when none of the gain would be wasted: an advert worth 20 is hidden when 15
        // is missing.
        recoverFitnessWatchAdContainer.Active = design.fitnessRecoveredWatchAd <= missing;
        recoverFitnessHCButton?.Setup(Texts.RecoverFitnessNow.Localise(), 0, restCost, null, OnPaid);
        recoverInjuryButton?.Setup(Texts.HealInjuryNow.Localise(), 0, design.recoverInjuryCosts[rarity], null, OnPaid);
        (mFitnessDateTime, mInjuryDateTime) = (new DateTime(record.fitnessUTC), new DateTime(record.injuryUTC));
        // Written at once, so the previous cricketer's countdown does not linger until the next
        // frame.
        UpdateTimers();
    }

    private void OnPaid() => OnRecoverFitness?.Invoke(false);

    private void UpdateTimers()
    {
        SetTextOptional(recoverFitnessTimers, TimeUntil(mFitnessDateTime));
        recoverInjuryTimer.Text = TimeUntil(mInjuryDateTime);
    }
}
