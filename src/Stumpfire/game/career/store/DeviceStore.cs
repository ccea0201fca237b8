/*
 * Starts a routine for set-up and for each purchase, which waits for the service's task and then
 * tells the store the outcome.
 */
using System.Collections;

namespace Stumpfire.Career;

/// <summary>Carries real-money products between the store and the device's purchase service.</summary>
public class DeviceStore(StoreManager inStore, IPurchaseService inService)
{
    public enum State
    {
        None,
        Ready,
        FailedToInitialize,
    }

    private bool mIsGameActive;

    public State state { get; private set; }
    public float setUpStartTime { get; private set; }

    public void SetUp(List<StoreProduct> inProducts)
    {
        setUpStartTime = Time.UnscaledElapsed;
        // Only products sold for real money are made known to the service.
        App.instance.StartRoutine(
            AwaitSetUp(inService.SetUp([.. inProducts.Where(item => item.IsIAP()).Select(item => item.id)])));
    }

    public void OnGameActive() => mIsGameActive = true;

    public string GetPriceText(StoreProduct inProduct) => inService.PriceText(inProduct.id);

    public void Purchase(StoreProduct inProduct) =>
        App.instance.StartRoutine(AwaitPurchase(inProduct.id, inService.Purchase(inProduct.id)));

    private IEnumerator AwaitSetUp(Task<bool> inSetUp)
    {
        while (!inSetUp.IsCompleted)
            yield return null;

        // A faulted or cancelled task counts as failure, and its Result is not read, which would
        // throw. The state is set before the store is told, so OnInitialize can rely on it.
        state = inSetUp is { IsCompletedSuccessfully: true, Result: true } ? State.Ready : State.FailedToInitialize;
        inStore.OnInitialize();
    }

    private IEnumerator AwaitPurchase(string inProductID, Task<PurchaseOutcome> inPurchase)
    {
        // A finished purchase is also held back until OnGameActive has been called.
        while (!inPurchase.IsCompleted || !mIsGameActive)
            yield return null;

        var outcome = inPurchase.IsCompletedSuccessfully ? inPurchase.Result : PurchaseOutcome.Unavailable;
        // Set for every outcome, so anything but Pending clears an earlier deferred mark.
        inStore.SetDeferredPurchase(inProductID, outcome == PurchaseOutcome.Pending);
        if (outcome == PurchaseOutcome.Completed)
            inStore.RequestParse(inProductID);
    }
}
