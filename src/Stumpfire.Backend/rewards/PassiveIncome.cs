/*
 * Pays the fans' income on request: it refuses until the stored time has passed, then counts the
 * next wait from now, so a late claim still earns one payment.
 */
namespace Stumpfire.Backend;

/// <summary>The money that the fans bring in every few hours.</summary>
internal static class PassiveIncome
{
    [CloudFunction(AzureFunction.RequestClaimPassiveIncome)]
    public static ClaimPassiveIncomeResult Collect(Account account)
    {
        var record = account.FreeRewards;
        Require.Allowed(Timers.HasPassed(account, record.nextPassiveIncomeTimeUTC), "The fans' money is not in yet.");
        record.nextPassiveIncomeTimeUTC =
            account.Now.AddHours(account.Design<FreeRewardDesignData>().collectPassiveIncomeHours).Ticks;

        var income = Experience.CurrentStep(account).GetPassiveIncome(account.Wallet.Fans);
        // A step that works out to a loss pays zero, so a claim never takes money away.
        account.Wallet.Earn(CostData.Money(Math.Max(0, income)), FinanceKinds.Category.Merchandise);
        return new() { freeRewardUserData = record, financeModifyResult = account.Wallet.Result() };
    }
}
