/*
 * Declares the telemetry events about single cricketers and the club's ground. A property's name
 * is also its storage key and, in snake case, its JSON key, so renaming one changes what is sent.
 * The order of declaration is the order in the JSON.
 */
namespace Tarnwick.TalvexEvents;

/// <summary>The day's cricketer was bought.</summary>
public sealed class DailyFootballerDeal() : EventRecord("daily_footballer_deal")
{
    /// <summary>
    /// Sent as "footballer_id", while the other cricketer events here use "player_id".
    /// </summary>
    [Required] public int FootballerId { get => Get<int>(); set => Set(value); }
}

/// <summary>A cricketer was released.</summary>
public sealed class PlayerRelease() : EventRecord("player_release")
{
    [Required] public int PlayerId { get => Get<int>(); set => Set(value); }
}

/// <summary>A scouted cricketer was signed.</summary>
public sealed class PlayerScouting() : EventRecord("player_scouting")
{
    [Required] public int PlayerId { get => Get<int>(); set => Set(value); }
}

/// <summary>A cricketer trained.</summary>
public sealed class PlayerTraining() : EventRecord("player_training")
{
    [Required] public int PlayerId { get => Get<int>(); set => Set(value); }
}

/// <summary>A cricketer was upgraded.</summary>
public sealed class PlayerUpgrade() : EventRecord("player_upgrade")
{
    [Required] public int PlayerId { get => Get<int>(); set => Set(value); }
}

/// <summary>A piece of the ground was changed.</summary>
public sealed class Stadium() : EventRecord("stadium")
{
    [Required] public double CladdingId { get => Get<double>(); set => Set(value); }
    /// <summary>
    /// Being optional, this may stay unset without a warning, but once set to false it is sent as
    /// false.
    /// </summary>
    [Optional] public bool Hidden { get => Get<bool>(); set => Set(value); }
    [Required] public double Level { get => Get<double>(); set => Set(value); }
    /// <summary>
    /// A text of 257 characters draws a warning here; one of 256 does not.
    /// </summary>
    [Required(256)] public string Name { get => Text(); set => Set(value); }
    [Required(256)] public string PieceType { get => Text(); set => Set(value); }
    [Optional] public double RoofId { get => Get<double>(); set => Set(value); }
    [Required] public double SeatingId { get => Get<double>(); set => Set(value); }
    [Required(256)] public string StadiumType { get => Text(); set => Set(value); }
    [Required] public double Style { get => Get<double>(); set => Set(value); }
}
