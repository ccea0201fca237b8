using System.Text.Json;

namespace Stumpfire.Platform;

/// <summary>The addresses and keys of a deployment. Everything works with none of them set.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public const string FileName = "settings.json";

    private const string VariablePrefix = "STUMPFIRE_";

    public static Settings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>The value of a setting such as "store_page", or null when it is unset or blank.</summary>
    public string? this[string name] =>
        values.GetValueOrDefault(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;

    /// <summary>Reads the data folder's settings file. A variable such as STUMPFIRE_STORE_PAGE overrides its entry.</summary>
    public static Settings Load(string dataFolder)
    {
        var values = ReadFile(Path.Combine(dataFolder, FileName)) ?? [];
        foreach (string variable in Environment.GetEnvironmentVariables().Keys)
        {
            if (variable.StartsWith(VariablePrefix, StringComparison.Ordinal))
                values[variable[VariablePrefix.Length..].ToLowerInvariant()] = Environment.GetEnvironmentVariable(variable)!;
        }

        return new Settings(values);
    }

    /// <summary>Each entry stands alone: one that is not a text is left out, with a line that names it, and the rest are kept.</summary>
    private static Dictionary<string, string>? ReadFile(string path)
    {
        try
        {
            if (SmallFile.Read(path) is not { } text)
                return null;

            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"Ignoring {path}: it holds no settings by name.");
                return null;
            }

            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else
                    Log.Warning($"Ignoring the setting \"{entry.Name}\" in {path}: its value is not a text.");
            }

            return values;
        }
        catch (SmallFileException failure)
        {
            Log.Warning($"Ignoring the settings: {failure.Message}");
            return null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {path}: {failure.Message}");
            return null;
        }
    }
}
