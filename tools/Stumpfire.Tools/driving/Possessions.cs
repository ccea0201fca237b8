namespace Stumpfire.Tools;

/// <summary>The club's balances, standing and cards, as the game shows them.</summary>
public sealed record Possessions(
    int Money, int Influence, int Experience, int League, int Place, IReadOnlyDictionary<int, (int Level, int Copies)> Cards)
{
    /// <summary>Whether anything here falls short of the other: a balance, a card, a level or a copy.</summary>
    public bool FallsShortOf(Possessions other) =>
        Money < other.Money || Influence < other.Influence || Experience < other.Experience
        || other.Cards.Any(card => !Cards.TryGetValue(card.Key, out var held)
            || held.Level < card.Value.Level || held.Copies < card.Value.Copies);

    /// <summary>The same balances and cards, whatever the standing.</summary>
    public bool IsWorthAsMuchAs(Possessions other) => !FallsShortOf(other) && !other.FallsShortOf(this);

    public override string ToString() =>
        $"money {Money}, influence {Influence}, experience {Experience}, league {League} in place {Place}, " +
        $"cards {string.Join(' ', Cards.OrderBy(card => card.Key).Select(card => $"{card.Key}:{card.Value.Level}+{card.Value.Copies}"))}";
}
