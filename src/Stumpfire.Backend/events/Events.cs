namespace Stumpfire.Backend;

/// <summary>Something that happens to an account and concerns several subjects. See <see cref="ReactionAttribute"/>.</summary>
internal abstract record CareerEvent;

/// <summary>A career begins: every subject makes its first records.</summary>
internal sealed record NewCareer : CareerEvent;

/// <summary>A career is about to be wiped: what the world holds only for it can go too.</summary>
internal sealed record CareerEnding : CareerEvent;

/// <summary>A player with a career has logged in, or calls a function: whatever fell due meanwhile takes place first.</summary>
internal sealed record CatchUp : CareerEvent;

/// <summary>A player has opened a session, with or without a career.</summary>
internal sealed record LoggedIn : CareerEvent;

/// <summary>How a match came by its result.</summary>
internal enum MatchKind
{
    Played,
    Tutorial,
    Generated,
}

/// <summary>The club has finished a match, whose result is already in its records.</summary>
internal sealed record MatchPlayed(
    MatchKind Kind,
    CompetitionsDatabase.Competition Competition,
    MatchHistoryEntry.Result Result,
    bool IsHome,
    MatchHistoryEntry? Entry = null,
    MatchData? Fixture = null) : CareerEvent;

/// <summary>The club's league season is over.</summary>
internal sealed record SeasonEnded(int LeagueId, int Position, LeaguesDatabase.PointZone Outcome, int NewLeagueId) : CareerEvent;

/// <summary>The manager has earned career experience.</summary>
internal sealed record ExperienceGained(int Amount) : CareerEvent;

/// <summary>The manager has climbed to a career level.</summary>
internal sealed record LevelReached(int Level) : CareerEvent;
