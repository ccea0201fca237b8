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
            return File.Exists(files.Mark) ? JsonSerializer.Deserialize<SessionMark>(File.ReadAllText(files.Mark)) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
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
                JsonSerializer.Serialize(file, new SessionMark(state, save.Length, save.LastWriteTimeUtc.Ticks, seal));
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
}
