/*
 * Shows a match's income entries and keeps a loading dialog up until the simulation state has a
 * result. OnEnter clears the previous result and opens the dialog, then OnUpdate polls until
 * UpdateResults finds a result, sets isReady and hides the dialog.
 */
namespace Stumpfire.UI;

/// <summary>One line of a match's income.</summary>
public class UIMatchIncomeEntry : Component
{
    public Label moneyLabel = null!;

    /// <summary>
    /// A missing transaction counts as 0 and so shows as a dash.
    /// </summary>
    public void Setup(Transaction? inTransaction) => Setup(inTransaction?.amountChange ?? 0);

    public void Setup(int inMoney) => moneyLabel.Text = inMoney == 0
        ? "-"
        : Amounts.Money(inMoney, inSigned: true);
}

/// <summary>A match's income, which waits behind the loading dialog for the backend's answer.</summary>
public class UIPostmatchLeagueResultsWidget : Component
{
    public UIMatchIncomeEntry fansIncome = null!, kitIncome = null!, sponsorsIncome = null!;
    private MatchSimulationState? mMatchSimState;
    private OnMatchEndResult? mMatchResult;

    public bool isReady { get; private set; }

    /// <summary>
    /// Changes are added with their signs, and a category without transactions gives 0.
    /// </summary>
    public static int GetMoneyFromCategory(List<Transaction> inTransactions, FinanceKinds.Category inCategory) =>
        inTransactions.Where(transaction => transaction.category == inCategory).Sum(transaction => transaction.amountChange);

    public void OnEnter()
    {
        (mMatchResult, isReady) = (null, false);
        mMatchSimState = Game.instance.gameStateManager.GetState<MatchSimulationState>();
        Array.ForEach([fansIncome, kitIncome, sponsorsIncome], entry => entry.Setup(0));
        UILoadingDialogBox.ShowDialog();
    }

    public void OnUpdate() => UpdateResults();

    public void UpdateResults()
    {
        // Stops while there is no result, and also when it equals the one already taken, so one
        // result does not hide the dialog again on each update.
        if (mMatchSimState?.GetMatchEndResult() is not { } result || result == mMatchResult)
            return;

        (mMatchResult, isReady) = (result, true);
        UILoadingDialogBox.HideDialog();
    }

    public void OnClaimMoney(Node inSource, Action? inCallback) => inCallback?.Invoke();
}
