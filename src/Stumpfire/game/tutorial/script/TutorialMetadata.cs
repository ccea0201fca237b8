using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Stumpfire.Career;

/// <summary>The make-up of the tutorials' script, generated when the game is built, as the tables' is beside the rules.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(TutorialDataAsset))]
internal sealed partial class TutorialMetadata : JsonSerializerContext
{
    /// <summary>The content reader's rules over this metadata, then the tables', then reflection.</summary>
    internal static readonly JsonSerializerOptions Reading = ContentReader.OptionsOver(
        JsonTypeInfoResolver.Combine(Default, ContentMetadata.Default, new DefaultJsonTypeInfoResolver()));
}
