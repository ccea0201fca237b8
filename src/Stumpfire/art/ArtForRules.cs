using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>What the shared rules must know of the screen, told them as soon as the game's code is loaded.</summary>
internal static class ArtForRules
{
#pragma warning disable CA2255 // The rules meet the screen from the first line of the game's code that runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Set()
    {
        Localisation.Use(new LanguageLook());
        SceneObjects.Use(typeof(Node));
    }
}
