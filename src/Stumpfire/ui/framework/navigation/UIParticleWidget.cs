namespace Stumpfire.UI;

/// <summary>Flies rewards into the top bar.</summary>
public partial class UIParticleWidget : Component
{
    public void TriggerMoney(
        int inCurrencyAmount, FinancesManager.Currency inCurrency, Node? inSpawnTransform, int inMultipleRequestCount, Action? inOnComplete,
        int inStartValue, int currentValueOffset) => throw new NotImplementedException();
}
