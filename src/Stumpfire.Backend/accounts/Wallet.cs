using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>An account's money, influence and fans. No balance goes below zero, and every change enters the books.</summary>
internal sealed class Wallet(Account account)
{
    public const int Ceiling = 999_999_999;

    internal sealed class Balances
    {
        public Dictionary<Currency, int> Amounts { get; set; } = [];
    }

    private static readonly Currency[] Currencies = [Currency.Money, Currency.Influence, Currency.Fans];

    private int moneySpent;
    private int influenceSpent;
    private bool reachedCashCap;
    private int moneyKeptBack;

    public int Money => this[Currency.Money];

    public int Influence => this[Currency.Influence];

    public int Fans => this[Currency.Fans];

    public int this[Currency currency] => account.Private.Find<Balances>()?.Amounts.GetValueOrDefault(currency) ?? 0;

    public Dictionary<string, int> ByCode() => Currencies.ToDictionary(GetCurrencyKey, currency => this[currency]);

    public bool CanAfford(CostData cost) => CanAfford(cost.currency, cost.amount);

    public bool CanAfford(Currency currency, int amount) => this[currency] >= amount;

    /// <summary>Sets a balance without an entry in the books, for an account that has none yet.</summary>
    public void Open(Currency currency, int amount) => account.Private.Get<Balances>().Amounts[currency] = amount;

    public void Earn(CostData income, Category category) => Earn(income.currency, income.amount, category);

    public void Earn(Currency currency, int amount, Category category)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var cap = currency == Currency.Money ? account.Design<DesignData>().cashAmountCap : Ceiling;
        var gain = Math.Min(amount, Math.Max(0, cap - this[currency]));
        reachedCashCap |= currency == Currency.Money && gain < amount;
        if (currency == Currency.Money)
            moneyKeptBack = Math.Min(Ceiling, moneyKeptBack + amount - gain);
        Change(currency, gain, category);
    }

    public void Spend(CostData cost, Category category) => Spend(cost.currency, cost.amount, category);

    /// <exception cref="Refusal">The balance does not cover the amount.</exception>
    public void RequireFunds(Currency currency, int amount)
    {
        if (!CanAfford(currency, amount))
            throw Refusal.CannotAfford($"The club has not got {amount} {currency}.");
    }

    /// <exception cref="Refusal">The balance does not cover the amount.</exception>
    public void Spend(Currency currency, int amount, Category category)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        RequireFunds(currency, amount);
        Change(currency, -amount, category);
        CountSpending(currency == Currency.Money ? amount : 0, currency == Currency.Influence ? amount : 0);
    }

    /// <summary>Wins or loses fans, and tells by how many the count really moved.</summary>
    public int ChangeFans(int change)
    {
        change = Bounded(Fans, change);
        Change(Currency.Fans, change, Category.Competition);
        return change;
    }

    /// <summary>The part of a change that a balance can take without going below zero or past the ceiling.</summary>
    public static int Bounded(int balance, int change) => Math.Clamp(change, -balance, Ceiling - balance);

    /// <summary>The balances as they now stand, with what this call has spent.</summary>
    public FinanceModifyResult Result() => new()
    {
        success = true,
        moneyAmount = Money,
        influenceAmount = Influence,
        fansAmount = Fans,
        isAtCashLimit = reachedCashCap,
        moneyKeptBack = moneyKeptBack,
        scSpent = moneySpent,
        hcSpent = influenceSpent,
    };

    private void CountSpending(int money, int influence)
    {
        moneySpent += money;
        influenceSpent += influence;
        foreach (var period in account.Player.GetAllStats())
        {
            period.scSpent = Math.Min(Ceiling, period.scSpent + money);
            period.hcSpent = Math.Min(Ceiling, period.hcSpent + influence);
        }
    }

    /// <summary>The balances, as the answer to a purchase that they do not cover.</summary>
    public FinanceModifyResult Declined()
    {
        var result = Result();
        result.success = false;
        return result;
    }

    private void Change(Currency currency, int change, Category category)
    {
        if (change == 0)
            return;

        Open(currency, this[currency] + change);
        Book(currency, change, category);
    }

    // Income and spending are each summed by category, so that the books do not grow with the career.
    private void Book(Currency currency, int change, Category category)
    {
        var books = account.Finances.transactions;
        var line =
            books.Find(entry => (entry.category, entry.currency, entry.amountChange > 0) == (category, currency, change > 0));
        if (line is null)
            books.Add(line = new Transaction { category = category, currency = currency });

        line.amountChange = Math.Clamp(line.amountChange + change, -Ceiling, Ceiling);
    }
}
