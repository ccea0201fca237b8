namespace Stumpfire.Backend;

/// <summary>What anybody may know about an account.</summary>
internal sealed class Profile
{
    public string PlayerId { get; set; } = "";

    public string? DisplayName { get; set; }

    /// <summary>Holds the club's badge as JSON, not an address.</summary>
    public string? AvatarUrl { get; set; }

    public CountryCode? Country { get; set; }

    public List<string> Tags { get; set; } = [];

    public DateTime Created { get; set; }

    public DateTime? LastLogin { get; set; }

    /// <summary>Replaces the tag that starts with the prefix.</summary>
    public void SetTag(string prefix, object value)
    {
        Tags.RemoveAll(tag => tag.StartsWith(prefix, StringComparison.Ordinal));
        Tags.Add(prefix + value);
    }

    public PlayerProfile ToWire() => new()
    {
        PlayerId = PlayerId,
        DisplayName = DisplayName,
        AvatarUrl = AvatarUrl,
        Tags = [.. Tags.Select(tag => new PlayerTag(tag))],
        Locations = Country is null ? [] : [new PlayerLocation(Country)],
        Created = Created,
        LastLogin = LastLogin,
    };
}
