using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>What the shared rules must know of the screen, told them as soon as the game's code is loaded.</summary>
internal static class ArtForRules
{
#pragma warning disable CA2255 // The first language is set by the first lines of the game's code that run.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Set()
    {
        Localisation.Use(new LanguageLook());
        SceneObjects.Use(typeof(Node));
    }
}
