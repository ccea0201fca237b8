using System.Text.Json;

namespace Stumpfire.Platform;

/// <summary>The addresses and keys of a deployment. Everything works with none of them set.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public const string FileName = "settings.json";

    private const string VariablePrefix = "STUMPFIRE_";

    public static Settings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>The value of a setting such as "store_page", or null when it is unset or blank.</summary>
    public string? this[string name] => values.GetValueOrDefault(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;

    /// <summary>Reads the data folder's settings file. A variable such as STUMPFIRE_STORE_PAGE overrides its entry.</summary>
    /// <exception cref="JsonException">The file is not a JSON object of texts.</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var stored = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) : null;
        var values = new Dictionary<string, string>(stored ?? [], StringComparer.OrdinalIgnoreCase);
        foreach (string variable in Environment.GetEnvironmentVariables().Keys)
        {
            if (variable.StartsWith(VariablePrefix, StringComparison.Ordinal))
            {
                values[variable[VariablePrefix.Length..]] = Environment.GetEnvironmentVariable(variable)!;
            }
        }

        return new Settings(values);
    }
}
