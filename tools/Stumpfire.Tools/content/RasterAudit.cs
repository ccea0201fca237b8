using SkiaSharp;

namespace Stumpfire.Tools;

/// <summary>
/// Holds the pixels kept of some art to the art as it stands. A picture that must be drawn before vector art can first be
/// read (about a third of a second of a core) is kept as a raster too: "Art/Rasters/Logo" is made from "Art/Logo".
/// </summary>
/// <param name="load">Gives the sprite at an asset path.</param>
public sealed class RasterAudit(Func<string, Sprite?> load)
{
    public const string Folder = "Art/Rasters";

    // Edges may round differently from one drawing library's build to the next; a change to the art moves far more.
    private const int LargestChannelStep = 8;
    private const double MostChangedShare = 0.005;

    public IEnumerable<string> Run() => Assets.List(Folder).SelectMany(Check);

    /// <summary>The art that a raster is made from.</summary>
    public static string ArtOf(string raster) => $"Art/{raster[(Folder.Length + 1)..]}";

    /// <summary>Paints the art at a size and keeps it, where the repository's assets are, as the art's raster.</summary>
    public static string Write(string art, int side)
    {
        if (Assets.Load<Sprite>(art) is not SvgSprite vector)
            throw new ArgumentException($"There is no vector art at {art}.", nameof(art));
        var height = (int)MathF.Round(side * vector.Size.Y / vector.Size.X);
        var file = Path.Combine(Repository.Root, "assets", $"{Folder}/{art[(art.IndexOf('/') + 1)..]}.png");
        vector.Paint(side, height).SavePng(file);
        return file;
    }

    private IEnumerable<string> Check(string raster)
    {
        var place = $"assets/{raster}.png";
        var art = ArtOf(raster);
        if (load(raster) is not Bitmap pixels)
            yield return $"{place}: is not a picture";
        else if (load(art) is not SvgSprite vector)
            yield return $"{place}: there is no vector art at {art} to make it from";
        else if (ChangedShare(pixels, vector.Paint(pixels.Width, pixels.Height)) > MostChangedShare)
            yield return $"{place}: is not {art} as it stands; make it again with ./dev content raster {art} {pixels.Width}";
    }

    private static double ChangedShare(Bitmap kept, Bitmap painted)
    {
        using var keptPixels = kept.Image.PeekPixels() ?? kept.Image.ToRasterImage(ensurePixelData: true).PeekPixels();
        using var paintedPixels = painted.Image.PeekPixels();
        var changed = 0;
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var (a, b) = (keptPixels.GetPixelColor(x, y), paintedPixels.GetPixelColor(x, y));
                if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                        Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))) > LargestChannelStep)
                    changed++;
            }
        }
        return changed / (double)(kept.Width * kept.Height);
    }
}
