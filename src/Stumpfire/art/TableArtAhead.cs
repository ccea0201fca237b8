using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>
/// Loads the pictures that the kits, the emblems, the showpieces and the palette name as their tables are read, so that the first
/// screen to show them finds them loaded. What a kit names by <c>...SpriteName</c> loads when it is first shown.
/// </summary>
internal static class TableArtAhead
{
#pragma warning disable CA2255 // A table may be read as soon as the game's code runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Listen() => ContentReader.Read += LoadNamedArt;

    private static void LoadNamedArt(object inContent)
    {
        switch (inContent)
        {
            case TeamKitDatabase kits:
                foreach (var kit in kits.data.Concat(kits.dataQualityLevels.SelectMany(level => level.entries)))
                {
                    _ = (ContentArt.Find(kit.singleImageSpriteWritten), ContentArt.Find(kit.baseColourSpriteWritten));
                    _ = (kit.manufacturerSprite, kit.kitOverlaySprite);
                }

                break;
            case TeamEmblemDatabase emblems:
                foreach (var emblem in emblems.data)
                    _ = (emblem.data.smallComponentSprite, emblem.data.componentSprite);
                break;
            case CosmeticsDatabase showpieces:
                _ = showpieces.generalCosmeticsIcon;
                break;
            case UIColors palette:
                _ = palette.unknowFootballerSprite;
                break;
        }
    }
}
