/*
 * Checks how SessionMark writes and reads its note, with System.Text.Json as the yardstick. One
 * theory writes a mark beside a 4096-byte save, compares the file with the serialized record and
 * reads it back. The other puts hand-made texts in the mark's place and compares what Read makes
 * of them, as short strings. xUnit makes a new instance for each row, so no two rows share a
 * folder.
 */
using System.Text.Json;

namespace Stumpfire.Backend.Tests;

/// <summary>The note beside the save, as the game writes it and as games before this one wrote and read it.</summary>
public sealed class SessionMarkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-mark-").FullName;
    private readonly SaveFolder files;

    public SessionMarkTests()
    {
        // The expected mark takes its length and write time from the save, and FileInfo.Length
        // throws when there is no file.
        files = new SaveFolder(folder, TimeProvider.System);
        File.WriteAllBytes(files.Save, new byte[4096]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// For club and commits, -1 means none: the third row writes no held size, and the second
    /// neither Commits nor ChangedTicks.
    /// </summary>
    [Theory]
    [InlineData("Open", "9f3c01d2a4b5e6f708192a3b4c5d6e7f", 2, 41)]
    [InlineData("Checkpointing", "00ff", 1, -1)]
    [InlineData("Closing", null, -1, 1)]
    public void TheMarkIsWrittenAsTheSerializerWritesItAndReadBackWhole(string name, string? seal, int club, int commits)
    {
        var stage = Enum.Parse<SessionMark.Stage>(name);
        CareerSize? held = club < 0 ? null : new((CareerSize.Founding)club, 24, 61);
        string? copy = null;
        if (held is not null)
        {
            Directory.CreateDirectory(files.Copies);
            // The mark must name the later of the two copies, which the assignment inside the
            // array keeps for the expected mark.
            foreach (var made in new[] { "career-20261229-181500.db", copy = "career-20261230-032600.db" })
                File.WriteAllBytes(Path.Combine(files.Copies, made), []);
        }

        var changed = new DateTime(2026, 12, 30, 3, 26, 0, DateTimeKind.Utc);
        SessionMark.Write(files, stage, seal!, held, commits < 0 ? null : (commits, changed));

        var save = new FileInfo(files.Save);
        var expected = new SessionMark(
            stage, save.Length, save.LastWriteTimeUtc.Ticks, seal, held, copy, commits < 0 ? null : commits,
            commits < 0 ? null : changed.Ticks);
        // Only trailing spaces are forgiven; a line break at the end would fail.
        Assert.Equal(JsonSerializer.Serialize(expected), File.ReadAllText(files.Mark).TrimEnd(' '));
        Assert.Equal(expected, SessionMark.Read(files));
        Assert.False(File.Exists(files.Mark + ".new"));
    }

    /// <summary>
    /// A missing seal leaves two blanks before the next part, as in "Open 1 2  Founded 24 0".
    /// Property names must match in case but enum names need not: "state" is passed over and leaves
    /// Open, while "checkpointing" is read. One value of the wrong kind, such as a quoted length,
    /// rejects the whole mark.
    /// </summary>
    [Theory]
    [InlineData("""{"State":"Checkpointing","Length":4096,"WrittenTicks":77,"Seal":"ab"}""", "Checkpointing 4096 77 ab")]
    [InlineData("""{"Seal":"ab","Later":[1,{"x":2}],"WrittenTicks":77,"State":"Closing","Length":4096}""", "Closing 4096 77 ab")]
    [InlineData("""{"State":"Open","Length":4096,"WrittenTicks":77}""", "Open 4096 77 ")]
    [InlineData("""{"State":2,"Length":1,"WrittenTicks":2,"Seal":null}""", "Closing 1 2 ")]
    [InlineData("""{"State":"checkpointing","Length":1,"WrittenTicks":2}""", "Checkpointing 1 2 ")]
    [InlineData("""{"state":"Closing","length":1}""", "Open 0 0 ")]
    [InlineData("""{"State":"Sideways","Length":1,"WrittenTicks":2}""", null)]
    [InlineData("""{"State":1.5,"Length":1,"WrittenTicks":2}""", null)]
    [InlineData("""{"State":"Open","Length":"4096","WrittenTicks":2}""", null)]
    [InlineData("""{"State":"Open","Length":1.5,"WrittenTicks":2}""", null)]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Seal":5}""", null)]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":{"Club":"founded","Matches":24}}""", "Open 1 2  Founded 24 0")]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":null,"Copy":"career-20261230-032600.db"}""", "Open 1 2  career-20261230-032600.db")]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":{"Club":3,"Matches":24,"Records":5}}""", null)]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":null,"Commits":12,"ChangedTicks":9}""", "Open 1 2  12 at 9")]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":null,"Commits":"12"}""", null)]
    [InlineData("""{"State":"Open","Length":1,"WrittenTicks":2,"Held":[2,24]}""", null)]
    [InlineData("""{"State":"Open","Length":1,""", null)]
    [InlineData("""[{"State":"Open"}]""", null)]
    [InlineData("null", null)]
    [InlineData("", null)]
    public void AMarkIsReadAsTheSerializerReadItAndOneThatCannotBeReadIsNone(string text, string? read)
    {
        File.WriteAllText(files.Mark, text);

        var mark = SessionMark.Read(files);

        Assert.Equal(read, mark is null ? null : $"{mark.State} {mark.Length} {mark.WrittenTicks} {mark.Seal}{Held(mark)}");
        // The serializer's string ends at the seal, so rows that mention Held are left out; those
        // with Copy or Commits mention it too.
        if (!text.Contains("Held"))
            Assert.Equal(read, ByTheSerializer(text) is { } old ? $"{old.State} {old.Length} {old.WrittenTicks} {old.Seal}" : null);
    }

    /// <summary>
    /// Each part brings its own leading blank and vanishes when null, so 12 commits changed at 9
    /// add " 12 at 9".
    /// </summary>
    private static string Held(SessionMark mark) =>
        (mark.Held is { } held ? $" {held.Club} {held.Matches} {held.Records}" : "") + (mark.Copy is { } copy ? $" {copy}" : "")
        + (mark.Commits is { } commits ? $" {commits} at {mark.ChangedTicks}" : "");

    /// <summary>
    /// Broken JSON and the text null both come out as null, which is also how Read answers for a
    /// mark it cannot use.
    /// </summary>
    private static SessionMark? ByTheSerializer(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SessionMark>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
