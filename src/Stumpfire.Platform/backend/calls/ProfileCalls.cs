namespace Stumpfire.Platform;

/// <summary>Fetches parts of a player's profile.</summary>
public sealed record ProfileCall(string PlayerId, ProfileParts Parts = ProfileParts.Public) : BackendCall<PlayerProfile>;

/// <summary>Sets the name that the caller is listed under.</summary>
public sealed record SetDisplayNameCall(string Name) : BackendCall<Acknowledged>;

/// <summary>Sets the avatar text of the caller's profile.</summary>
public sealed record SetAvatarCall(string AvatarUrl) : BackendCall<Acknowledged>;

/// <summary>Fetches the tags of a player.</summary>
public sealed record PlayerTagsCall(string PlayerId) : BackendCall<PlayerTags>;

/// <summary>The texts of a player's tags.</summary>
public sealed record PlayerTags(List<string>? Tags);

/// <summary>The parts of a profile that a caller needs; the backend may leave the others out.</summary>
[Flags]
public enum ProfileParts
{
    None = 0,
    DisplayName = 1,
    AvatarUrl = 2,
    Tags = 4,
    Locations = 8,
    LastLogin = 16,
    Created = 32,
    Public = DisplayName | AvatarUrl | Tags | Locations | LastLogin | Created,
}

/// <summary>What the backend tells about a player.</summary>
public sealed record PlayerProfile
{
    public string PlayerId { get; init; } = "";
    public string? DisplayName { get; init; }

    /// <summary>Holds the club's badge as JSON, not an address.</summary>
    public string? AvatarUrl { get; init; }

    public List<PlayerTag>? Tags { get; init; }
    public List<PlayerLocation>? Locations { get; init; }
    public DateTime? LastLogin { get; init; }
    public DateTime? Created { get; init; }
    public int? TotalValueToDateInUSD { get; init; }

    /// <summary>How many devices take the player's push messages. Only a login tells it.</summary>
    public int PushRegistrations { get; init; }

    /// <summary>What the player has paid so far, in US dollars. Only a login tells it.</summary>
    public int? TotalValueToDate { get; init; }

    public bool HasTagContaining(string text) => Tags?.Any(tag => tag.TagValue.Contains(text)) ?? false;
}

/// <summary>A label on a profile, such as <c>Language_French</c> or <c>Country_9</c>.</summary>
public sealed record PlayerTag(string TagValue);

/// <summary>A place that a player has logged in from.</summary>
public sealed record PlayerLocation(CountryCode? CountryCode);
