using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>
/// The club as the backend has stored it: what its books hold as income, its fans, experience, matches played and the cards of
/// each cricketer. Only what a step of play brings is set against the screens; what the club pays, a button showed as a price.
/// </summary>
public sealed record Saved(IReadOnlyDictionary<string, int> Counts)
{
    private const string CardPrefix = "card ";

    /// <summary>What may go down as well as up, and so is judged both ways.</summary>
    private static readonly string[] EitherWay = [Shown.Fans];

    internal static Saved Of(Account account)
    {
        var counts = new Dictionary<string, int>
        {
            [Shown.Money] = Earned(account, FinanceKinds.Currency.Money),
            [Shown.Influence] = Earned(account, FinanceKinds.Currency.Influence),
            [Shown.Fans] = new Wallet(account).Fans,
            [Shown.Experience] = account.Experience.totalXP,
            [Shown.Played] = account.Player.allTimeStats.gamesPlayed,
            [Shown.MatchPacks] = Shown.ReadyMatchPacks(account.Packs),
        };
        foreach (var card in account.Squad.players)
            counts[$"{CardPrefix}{card.id}"] = card.dupls;

        return new Saved(counts);
    }

    /// <summary>
    /// All that the books hold as income in a currency, so that a pack that pays money is not hidden by its own price.
    /// </summary>
    private static int Earned(Account account, FinanceKinds.Currency currency) =>
        account.Finances.transactions.Where(line => line.currency == currency && line.amountChange > 0)
            .Sum(line => line.amountChange);

    /// <summary>What the club gained from here to there, and its fans either way.</summary>
    public Dictionary<string, int> GainsTo(Saved after) =>
        Counts.Keys.Union(after.Counts.Keys)
            .Select(what => (what, change: after.Counts.GetValueOrDefault(what) - Counts.GetValueOrDefault(what)))
            .Where(change => change.change > 0 || (change.change < 0 && EitherWay.Contains(change.what)))
            .ToDictionary(change => change.what, change => change.change);

    /// <summary>Cards under the name that their cricketer's card shows, once the game knows him.</summary>
    public static string Named(string what) =>
        what.StartsWith(CardPrefix, StringComparison.Ordinal) ? Shown.CardsOf(NameOf(int.Parse(what[CardPrefix.Length..]))) : what;

    private static string NameOf(int id) =>
        GameDriver.Club.squadManager.GetCricketer(id) is { } cricketer
            ? GameUtility.GetTruncatedFullName(cricketer.visualData.firstName, cricketer.visualData.lastName)
            : $"#{id}";
}
