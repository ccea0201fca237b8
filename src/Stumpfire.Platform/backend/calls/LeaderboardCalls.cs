namespace Stumpfire.Platform;

/// <summary>Fetches the top of a statistic's board; without a version, that of the running period.</summary>
public sealed record LeaderboardCall(
    string Statistic, int MaxResults, int? Version = null, ProfileParts Parts = ProfileParts.Public)
    : BackendCall<Leaderboard>;

/// <summary>Fetches the rows around one player; without an id, around the caller.</summary>
public sealed record LeaderboardAroundPlayerCall(
    string Statistic, int MaxResults, string? PlayerId = null, int? Version = null, ProfileParts Parts = ProfileParts.Public)
    : BackendCall<Leaderboard>;

/// <summary>Fetches a board of the caller and the caller's friends.</summary>
public sealed record FriendsLeaderboardCall(
    string Statistic, int MaxResults, int? Version = null, ProfileParts Parts = ProfileParts.Public)
    : BackendCall<Leaderboard>;

/// <summary>Rows of a board, best first, with the period that they belong to.</summary>
public sealed record Leaderboard(List<LeaderboardRow> Rows, int Version, DateTime? NextReset = null);

/// <summary>One player on a board.</summary>
public sealed record LeaderboardRow
{
    public string PlayerId { get; set; } = "";
    public string? DisplayName { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Position { get; set; }

    public int StatValue { get; set; }
    public PlayerProfile? Profile { get; set; }
}
