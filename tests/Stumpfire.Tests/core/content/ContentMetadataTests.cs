/*
 * Compares two ways of reading the authored content: each file is parsed once through generated
 * JSON metadata and once through reflection, and both results are written out as text that must
 * match. The reflected reading is the reference. Design documents are also parsed from an empty
 * object, which finds a type without metadata even when no file uses it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Stumpfire.Tests.Foundations;

public class ContentMetadataTests : HostedTest
{
    private static readonly JsonSerializerOptions Generated =
        ContentReader.OptionsOver(JsonTypeInfoResolver.Combine(ContentMetadata.Default, TutorialMetadata.Default));
    private static readonly JsonSerializerOptions Reflected = ContentReader.OptionsOver(new DefaultJsonTypeInfoResolver());

    // Writes what was read, every member by reflection, so that a member that generated metadata skips shows as a difference.
    private static readonly JsonSerializerOptions Dump = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(), new SpriteNameWriter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// TypeOf looks here before it goes by the last part of the path: LeagueDatabase, for instance,
    /// holds a LeaguesDatabase.
    /// </summary>
    private static readonly Dictionary<string, Type> IrregularFiles = new()
    {
        ["Databases/LeagueDatabase"] = typeof(LeaguesDatabase),
        ["Databases/CountrySpriteDatabase"] = typeof(CountrySpritesDatabase),
        [TutorialDataAsset.assetPath] = typeof(TutorialDataAsset),
    };

    /// <summary>
    /// Each path becomes a case of its own, and a new file in either folder joins without a change
    /// here.
    /// </summary>
    public static TheoryData<string> AuthoredFiles =>
    [
        .. Assets.List("Databases"), .. Assets.List("Design"),
        TutorialDataAsset.assetPath, nameof(UIColors), nameof(UIFlags), nameof(SponsorColours),
    ];

    [Theory]
    [MemberData(nameof(AuthoredFiles))]
    public void EachFileReadsTheSameThroughGeneratedMetadataAsThroughReflection(string path)
    {
        var (type, text) = (TypeOf(path), Assets.LoadText(path)!);
        var expected = JsonSerializer.Serialize(ContentReader.Parse(type, text, path, Reflected), type, Dump);
        Assert.Equal(expected, JsonSerializer.Serialize(ContentReader.Parse(type, text, path, Generated), type, Dump));
    }

    [Fact]
    public void EveryDesignDocumentHasGeneratedMetadataEvenWithoutAFile() =>
        Assert.All(TitleData.documentTypes, type => ContentReader.Parse(type, "{}", type.Name, Generated));

    /// <summary>
    /// Single throws when no top-level type, or more than one, bears the file's name, so a file
    /// named otherwise needs an entry in IrregularFiles.
    /// </summary>
    private static Type TypeOf(string path) =>
        IrregularFiles.GetValueOrDefault(path)
        ?? typeof(ContentReader).Assembly.GetTypes().Single(type => type.Name == path.Split('/')[^1] && !type.IsNested);

    /// <summary>
    /// Reduces a sprite to its name in the dump, so two sprites of one name count as equal. Read
    /// throws because Dump only ever writes.
    /// </summary>
    private sealed class SpriteNameWriter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
