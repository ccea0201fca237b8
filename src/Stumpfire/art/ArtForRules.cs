using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>What the shared rules must know of the screen, told them as soon as the game's code is loaded.</summary>
internal static class ArtForRules
{
#pragma warning disable CA2255 // A record may be copied or written by the first lines of the game's code that run.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Set()
    {
        SceneObjects.Use(typeof(Node));
    }
}
