/*
 * Declares the telemetry events for matches, tactical choices and the end of competitions and
 * seasons. An event's fields are independent: nothing here checks that they agree with one
 * another, so whoever fills them must keep, for example, the match id the same across related
 * events.
 */
namespace Tarnwick.TalvexEvents;

/// <summary>A match, or the part of it up to a pause.</summary>
public sealed class Match() : EventRecord("match")
{
    [Required] public long Duration { get => Get<long>(); set => Set(value); }
    /// <summary>
    /// An empty list is dropped silently because the field is optional, and reading it back then
    /// gives an empty list.
    /// </summary>
    [Optional] public IReadOnlyList<object?> HalfTimeTeamTalk { get => List(); set => Set(value); }
    [Optional(256)] public string HomeAway { get => Text(); set => Set(value); }
    [Required(256)] public string Level { get => Text(); set => Set(value); }
    [Required(256)] public string LevelId { get => Text(); set => Set(value); }
    [Required(256)] public string MatchId { get => Text(); set => Set(value); }
    [Required] public int MatchNumber { get => Get<int>(); set => Set(value); }
    [Optional(10000)] public string Metadata { get => Text(); set => Set(value); }
    /// <summary>
    /// The element type is object, and C# does not convert a list of value types to it, so a List
    /// of int must be boxed item by item first.
    /// </summary>
    [Optional] public IReadOnlyList<object?> OppositionPlayingEleven { get => List(); set => Set(value); }
    [Optional] public IReadOnlyList<object?> PlayingEleven { get => List(); set => Set(value); }
    /// <summary>
    /// Declared before the start values, so when both are set the end values come first in the
    /// JSON.
    /// </summary>
    [Optional] public IReadOnlyList<object?> PlayingElevenFitnessEnd { get => List(); set => Set(value); }
    [Optional] public IReadOnlyList<object?> PlayingElevenFitnessStart { get => List(); set => Set(value); }
    [Optional(256)] public string Result { get => Text(); set => Set(value); }
    [Required(256)] public string Type { get => Text(); set => Set(value); }
}

/// <summary>A formation was chosen.</summary>
public sealed class MatchFormation() : EventRecord("match_formation")
{
    [Optional(256)] public string Formation { get => Text(); set => Set(value); }
    /// <summary>
    /// Optional here but required in MatchMentality and MatchPlayStyle, where leaving it unset
    /// draws a warning.
    /// </summary>
    [Optional] public bool IsStart { get => Get<bool>(); set => Set(value); }
    [Required(256)] public string MatchId { get => Text(); set => Set(value); }
}

/// <summary>A side scored.</summary>
public sealed class MatchGoals() : EventRecord("match_goals")
{
    [Required(256)] public string MatchId { get => Text(); set => Set(value); }
    /// <summary>
    /// False has to be assigned explicitly. Left alone, the field reads as false but its key is
    /// missing and a warning is logged.
    /// </summary>
    [Required] public bool User { get => Get<bool>(); set => Set(value); }
}

/// <summary>A mentality was chosen.</summary>
public sealed class MatchMentality() : EventRecord("match_mentality")
{
    [Required] public bool IsStart { get => Get<bool>(); set => Set(value); }
    [Required(256)] public string MatchId { get => Text(); set => Set(value); }
    [Required(256)] public string Mentality { get => Text(); set => Set(value); }
    /// <summary>
    /// Set separately from Mentality; neither is derived from the other.
    /// </summary>
    [Required(256)] public string MentalityId { get => Text(); set => Set(value); }
}

/// <summary>A style of play was chosen.</summary>
public sealed class MatchPlayStyle() : EventRecord("match_play_style")
{
    [Required] public bool IsStart { get => Get<bool>(); set => Set(value); }
    [Required(256)] public string MatchId { get => Text(); set => Set(value); }
    [Required(256)] public string PlayStyle { get => Text(); set => Set(value); }
}

/// <summary>The club's run in a competition ended.</summary>
public sealed class CompetitionEnd() : EventRecord("competition_end")
{
    [Required(256)] public string LevelId { get => Text(); set => Set(value); }
    [Required(256)] public string MaxProgression { get => Text(); set => Set(value); }
}

/// <summary>A league season ended.</summary>
public sealed class LeagueEnd() : EventRecord("league_end")
{
    [Required(256)] public string LevelId { get => Text(); set => Set(value); }
    /// <summary>
    /// An unset rank reads as 0 but is not sent, whereas a rank explicitly set to 0 is.
    /// </summary>
    [Required] public int Rank { get => Get<int>(); set => Set(value); }
}
