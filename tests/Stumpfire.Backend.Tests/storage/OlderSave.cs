namespace Stumpfire.Backend.Tests;

/// <summary>A save as an older game left it, made from one of this game's.</summary>
internal static class OlderSave
{
    /// <summary>
    /// Takes a closed save back to the version given: from 5 down, its squads are stored whole again, as they were before
    /// they were stored in rows. What the versions before added is for the test to take away.
    /// </summary>
    public static void Make(string save, int version)
    {
        using var sql = new Sql(save);
        sql.Open();
        sql.InTransaction(() =>
        {
            var parted = sql.Rows(
                row => (Owner: row.GetString(0), Shelf: row.GetString(1), Key: row.GetString(2), Body: row.GetString(3)),
                "SELECT owner, shelf, key, body FROM documents JOIN squads USING (owner, shelf, key)");
            foreach (var (owner, shelf, key, body) in parted)
            {
                var whole = SquadRows.Text(sql, owner, shelf, key, body, SquadRows.OrderOf(sql, owner, shelf, key)!);
                sql.Execute("UPDATE documents SET body = ?4 WHERE owner = ?1 AND shelf = ?2 AND key = ?3", owner, shelf, key, whole);
            }

            return sql.Execute($"DROP TABLE squads; DROP TABLE cricketers; PRAGMA user_version = {version};");
        });
    }
}
