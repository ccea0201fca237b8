using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Backend;

/// <summary>
/// A note beside the save of how the file stood when its journal was last emptied. A journal replayed onto another file,
/// a copy put back by the player, would write pages of the old career into the new one; the note tells the two apart by
/// the file's <see cref="Backend.Seal"/>, or by its size and time where the note comes from a game that sealed nothing. It
/// also says how much of the career the save and its journal held when the note was last written, so that a journal cut
/// short, which SQLite replays as far as its last whole change without a word, is found out by the start; and which copy in
/// the backups was the newest then, so that a newer one that holds more tells of a note taken before changes that the
/// journal beside it has lost. It counts the changes in the journal as each is stored, and when the last was, so that a
/// journal cut short by even one change is found out, and the player told how many were lost.
/// </summary>
internal sealed record SessionMark(
    SessionMark.Stage State, long Length, long WrittenTicks, string? Seal = null, CareerSize? Held = null, string? Copy = null,
    long? Commits = null, long? ChangedTicks = null)
{
    private static readonly Stage[] Stages = [Stage.Open, Stage.Checkpointing, Stage.Closing];

    /// <summary>More than the longest note, with every field at its longest.</summary>
    private const int PaddedLength = 512;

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

    /// <summary>When the last change that the journal holds was stored; null where the note does not say.</summary>
    [JsonIgnore]
    public DateTime? Changed => ChangedTicks is { } ticks ? new(ticks, DateTimeKind.Utc) : null;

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

    /// <param name="held">How much of the career the save holds with its journal; null where it is not known.</param>
    /// <param name="commits">How many changes the journal holds, and when the last was stored.</param>
    public static void Write(SaveFolder files, Stage state, string seal, CareerSize? held, (long Count, DateTime At)? commits = null)
    {
        var draft = files.Mark + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Of(files, state, seal, held, commits).Padded());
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

    /// <summary>
    /// Writes the note again over itself, for one more change stored: a note written whole and renamed into place costs a
    /// small call a fifth more. It is not waited for either: a kill loses nothing that the system was given, and a note lost
    /// with the power tells of fewer changes than there were, which asks nothing.
    /// </summary>
    /// <param name="open">The note as <see cref="Write"/> left it, open for writing; opened here where it is null.</param>
    /// <param name="newest">The name of the newest copy in the backups, where the caller knows it.</param>
    public static void Rewrite(
        SaveFolder files, ref FileStream? open, Stage state, string seal, CareerSize? held, (long Count, DateTime At) commits,
        Func<string?>? newest = null)
    {
        open ??= new FileStream(files.Mark, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1);
        var text = Of(files, state, seal, held, commits, newest).Padded();
        open.Position = 0;
        open.Write(text);
        if (open.Length > text.Length)
            open.SetLength(text.Length);
        open.Flush(flushToDisk: false);
    }

    private static SessionMark Of(
        SaveFolder files, Stage state, string seal, CareerSize? held, (long Count, DateTime At)? commits, Func<string?>? newest = null)
    {
        var save = new FileInfo(files.Save);
        var copy = (newest ?? (() => NewestCopy(files)))();
        return new(state, save.Length, save.LastWriteTimeUtc.Ticks, seal, held, copy, commits?.Count, commits?.At.Ticks);
    }

    public static string? NewestCopy(SaveFolder files) =>
        SaveCopies.All(files).FirstOrDefault() is { } copy ? Path.GetFileName(copy.Path) : null;

    /// <summary>The note's text, with spaces after it to a length that every note fits, so that one written over another ends it.</summary>
    private byte[] Padded()
    {
        using var text = new MemoryStream();
        WriteTo(text);
        var length = Math.Max(PaddedLength, (int)text.Length);
        text.Write(Enumerable.Repeat((byte)' ', length - (int)text.Length).ToArray());
        return text.ToArray();
    }

    public static void Forget(SaveFolder files) => File.Delete(files.Mark);

    // The note is read and written by hand rather than by the serializer, whose first use on a new machine costs the save's
    // opening over a tenth of a second of a core, for a note of four fields. The text is what the serializer makes of the
    // record: each field under its name, the stage by its name. Names match exactly, fields that the game does not know are
    // passed over and missing ones are taken as empty; a stage may also be given by its number, or by its name in any case.
    // What the career held is an object of its own, its club by number; a note from an earlier game lacks it and the newest
    // copy's name, or the count of changes and when the last was, and an earlier game passes over them.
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
                nameof(Held) => mark with { Held = HeldOf(field.Value) },
                nameof(Copy) => mark with { Copy = field.Value.ValueKind == JsonValueKind.Null ? null : field.Value.GetString() },
                nameof(Commits) => mark with { Commits = field.Value.ValueKind == JsonValueKind.Null ? null : field.Value.GetInt64() },
                nameof(ChangedTicks) => mark with
                {
                    ChangedTicks = field.Value.ValueKind == JsonValueKind.Null ? null : field.Value.GetInt64(),
                },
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
        if (Held is not { } held)
        {
            writer.WriteNull(nameof(Held));
        }
        else
        {
            writer.WriteStartObject(nameof(Held));
            writer.WriteNumber(nameof(CareerSize.Club), (int)held.Club);
            writer.WriteNumber(nameof(CareerSize.Matches), held.Matches);
            writer.WriteNumber(nameof(CareerSize.Records), held.Records);
            writer.WriteEndObject();
        }

        if (Copy is null)
            writer.WriteNull(nameof(Copy));
        else
            writer.WriteString(nameof(Copy), Copy);

        foreach (var (name, value) in new[] { (nameof(Commits), Commits), (nameof(ChangedTicks), ChangedTicks) })
        {
            if (value is { } number)
                writer.WriteNumber(name, number);
            else
                writer.WriteNull(name);
        }

        writer.WriteEndObject();
    }

    private static CareerSize? HeldOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return null;
        if (value.ValueKind != JsonValueKind.Object)
            throw new JsonException("What the session mark says the career held is not an object.");

        var held = new CareerSize(CareerSize.Founding.None, 0, 0);
        foreach (var field in value.EnumerateObject())
        {
            held = field.Name switch
            {
                nameof(CareerSize.Club) => held with { Club = FoundingOf(field.Value) },
                nameof(CareerSize.Matches) => held with { Matches = field.Value.GetInt64() },
                nameof(CareerSize.Records) => held with { Records = field.Value.GetInt64() },
                _ => held,
            };
        }
        return held;
    }

    private static CareerSize.Founding FoundingOf(JsonElement value)
    {
        var founding = value.ValueKind switch
        {
            JsonValueKind.Number => (CareerSize.Founding)value.GetInt32(),
            JsonValueKind.String when Enum.TryParse<CareerSize.Founding>(value.GetString(), ignoreCase: true, out var named) => named,
            _ => (CareerSize.Founding)(-1),
        };
        return Enum.IsDefined(founding) ? founding : throw new JsonException($"The session mark's club {value} is not one of the game's.");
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
