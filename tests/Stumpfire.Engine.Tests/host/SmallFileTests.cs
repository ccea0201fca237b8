namespace Stumpfire.Engine.Tests;

/// <summary>The bytes of a small file of the game's as some editor left them, and what the game reads in them.</summary>
public sealed class SmallFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-file").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        File.WriteAllText(path, new string('x', 1001));
        Assert.True(Assert.Throws<SmallFileException>(() => SmallFile.Read(path, largest: 1000)).IsDamaged);
        File.WriteAllText(path, new string('x', 1000));
        Assert.Equal(1000, SmallFile.Read(path, largest: 1000)!.Length);
    }
}
