namespace Stumpfire.Tools;

public static class Owed
{
    /// <summary>
    /// What the club has once what the screens on show tell of is paid: the balances, and the figures of a result on show taken
    /// at their lowest reading.
    /// </summary>
    public static Possessions Told(this Possessions held, IEnumerable<Statement> statements)
    {
        var told = statements.GroupBy(statement => statement.What)
            .ToDictionary(group => group.Key, group => (int)Math.Ceiling(group.Sum(statement => statement.Low)));
        return held with
        {
            Money = held.Money + told.GetValueOrDefault(Shown.Money),
            Influence = held.Influence + told.GetValueOrDefault(Shown.Influence),
            Experience = held.Experience + told.GetValueOrDefault(Shown.Experience),
            Played = held.Played + told.GetValueOrDefault(Shown.Played),
        };
    }
}
