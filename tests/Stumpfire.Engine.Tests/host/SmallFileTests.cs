/*
 * Writes exact bytes into a temporary folder and checks how SmallFile decodes, limits and refuses
 * them. xUnit builds the class anew for each case, so every case has its own folder, which Dispose
 * deletes with its contents. Failures arrive as SmallFileException, whose IsDamaged tells bad or
 * oversized contents from a path that cannot be written.
 */
namespace Stumpfire.Engine.Tests;

/// <summary>The bytes of a small file of the game's as some editor left them, and what the game reads in them.</summary>
public sealed class SmallFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-file").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Without a mark the bytes are read as UTF-8. The two UTF-16 rows hold the same text with the
    /// bytes of each pair swapped, and a mark alone gives empty text, as an empty file does.
    /// </summary>
    public static TheoryData<byte[], string> Texts => new()
    {
        { "{\"café\":1}"u8.ToArray(), "{\"café\":1}" },
        { [0xEF, 0xBB, 0xBF, .. "{}"u8], "{}" },
        { [0xFF, 0xFE, (byte)'{', 0, 0xE9, 0, (byte)'}', 0], "{é}" },
        { [0xFE, 0xFF, 0, (byte)'{', 0, 0xE9, 0, (byte)'}'], "{é}" },
        { [0xEF, 0xBB, 0xBF], "" },
        { [], "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_byte_order_mark_names_the_encoding_and_is_no_part_of_the_text(byte[] bytes, string text)
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllBytes(path, bytes);
        Assert.Equal(text, SmallFile.Read(path));
    }

    /// <summary>
    /// The cases are a lead byte followed by a plain character, a sequence cut off at the end, and
    /// half a surrogate pair. A lenient decoder would put replacement characters there instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'{', 0xE9, (byte)'}' })]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0xC3 })]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00, 0xD8 })]
    public void Bytes_that_are_no_text_make_a_damaged_file(byte[] bytes)
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllBytes(path, bytes);
        Assert.True(Assert.Throws<SmallFileException>(() => SmallFile.Read(path)).IsDamaged);
    }

    [Fact]
    public void A_file_larger_than_it_may_be_is_not_read_at_all()
    {
        var path = Path.Combine(folder, "window.json");
        // Each x is one byte in UTF-8, so 1001 is one over the limit and 1000, which must pass, is
        // exactly on it.
        File.WriteAllText(path, new string('x', 1001));
        Assert.True(Assert.Throws<SmallFileException>(() => SmallFile.Read(path, largest: 1000)).IsDamaged);
        File.WriteAllText(path, new string('x', 1000));
        Assert.Equal(1000, SmallFile.Read(path, largest: 1000)!.Length);
    }

    /// <summary>A pipe in a file's place is refused at once by every way of writing it, and left as it stands.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("bytes")]
    [InlineData("appended")]
    public void A_pipe_in_place_of_a_file_is_not_written(string way)
    {
        var path = Path.Combine(folder, "metadata.json");
        using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
            made.WaitForExit();

        // Opening a pipe to write can block until someone reads it, so the call runs on a task and
        // a hang becomes a failed wait.
        var writing = Task.Run(() =>
        {
            switch (way)
            {
                case "text":
                    SmallFile.Write(path, "{}");
                    break;
                case "bytes":
                    SmallFile.Write(path, "{}"u8.ToArray());
                    break;
                default:
                    SmallFile.Append(path, "{}");
                    break;
            }
        });
        // Waiting on the handle does not rethrow the task's exception as Task.Wait would, which
        // leaves it to be examined next.
        Assert.True(((IAsyncResult)writing).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(5)), "The writing waited on the pipe.");
        Assert.False(Assert.IsType<SmallFileException>(writing.Exception?.GetBaseException()).IsDamaged);
        Assert.NotNull(SmallFile.NotAFile(path));
    }
}
