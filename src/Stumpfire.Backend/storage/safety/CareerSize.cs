using System.Globalization;
using System.Text.Json;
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

/// <summary>
/// A career as the player knows it: the club's name, the league it plays in, how many of the season's matches it has played of
/// those it has, and its coins. A question about the save names what each choice keeps by it.
/// </summary>
/// <param name="League">The league's number in the ladder; null before the first season is drawn.</param>
public sealed record CareerStanding(string Club, int? League, int Played, int Season, int Coins)
{
    private static readonly string PlayerQuery = $"""
        SELECT club.owner, club.body FROM documents AS club
        WHERE club.owner IN (SELECT account FROM identities) AND club.shelf = '{ShelfKind.Records}' AND club.key = '{nameof(TeamUserData)}'
        ORDER BY (SELECT coalesce(max(CASE WHEN json_valid(body) THEN json_extract(body, '$.allTimeStats.gamesPlayed') END), 0)
            FROM documents WHERE owner = club.owner AND shelf = '{ShelfKind.Records}' AND key = '{nameof(PlayerUserData)}') DESC,
            club.owner
        LIMIT 1
        """;

    public override string ToString() =>
        $"{(Club.Length > 0 ? Club : "a club without a name")}, league {League?.ToString(CultureInfo.InvariantCulture) ?? "not drawn"}, "
        + $"{Played} of {Season} played, {Coins} coins";

    private const string RecordQuery = "SELECT body FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3";

    /// <summary>Read without changing the file; null where it holds no club, or cannot be read.</summary>
    internal static CareerStanding? Of(string path)
    {
        var where = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(where.ToString());
            connection.Open();
            using var player = new SqliteCommand(PlayerQuery, connection);
            using var found = player.ExecuteReader();
            if (!found.Read())
                return null;

            var (account, club) = (found.GetString(0), Parsed<TeamUserData>(found.GetString(1)));
            T? Record<T>(ShelfKind shelf) where T : class
            {
                using var command = new SqliteCommand(RecordQuery, connection);
                command.Parameters.AddWithValue("?1", account);
                command.Parameters.AddWithValue("?2", $"{shelf}");
                command.Parameters.AddWithValue("?3", typeof(T).Name);
                return command.ExecuteScalar() is string body ? Parsed<T>(body) : null;
            }

            var season = Record<LeagueUserData>(ShelfKind.Records)?.careerLeagueData;
            var (played, matches) = Fixtures(season?.leagueData, account);
            var coins = Record<Wallet.Balances>(ShelfKind.Private)?.Amounts.GetValueOrDefault(Stumpfire.Rules.Career.FinanceKinds.Currency.Money) ?? 0;
            return new(club?.name ?? "", season?.leagueID, played, matches, coins);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>The career that an account of the open save holds, as it stands in the call under way.</summary>
    internal static CareerStanding Of(Account account)
    {
        var season = account.Records.Find<LeagueUserData>()?.careerLeagueData;
        var (played, matches) = Fixtures(season?.leagueData, account.Id);
        return new(account.Club.name ?? "", season?.leagueID, played, matches, account.Wallet[Stumpfire.Rules.Career.FinanceKinds.Currency.Money]);
    }

    /// <summary>The season's matches that the club has played, and all of its matches; none where the fixtures do not read.</summary>
    private static (int Played, int Matches) Fixtures(LeagueData? fixtures, string account)
    {
        if (fixtures is not { matchData: { } list } || list.Contains(null!))
            return (0, 0);

        fixtures.OnParse();
        return (fixtures.GetMatchesPlayed(account), fixtures.GetRoundsCount(account));
    }

    /// <summary>The record as it reads; null where it does not, which the question then passes over.</summary>
    private static T? Parsed<T>(string body) where T : class
    {
        try
        {
            return Json.Read(body, typeof(T)) as T;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }
}
