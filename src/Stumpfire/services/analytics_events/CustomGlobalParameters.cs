/*
 * Supplies the version that OnPlayfabStart attaches to the client before setup, under "version".
 */
namespace Tarnwick.TalvexEvents;

/// <summary>The game's own global parameter.</summary>
public sealed class CustomGlobalParameters : ICustomGlobalParameters
{
    public string Version { get; set; } = "";

    public Dictionary<string, object?> ToDictionary() => new() { ["version"] = Version };
}
