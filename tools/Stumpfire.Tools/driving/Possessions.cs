namespace Stumpfire.Tools;

/// <summary>The club's balances, matches played, standing and cards, as the game shows them.</summary>
public sealed record Possessions(
    int Money,
    int Influence,
    int Experience,
    int Played,
    int League,
    int Place,
    IReadOnlyDictionary<int, (int Level, int Copies)> Cards)
{
    /// <summary>Whether anything here falls short of the other: a balance, a match, a card, a level or a copy.</summary>
    public bool FallsShortOf(Possessions other) =>
        Money < other.Money || Influence < other.Influence || Experience < other.Experience || Played < other.Played
        || other.Cards.Any(card => !Cards.TryGetValue(card.Key, out var held)
            || held.Level < card.Value.Level || held.Copies < card.Value.Copies);

    /// <summary>
    /// These once a finished match is paid: as the backend answered its report, or, with no answer at hand, only with the
    /// match counted.
    /// </summary>
    public Possessions With(OnMatchEndResult? answer) => answer is null
        ? this with { Played = Played + 1 }
        : this with
        {
            Money = answer.financeResult?.moneyAmount ?? Money,
            Influence = answer.financeResult?.influenceAmount ?? Influence,
            Experience = answer.careerXPUserData?.totalXP ?? Experience,
            Played = answer.playerUserData?.allTimeStats.gamesPlayed ?? Played + 1,
            Cards = answer.squadUserData is { } squad ? CardsAfter(squad) : Cards,
        };

    /// <summary>The cards as a squad's answer leaves them, which may carry only the cricketers that changed.</summary>
    private Dictionary<int, (int Level, int Copies)> CardsAfter(SquadUserData answer)
    {
        var changed = answer.players.ToDictionary(card => card.id, card => (card.uLvl, card.dupls));
        return answer.squadIDs is not { } ids
            ? changed
            : ids.Where(id => changed.ContainsKey(id) || Cards.ContainsKey(id))
                .ToDictionary(id => id, id => changed.TryGetValue(id, out var card) ? card : Cards[id]);
    }

    /// <summary>The same balances and cards, whatever the standing.</summary>
    public bool IsWorthAsMuchAs(Possessions other) => !FallsShortOf(other) && !other.FallsShortOf(this);

    public override string ToString() =>
        $"money {Money}, influence {Influence}, experience {Experience}, played {Played}, league {League} in place {Place}, " +
        $"cards {string.Join(' ', Cards.OrderBy(card => card.Key).Select(card => $"{card.Key}:{card.Value.Level}+{card.Value.Copies}"))}";
}
