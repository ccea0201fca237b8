/*
 * Reports what happens to single cricketers: release, upgrade, purchase, fitness, training and
 * scouting. The caller passes both currency amounts, and the kind of event decides which of them
 * is used and whether it counts as earned or spent. Where there is a matching telemetry event it
 * is published before the currency movement.
 */
using static Stumpfire.Career.FinancesManager;
using Tarnwick.TalvexEvents;
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Services;

public partial class TalvexManager
{
    /// <summary>
    /// Event types without a case here are ignored. An empty list makes the first id 0, so an
    /// upgrade would then be reported as "PlayerUpgrade_0".
    /// </summary>
    public void SendPlayerAnalyticsEvent(
        AnalyticsEvent inEventType, IReadOnlyList<int> inPlayerDs, int inSoftCurrency, int inHardCurrency)
    {
        var first = inPlayerDs.FirstOrDefault();
        switch (inEventType)
        {
            case AnalyticsEvent.PlayerRelease:
                // One release event goes out for each id, but the money is reported once for the
                // whole list.
                foreach (var id in inPlayerDs)
                    Publish(() => new PlayerRelease { PlayerId = id });

                OnVirtualCurrencyEarningEvent(VCEEvent.PlayerRelease, Currency.Money, inSoftCurrency);
                break;
            case AnalyticsEvent.PlayerUpgrade:
                Publish(() => new PlayerUpgrade { PlayerId = first });
                OnVirtualCurrencyPurchaseEvent($"PlayerUpgrade_{first}", VCPEvent.PlayerUpgrade, Currency.Money, inSoftCurrency);
                break;
            case AnalyticsEvent.PlayerPurchase:
                Publish(() => new DailyFootballerDeal { FootballerId = first }, "DailyPlayerDeal");
                OnVirtualCurrencyPurchaseEvent(
                    $"PlayerPurchase_{first}", VCPEvent.PlayerPurchase, Currency.Influence, inHardCurrency);
                break;
            case AnalyticsEvent.PlayerFitness:
                OnVirtualCurrencyPurchaseEvent(
                    $"PlayerFitness_{first}", VCPEvent.PlayererFitness, Currency.Influence, inHardCurrency);
                break;
        }
    }

    public void OnTrainingEvent(int inPlayerID, int inSoftAmount, int inHardAmount, bool inIsRush)
    {
        // The reason also begins the product id, so a rushed session and a normal one have
        // different ids for the same player.
        var reason = inIsRush ? VCPEvent.TrainingRush : VCPEvent.Training;
        Spend($"{reason}_{inPlayerID}", reason, inSoftAmount, inHardAmount);
    }

    public void OnScoutingEvent(
        int inPlayerID, int inSoftCurrency, int inHardCurrency, bool inStartScouing, bool inIsRush, bool inWatchAd)
    {
        // Zero or a negative id means that no cricketer is reported; the spending below can still
        // be.
        if (inPlayerID > 0)
            Publish(() => new PlayerScouting { PlayerId = inPlayerID });

        if (!inWatchAd)
        {
            // Start wins over rush when both flags are set, and neither flag means a signing. The
            // signing alone carries the player's id in its product id.
            var reason = inStartScouing ? VCPEvent.Scouting : inIsRush
                ? VCPEvent.ScoutingRush
                : VCPEvent.ScoutingPlayererPurchase;
            var productId = reason == VCPEvent.ScoutingPlayererPurchase ? $"{reason}_{inPlayerID}" : $"{reason}";
            Spend(productId, reason, inSoftCurrency, inHardCurrency);
        }
    }
}
