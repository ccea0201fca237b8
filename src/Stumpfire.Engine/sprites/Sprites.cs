namespace Stumpfire.Engine;

/// <summary>Where sprites come from: the icon and flag packs, and the picture files among the assets.</summary>
public static class Sprites
{
    private const string Outlined = "-bold";

    private static readonly Dictionary<(string Archive, string File), SvgSprite?> Packed = [];

    /// <summary>A white Phosphor icon, to be tinted: "star" is solid and "star-bold" is drawn in lines.</summary>
    /// <exception cref="ArgumentException">There is no such icon.</exception>
    public static Sprite Icon(string name) =>
        FindIcon(name) ?? throw new ArgumentException($"There is no icon called {name}.", nameof(name));

    public static Sprite? FindIcon(string name) =>
        name.EndsWith(Outlined, StringComparison.Ordinal) ? FromPack("icons-bold", name) : FromPack("icons-fill", $"{name}-fill");

    /// <summary>A round flag by ISO code, such as "in" or "gb-eng"; null if there is none.</summary>
    public static Sprite? Flag(string code) => FromPack("flags", code.ToLowerInvariant());

    /// <summary>The art with its pure red, green, blue and black replaced. Only SVG and bitmap art can be recoloured.</summary>
    public static Sprite Recoloured(this Sprite art, Color red, Color green, Color blue, Color black) =>
        new RecolouredSprite((ImageSprite)art, red, green, blue, black) { Name = art.Name };

    /// <summary>
    /// Parses a folder's art files on a spare thread, so that no screen has to wait for them when it first opens. Art
    /// that code draws is drawn where it is asked for.
    /// </summary>
    public static Task Preload(string folder) => Task.Run(() =>
    {
        foreach (var sprite in Assets.LoadFiles<Sprite>(folder))
            _ = sprite.Size;
    });

    /// <summary>
    /// Loads a folder's art files on a spare thread and reads each ahead, as <see cref="Sprite.ReadAhead"/> does, so that
    /// the first screen that draws them finds them parsed.
    /// </summary>
    public static Task ReadAhead(string folder) => Task.Run(() =>
    {
        foreach (var sprite in Assets.LoadFiles<Sprite>(folder))
            sprite.ReadAhead();
    });

    internal static void RegisterLoaders()
    {
        Assets.RegisterLoader<Sprite>(
            ".svg", file => new SvgSprite(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file)));
        Assets.RegisterLoader<Sprite>(".png", LoadBitmap);
        Assets.RegisterLoader(".png", LoadBitmap);
    }

    private static Bitmap? LoadBitmap(string file)
    {
        var bitmap = Bitmap.Load(file);
        bitmap?.Name = Path.GetFileNameWithoutExtension(file);
        return bitmap;
    }

    private static SvgSprite? FromPack(string archive, string file)
    {
        // Tables that name a sprite may be loaded on any thread.
        lock (Packed)
        {
            if (!Packed.TryGetValue((archive, file), out var sprite))
                Packed[(archive, file)] = sprite = Packs.ReadText(archive, $"{file}.svg") is { } svg
                    ? new SvgSprite(svg, file)
                    : null;
            return sprite;
        }
    }
}
