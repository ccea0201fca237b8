using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Backend;

/// <summary>
/// A note beside the save of how the file stood when its journal was last emptied. A journal replayed onto another file,
/// a copy put back by the player, would write pages of the old career into the new one; the note tells the two apart by
/// the file's <see cref="Backend.Seal"/>, or by its size and time where the note comes from a game that sealed nothing.
/// </summary>
internal sealed record SessionMark(SessionMark.Stage State, long Length, long WrittenTicks, string? Seal = null)
{
    private static readonly Stage[] Stages = [Stage.Open, Stage.Checkpointing, Stage.Closing];

    [JsonConverter(typeof(JsonStringEnumConverter<Stage>))]
    public enum Stage
    {
        /// <summary>The game runs, and the save is as noted; what came since lies in the journal.</summary>
        Open,

        /// <summary>The journal is being copied into the save, which may therefore stand half way.</summary>
        Checkpointing,

        /// <summary>The game is closing, which empties the journal into the save.</summary>
        Closing,
    }

    /// <param name="seal">The seal found in the file, or null where it has none.</param>
    public bool Describes(FileInfo save, string? seal) => Seal is null
        ? save.Exists && save.Length == Length && save.LastWriteTimeUtc.Ticks == WrittenTicks
        : seal == Seal;

    /// <summary>When the save was last written whole.</summary>
    [JsonIgnore]
    public DateTime Written => new(WrittenTicks, DateTimeKind.Utc);

    public static SessionMark? Read(SaveFolder files)
    {
        try
        {
            return SmallFile.Read(files.Mark) is { } text ? Parse(text) : null;
        }
        catch (SmallFileException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or InvalidOperationException or FormatException)
        {
            // Without a readable note the journal is trusted, as it was before there were notes.
            return null;
        }
    }

    public static void Write(SaveFolder files, Stage state, string seal)
    {
        var save = new FileInfo(files.Save);
        var draft = files.Mark + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                new SessionMark(state, save.Length, save.LastWriteTimeUtc.Ticks, seal).WriteTo(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, files.Mark, overwrite: true);
        }
        catch (IOException)
        {
            // A full disk leaves the mark as it stood, and no draft of it.
            File.Delete(draft);
            throw;
        }
    }

    public static void Forget(SaveFolder files) => File.Delete(files.Mark);

    // The note is read and written by hand rather than by the serializer, whose first use on a new machine costs the save's
    // opening over a tenth of a second of a core, for a note of four fields. The text is what the serializer makes of the
    // record: each field under its name, the stage by its name. Names match exactly, fields that the game does not know are
    // passed over and missing ones are taken as empty; a stage may also be given by its number, or by its name in any case.
    internal static SessionMark? Parse(string text)
    {
        using var note = JsonDocument.Parse(text);
        var root = note.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The session mark is not an object.");

        var mark = new SessionMark(Stage.Open, 0, 0);
        foreach (var field in root.EnumerateObject())
        {
            mark = field.Name switch
            {
                nameof(State) => mark with { State = StageOf(field.Value) },
                nameof(Length) => mark with { Length = field.Value.GetInt64() },
                nameof(WrittenTicks) => mark with { WrittenTicks = field.Value.GetInt64() },
                nameof(Seal) => mark with { Seal = field.Value.ValueKind == JsonValueKind.Null ? null : field.Value.GetString() },
                _ => mark,
            };
        }
        return mark;
    }

    internal void WriteTo(Stream file)
    {
        using var writer = new Utf8JsonWriter(file);
        writer.WriteStartObject();
        writer.WriteString(nameof(State), State.ToString());
        writer.WriteNumber(nameof(Length), Length);
        writer.WriteNumber(nameof(WrittenTicks), WrittenTicks);
        if (Seal is null)
            writer.WriteNull(nameof(Seal));
        else
            writer.WriteString(nameof(Seal), Seal);
        writer.WriteEndObject();
    }

    private static Stage StageOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return (Stage)value.GetInt32();
        if (value.ValueKind == JsonValueKind.String)
        {
            foreach (var stage in Stages)
            {
                if (string.Equals(value.GetString(), stage.ToString(), StringComparison.OrdinalIgnoreCase))
                    return stage;
            }
        }
        throw new JsonException($"The session mark's stage {value} is not one of the game's.");
    }
}
