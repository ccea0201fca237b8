using System.Text.Json;

namespace Stumpfire.Platform;

/// <summary>What became of a usage event.</summary>
public enum UsageResult
{
    Ok,
    Disabled,
    InvalidData,
}

/// <summary>Named events with parameters, for counting how the game is used.</summary>
public interface IUsageEvents
{
    bool Enabled { get; set; }

    UsageResult Send(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>Posts each usage event as one JSON object, and does not wait for the answer.</summary>
public sealed class UsageEvents(IOutlet outlet) : IUsageEvents
{
    public bool Enabled { get; set; }

    public UsageResult Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!Enabled)
            return UsageResult.Disabled;

        try
        {
            outlet.Post(JsonSerializer.Serialize(new { name, parameters }), "application/json");
            return UsageResult.Ok;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            return UsageResult.InvalidData;
        }
    }
}
