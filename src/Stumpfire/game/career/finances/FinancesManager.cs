using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Career;

/// <summary>The club's money, influence and fans. It never works a balance out: it takes the backend's.</summary>
public partial class FinancesManager : BaseGameManager
{
    public delegate void OnFinanceDataModifiedDelegate();

    /// <summary>Raised at the start, and whenever a result has changed a balance.</summary>
    public static event OnFinanceDataModifiedDelegate? OnFinanceDataModified;

    public int money;
    public int influence;
    public int fans;

    static FinancesManager() => FrameLoop.Stopped += () => OnFinanceDataModified = null;

    /// <summary>The backend's code for a currency, which the backend reads from the kinds that it shares with the game.</summary>
    public static string GetCurrencyKey(Currency inCurrency) => FinanceKinds.GetCurrencyKey(inCurrency);

    public List<Transaction> transactions => team.financesUserData.transactions;

    private static TalvexManager talvex => App.instance.analytics.talvex;

    public override void OnStart()
    {
        base.OnStart();
        var stored = App.instance.userDataManager;
        money = stored.GetVirtualCurrency(Currency.Money);
        influence = stored.GetVirtualCurrency(Currency.Influence);
        fans = stored.GetVirtualCurrency(Currency.Fans);
        talvex.WalletCheckpoint(TalvexManager.WalletCheckpointReason.AppStart);
        OnFinanceDataModified?.Invoke();
        if (team.data.financesUserData != null)
            isReady = true;
        else
            GetFinancesUserData();
    }

    public int GetBalance(Currency inCurrency) => inCurrency switch
    {
        Currency.Money => money,
        Currency.Influence => influence,
        Currency.Fans => fans,
        _ => 0,
    };

    public bool CanAffordTransaction(int inValue, Currency inCurrency) => GetBalance(inCurrency) >= inValue;

    /// <summary>
    /// Whether the backend refused a payment that the club could not make. Nothing was bought, so the caller's
    /// completion does not run and no spending is reported.
    /// </summary>
    public static bool IsDeclined(FinanceModifyResult? inResult) => inResult is { success: false };

    public bool CanAffordTransaction(int inValue, string inCurrencyKey) =>
        new[] { Currency.Money, Currency.Influence, Currency.Fans }
            .Any(currency => GetCurrencyKey(currency) == inCurrencyKey && CanAffordTransaction(inValue, currency));

    public bool CanAffordTransaction(FinanceModifyData inCost) =>
        money >= inCost.moneyAmount && influence >= inCost.influenceAmount && fans >= inCost.fansAmount;

    /// <summary>The sum of the books' lines of one currency; <see cref="Category.Count"/> takes every category.</summary>
    public int GetTransactionSummary(Category inCategory, Currency inCurrency) => transactions
        .Where(line => line.currency == inCurrency && (inCategory == Category.Count || line.category == inCategory))
        .Sum(line => line.amountChange);

    public void ExecuteTransaction(FinanceModifyData inData, Action? inOnComplete = null, Action? inOnError = null) =>
        PlayfabFunctionUtilities.Execute(AzureFunction.ModifyFinances, new RequestFinanceModify { data = inData }, answer =>
        {
            if (answer.ReadOrNull<FinanceModifyResult>() is { success: true } result)
            {
                ParseResult(result);
                inOnComplete?.Invoke();
            }
            else
            {
                inOnError?.Invoke();
            }
        });

    public void ParseResult(FinancesUserData? inUserData)
    {
        if (inUserData == null)
        {
            Log.Error("Result unsuccessfull.");
            return;
        }

        team.data.financesUserData = inUserData;
        App.instance.userDataManager.SetData(inUserData);
        isReady = true;
    }

    private void GetFinancesUserData() =>
        PlayfabFunctionUtilities.Execute(
            AzureFunction.GetFinancesUserData, answer => ParseResult(answer.ReadOrNull<FinancesUserData>()));
}
