using Standalone = Stumpfire.Net.MMOShared.Serializer;

namespace Stumpfire.Net.Tests;

public sealed class SerializerTests : IDisposable
{
    private readonly Rig rig = new();

    public static TheoryData<object, string> Layouts => new()
    {
        { new Pair<string?, int> { second = 7 }, "01000000 0100 07000000" },
        { new Pair<List<short>, DayOfWeek> { first = [4, 9], second = DayOfWeek.Friday }, "00000000 02000000 0400 0900 0500" },
        { new Pair<Pair<int, int>, string?[]> { second = ["", null] }, "02000000 0100 0400 02000000 00000000" },
        { new Pair<byte[], string?> { first = [1, 2] }, "01000000 0200 02000000 0102" },
        { new Pair<DateTime, char> { first = new(5, DateTimeKind.Utc), second = 'é' }, "00000000 0100 0500000000000000 C3A9" },
        { new Pair<float, List<byte>> { first = 1, second = [9] }, "00000000 0000803F 01000000 09" },
        { new Pair<Dictionary<byte, Link>, bool> { first = new() { [3] = new() } }, "01000000 0400 01000000 03 00" },
        { new Derived { latin = "é", first = "é", second = 1 }, "00000000 01000000 E9 02000000 C3A9 01" },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Layouts), DisableDiscoveryEnumeration = true)]
    public void RecordsHaveTheirAgreedBytes(object record, string hex)
    {
        Assert.Equal(Wire.Hex(hex), SerializerAPI.Serialize(record));

        var blank = Activator.CreateInstance(record.GetType());
        Assert.Same(blank, SerializerAPI.Deserialize(blank, Wire.Hex(hex)));
        Assert.Equal(Utility.ToJson(record), Utility.ToJson(blank));
    }

    [Fact]
    public void ACollectionCanBeTheWholeValue()
    {
        var shape = new SerializerType(typeof(List<string>), typeof(string));
        var bytes = SerializerAPI.Serialize(new List<string> { "a" }, shape);

        Assert.Equal(Wire.Body(1, "a"), bytes);
        Assert.Equal(["a"], SerializerAPI.Deserialize(new List<string>(), bytes, shape));
    }

    [Theory]
    [InlineData("FFFFFF7F")]
    [InlineData("00000000 FFFFFF7F")]
    [InlineData("00000000 00000000 FFFFFF7F")]
    public void ACountBeyondTheInputFailsBeforeItSizesAnything(string hex) => Assert.Throws<EndOfStreamException>(
        () => SerializerAPI.Deserialize(new Pair<long[], List<string>>(), Wire.Hex(hex)));

    [Fact]
    public void TextThatIsCutShortReadsAsWhatRemains() =>
        Assert.Equal("a", SerializerAPI.Deserialize(new Pair<bool, string>(), Wire.Hex("00000000 00 FFFFFF7F 61")).second);

    [Fact]
    public void EndlessNestingFailsCleanly() =>
        Assert.Throws<InvalidDataException>(() => SerializerAPI.Deserialize(new Link(), Wire.Body()));

    [Fact]
    public void TheStandaloneSerializerFlagsRecordsAndElements()
    {
        var record = new Pair<int[], Pair<string, Link?>> { first = [5], second = new() { first = "ab" } };
        var bytes = Wire.Hex("00 01000000 0000 05000000 00 02000000 6162 01");

        Assert.Equal(bytes, Standalone.Serialize(record));
        Assert.Equal(
            Utility.ToJson(record), Utility.ToJson(Standalone.Deserialize(new Pair<int[], Pair<string, Link?>>(), bytes)));
    }

    [Fact]
    public void TheStandaloneSerializerFailsRatherThanLeaveAFieldOut()
    {
        List<string> log = [];
        Standalone.log = (_, line) => log.Add(line);

        Assert.Null(Standalone.Serialize(new Pair<string?, int>()));
        Assert.Null(Standalone.Serialize(new Pair<int[]?, int>()));
        Assert.Null(Standalone.Deserialize(new Pair<int[], int>(), Wire.Hex("00 FFFFFF7F")));
        Assert.Contains("Error Serializing Field - String", log);
        Standalone.log = null;
    }

    public class Pair<TFirst, TSecond>
    {
        public TFirst first = default!;
        public TSecond second = default!;
    }

    public sealed class Derived : Pair<string, byte>
    {
        public readonly int notSent = 1;

        [SerializerCharsetISO_8859_1]
        public string latin = "";
    }

    public sealed class Link
    {
        public Link? next;
    }
}
