/*
 * Takes over the balances in a backend answer and shows the difference to the player. The public
 * methods all lead to ParseResult, which hands a successful result to Apply; Apply shows the
 * change, stores the balances, records spending, runs the completion and raises the event. The
 * order matters, because gains and animations are worked out against the balances still held. The
 * spawn points are shared state that lasts for one result.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Career;

// Applying the balances that a cloud function returned, and showing the change in the top bar.
public partial class FinancesManager
{
    /// <summary>Where on the screen the gains of the next result fly from.</summary>
    private (Node? money, Node? influence) mParticleTransforms;

    /// <summary>
    /// A null keeps the point set earlier, so a screen can set the points ahead and the result can
    /// be parsed without naming them.
    /// </summary>
    public void SetParticleTranforms(Node? inMoneySpawn, Node? inInfluenceSpawn) =>
        mParticleTransforms = (inMoneySpawn ?? mParticleTransforms.money, inInfluenceSpawn ?? mParticleTransforms.influence);

    /// <summary>
    /// Applies balances only where they differ from those held, so that an answer which changed none leaves the counters, and
    /// whatever is flying to them, alone.
    /// </summary>
    public void ParseChangedBalances(FinanceModifyResult? inResult)
    {
        // A null result gives three nulls here and is turned away by the success test.
        var balances = (inResult?.moneyAmount, inResult?.influenceAmount, inResult?.fansAmount);
        if (inResult is { success: true } && balances != (money, influence, fans))
            ParseResult(inResult);
    }

    /// <summary>The completion runs only for a result that succeeded. No result at all changes nothing.</summary>
    public void ParseResult(
        FinanceModifyResult? inResult, Action? inOnComplete = null, Node? inMoneySpawn = null, Node? inInfluenceSpawn = null)
    {
        if (inResult == null)
            return;

        SetParticleTranforms(inMoneySpawn, inInfluenceSpawn);
        if (inResult.success)
            Apply(inResult, inOnComplete);
        else
            DebugUtility.LogExceptionSilent("Financial Result unsuccessful.");

        // Cleared after a failure too, so the next result does not fly from an old place. A null
        // result returns earlier and leaves the points set.
        mParticleTransforms = default;
    }

    public void ParseResultOfTalvexEvent(
        FinanceModifyResult? inResult,
        TalvexManager.VCEEvent inReason,
        Action? inOnComplete = null,
        Node? inMoneySpawn = null,
        Node? inInfluenceSpawn = null) =>
        ParseResultOfTalvexEvent(inResult, inReason.ToString(), inReason, inOnComplete, inMoneySpawn, inInfluenceSpawn);

    /// <summary>Applies a result, and reports to analytics what it earned.</summary>
    public void ParseResultOfTalvexEvent(
        FinanceModifyResult? inResult,
        string inProductID,
        TalvexManager.VCEEvent inReason,
        Action? inOnComplete = null,
        Node? inMoneySpawn = null,
        Node? inInfluenceSpawn = null)
    {
        (Currency currency, int amount)[] gains = inResult is { success: true }
            ? [(Currency.Money, inResult.moneyAmount - money), (Currency.Influence, inResult.influenceAmount - influence)]
            : [];
        // The gains above must be taken before this call, which overwrites the balances: 500 held
        // and 650 returned is a gain of 150, but afterwards the difference would be 0. Losses are
        // filtered out below, and fans are not reported.
        ParseResult(inResult, inOnComplete, inMoneySpawn, inInfluenceSpawn);
        foreach (var gain in gains.Where(gain => gain.amount > 0))
            talvex.OnVirtualCurrencyEarningEvent(inProductID, inReason, gain.currency, gain.amount);
    }

    private void Apply(FinanceModifyResult inResult, Action? inOnComplete)
    {
        var balances = (inResult.moneyAmount, inResult.influenceAmount, inResult.fansAmount);
        // Compared before the balances are stored, as afterwards they would be equal.
        var hasChanged = balances != (money, influence, fans);
        // Must also precede the storing, since it measures each change against the held balance.
        ShowChanges(inResult);
        if (inResult.isAtCashLimit)
            UISmallInfoDialogBox.Show(Texts.CashLimitReached.Localise());

        (money, influence, fans) = balances;
        if (inResult.scSpent > 0 || inResult.hcSpent > 0)
        {
            Log.Info($"scSpent:{inResult.scSpent} | hcSpent:{inResult.hcSpent}");
            Game.instance.player.UpdateSpending(inResult.scSpent, inResult.hcSpent);
        }

        // The completion already sees the new balances, but runs before the listeners of the
        // event.
        inOnComplete?.Invoke();
        // The session is checked after the completion has run, so no listener is called once the
        // game is gone.
        if (hasChanged && Game.instance != null)
            OnFinanceDataModified?.Invoke();
    }

    private void ShowChanges(FinanceModifyResult inResult)
    {
        // Without a top bar only the display is skipped; Apply still stores the balances.
        if (!UIManager.InstanceExists || UIManager.instance.navigation is not { topBar: { } topBar } navigation)
            return;

        var particles = navigation.particleWidget;
        // Changes still being shown are finished first, so the new ones start from settled
        // counters.
        topBar.financesWidget.CompletePending();
        topBar.influenceWidget.CompletePending();
        particles?.CompletePending();
        Show(Currency.Money, inResult.moneyAmount, topBar.financesWidget, mParticleTransforms.money);
        Show(Currency.Influence, inResult.influenceAmount, topBar.influenceWidget, mParticleTransforms.influence);
        // Fans have no flying particles, so a rise and a fall both go straight to the counter.
        if (inResult.fansAmount != fans)
            topBar.fansWidget.OnMoneySpent(inResult.fansAmount);

        void Show(Currency inCurrency, int inBalance, UICurrencyWidget inCounter, Node? inSpawn)
        {
            // With 500 held, a balance of 650 sends 150 flying to the counter, 420 sets the
            // counter to 420, and 500 does nothing.
            var change = inBalance - GetBalance(inCurrency);
            if (change > 0)
                particles?.TriggerMoney(change, inCurrency, inSpawn, 0, null, inStartValue: -1, currentValueOffset: 0);
            else if (change < 0)
                inCounter.OnMoneySpent(inBalance);
        }
    }
}
