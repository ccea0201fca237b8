namespace Stumpfire.Backend;

/// <summary>Cricketers from outside the club who would join it: the higher it has climbed, the rarer they tend to be.</summary>
internal static class Prospects
{
    /// <summary>Fewer than <paramref name="count"/> only when the club has all the others who suit.</summary>
    public static List<PlayerDatabaseEntry> Find(Account account, int count, Func<PlayerDatabaseEntry, bool> suits)
    {
        Cards.WelcomeNewcomers(account);
        var table = account.Design<ScoutingDesignData>().dropTable;
        var rates = account.Tables.packRarityDropDatabase.databaseEntries.First(entry => entry.id == table)
            .rates.AtOrNearest(account.League.highestLeagueReached).values;
        var pool = account.Tables.playerDatabase.data.Where(entry => suits(entry) && Cards.Unowned(account, entry)).ToList();

        List<PlayerDatabaseEntry> found = [];
        while (found.Count < count && pool.Count > 0)
        {
            var wanted = PackDatabase.PackDatabaseEntry.DrawRarity(rates, account.Random);
            var nearest = pool.Select(entry => entry.rarity).Order().MinBy(rarity => Math.Abs(rarity - wanted));
            found.Add(pool.FindAll(entry => entry.rarity == nearest).GetRandomElement(account.Random));
            pool.Remove(found[^1]);
        }

        return found;
    }
}
