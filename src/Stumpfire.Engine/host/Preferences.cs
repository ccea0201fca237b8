using System.Globalization;
using System.Text.Json;

namespace Stumpfire.Engine;

/// <summary>Small values kept between runs. They are written by <see cref="Save"/> and when the game stops.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>What follows the name of preferences that were set aside, as text that is not the game's or as a file that could not be read.</summary>
    public const string DamagedSuffix = ".damaged", UnreadableSuffix = ".unreadable";

    /// <summary>Far more than the game keeps under one key; an entry past it was put there by something else.</summary>
    public const int LongestEntry = 64 * 1024;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static Dictionary<string, string> values = [];
    private static string? file;
    private static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string? value)
    {
        values[key] = value ?? "";
        changed = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));

    public static void Remove(string key) => changed |= values.Remove(key);

    public static void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>
    /// Writes beside the file and then swaps, so that a crash leaves either the old values or the new. Says whether the file
    /// now holds every value; what could not be written stays in memory, and is written by the next save that can.
    /// </summary>
    public static bool Save()
    {
        if (!changed || file is null)
            return !changed;

        var draft = file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
            changed = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft that a full disk cut short is worth nothing, and would only take what room is left. Nothing is lost
            // yet, and whoever needs the values on disk now is told by the answer, so it is no error that stops the game.
            Log.Guard(File.Delete, draft);
            Log.Warning($"The preferences could not be saved yet: {failure.Message}");
            return false;
        }
    }

    internal static void Load(string folder)
    {
        (file, values, changed) = (Path.Combine(folder, FileName), [], false);
        try
        {
            if (SmallFile.Read(file) is { } text)
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or SmallFileException { IsDamaged: true })
        {
            File.Move(file, file + DamagedSuffix, overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside: {failure.Message}");
        }
        catch (UnauthorizedAccessException failure)
        {
            // The first save would put new values in the file's place, and what it held would be gone once the player gave
            // themselves the right to read it again.
            SetAsideUnreadable(failure);
        }
        catch (IOException failure)
        {
            Log.Warning($"The preferences could not be read, so the game starts without them: {failure.Message}");
        }

        DropForeign();
    }

    /// <summary>
    /// Moves the file aside under its own name, which needs only the right to write the folder. Where even that is refused,
    /// the file is left in its place and nothing is written over it: the values live in memory only, and each save says so.
    /// </summary>
    private static void SetAsideUnreadable(UnauthorizedAccessException failure)
    {
        var aside = file + UnreadableSuffix;
        try
        {
            File.Move(file!, aside, overwrite: true);
            Log.Warning($"The preferences could not be read, so the game starts without them; they are kept as {aside}: {failure.Message}");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and are left as they are, so the game keeps none this time: {failure.Message}");
            file = null;
        }
    }

    /// <summary>
    /// An entry without a value, or too long to be the game's own, is dropped, so that it is neither read as the game's nor
    /// carried into every save that follows.
    /// </summary>
    private static void DropForeign()
    {
        foreach (var (key, value) in values.Where(entry => entry.Value is null || entry.Key.Length + entry.Value.Length > LongestEntry).ToList())
        {
            values.Remove(key);
            changed = true;
            Log.Warning($"Dropped the preference {Abridged(key)}, of {(value?.Length ?? 0) + key.Length} characters, which the game never writes.");
        }
    }

    private static string Abridged(string text) => text.Length <= 40 ? text : text[..40] + "…";

    private static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), Invariant, out var value) ? value : fallback;
}
