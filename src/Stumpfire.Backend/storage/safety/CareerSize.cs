using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// How much of a career a save, or a copy of it, holds, told by the records of its players: an account that has an identity,
/// which bots have not. It weighs a save against a copy, so that a smaller career never stands in for a larger one.
/// </summary>
internal readonly record struct CareerSize(CareerSize.Founding Club, long Matches, long Records)
{
    /// <summary>How far the club has come, each more of a career than the one before.</summary>
    public enum Founding
    {
        None,

        /// <summary>The club that the tutorial lends a new player before they found their own.</summary>
        Lent,

        Founded,
    }

    private static readonly string Players = "owner IN (SELECT account FROM identities)";

    private static readonly string ClubQuery = $"""
        SELECT coalesce(max(CASE WHEN EXISTS (
            SELECT 1 FROM documents AS state
            WHERE state.owner = club.owner AND state.shelf = '{ShelfKind.Records}' AND state.key = '{nameof(GameStateUserData)}'
            AND json_valid(state.body)
            AND json_extract(state.body, '$.newGameCurrentState') IN ('{CareerStates.NewGame.TutorialStages}', {(int)CareerStates.NewGame.TutorialStages}))
            THEN {(int)Founding.Lent} ELSE {(int)Founding.Founded} END), {(int)Founding.None})
        FROM documents AS club WHERE club.{Players} AND club.shelf = '{ShelfKind.Records}' AND club.key = '{nameof(TeamUserData)}'
        """;

    private static readonly string MatchesQuery = $"""
        SELECT coalesce(max(CASE WHEN json_valid(body) THEN json_extract(body, '$.allTimeStats.gamesPlayed') END), 0)
        FROM documents WHERE {Players} AND shelf = '{ShelfKind.Records}' AND key = '{nameof(PlayerUserData)}'
        """;

    private static readonly string RecordsQuery = $"SELECT count(*) FROM documents WHERE {Players}";

    /// <summary>
    /// A club less far founded than the other's (none, or the tutorial's where the other founded its own), fewer matches
    /// played, or no record at all where the other has some.
    /// </summary>
    public bool IsLessThan(CareerSize other) =>
        Club < other.Club || Matches < other.Matches || (Records == 0 && other.Records > 0);

    /// <summary>Read without changing the file; null where it cannot be read.</summary>
    public static CareerSize? Of(string path)
    {
        var where = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(where.ToString());
            connection.Open();
            return Of(query =>
            {
                using var command = new SqliteCommand(query, connection);
                return command.ExecuteScalar();
            });
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>Read through the open save, as it stands in the call under way.</summary>
    public static CareerSize Of(Sql sql) => Of(query => sql.Value(query));

    private static CareerSize Of(Func<string, object?> scalar)
    {
        long Count(string query) => scalar(query) is long count ? count : 0;
        return new((Founding)Math.Clamp(Count(ClubQuery), 0, (int)Founding.Founded), Count(MatchesQuery), Count(RecordsQuery));
    }
}
