using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Unicode;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The game's font, and the system fonts that stand in for the letters it lacks.</summary>
public static class Fonts
{
    /// <summary>How many letters of a script are tried when fonts are ranked by how much of it they have.</summary>
    private const int LettersJudged = 256;

    // Skia keeps the letters of every size that text is drawn at, and bounds them by what their pictures take, but beside
    // each size the font's rasteriser keeps state of its own that it does not count: some 60 kB for a font of many parts,
    // as the Japanese ones are. A pack's reveal draws its names at a hundred sizes as they grow, most of them only once, so
    // that a bound on what the pictures take alone would let that state reach tens of megabytes. The sizes are bounded by
    // their number too, above those that a screen draws: one let go and drawn again costs its letters' shapes read anew.
    private const int MostSizesKept = 128;

    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    private static readonly Dictionary<FontStyle, FontFace> Cuts = [];
    private static readonly ConcurrentDictionary<FontStyle, Task<FontFace?>> CutsAhead = [];
    private static readonly Dictionary<string, FontFace?> Files = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), FontFace?> StandIns = [];
    private static readonly List<string> Fallbacks = [];
    private static readonly Lazy<string[]> Installed = new(FindSystemFiles);

    /// <summary>Words in a file's name that mark a cut other than the upright regular one, which stands in for all of them.</summary>
    private static readonly string[] OtherCuts =
        ["bold", "italic", "oblique", "thin", "light", "medium", "black", "heavy", "condensed"];

    private static readonly Dictionary<(int First, int Length), List<string>> Scripts = [];

    /// <summary>The blocks of the first plane, where the scripts that names are typed in lie.</summary>
    private static readonly Lazy<(int First, int Length)[]> Blocks = new(() =>
    [
        .. typeof(UnicodeRanges).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name is not (nameof(UnicodeRanges.All) or nameof(UnicodeRanges.None)))
            .Select(property => (UnicodeRange)property.GetValue(null)!)
            .Select(block => (block.FirstCodePoint, block.Length)),
    ]);

    /// <summary>
    /// How many of each block's judged letters every upright system font has, by file. They are counted on a spare thread,
    /// so that the first letter of a new script ranks the fonts without opening each of them in the frame that draws it.
    /// </summary>
    private static readonly Lazy<Task<Dictionary<string, int[]>>> Coverage = new(() => Task.Run(CountCoverage));

    static Fonts() => SKGraphics.SetFontCacheCountLimit(MostSizesKept);

    /// <summary>The font files of the operating system, in path order.</summary>
    public static IReadOnlyList<string> SystemFiles => Installed.Value;

    /// <summary>Starts counting which scripts the system's fonts have, ahead of the first letter that needs one.</summary>
    public static void CountScriptsAhead() => _ = Coverage.Value;

    /// <summary>Done once the system's fonts are counted, from when they are first looked for.</summary>
    internal static Task ScriptsCounted => Coverage.Value;

    /// <summary>
    /// Opens cuts of the game's font on a spare thread, for the first text to find them ready: on a busy machine opening
    /// each takes a while. Any thread may call this.
    /// </summary>
    public static void OpenAhead(params FontStyle[] styles)
    {
        foreach (var style in styles)
            CutsAhead.TryAdd(style, Task.Run(() => OpenCut(style)));
    }

    /// <summary>Offers a font file for letters that the game's font lacks. False when it cannot be opened.</summary>
    public static bool AddFallback(string path)
    {
        if (Open(path) is null)
            return false;
        Fallbacks.Add(path);
        ForgetFallbackGlyphs();
        return true;
    }

    public static void ClearFallbacks()
    {
        Fallbacks.Clear();
        ForgetFallbackGlyphs();
    }

    /// <summary>
    /// Forgets which font stood in for which letter, as when the language changes, and lets go of the letters drawn so far
    /// at every size and of the pages of the font files that they were read from: another language draws other letters.
    /// </summary>
    public static void ForgetFallbackGlyphs()
    {
        StandIns.Clear();
        Scripts.Clear();
        ShapedText.Forget();
        SKGraphics.PurgeFontCache();
        FontFile.LetGoOfPages();
    }

    /// <summary>Whether the game's font or one of the system's has the letter.</summary>
    public static bool CanDraw(int codePoint) => For(new FontStyle(FontWeight.Medium), codePoint).Has(codePoint);

    /// <summary>
    /// Whether every letter of the text can be drawn. Spaces pass, and so do joiners and marks that only adjust a letter before
    /// them that can be drawn; one with no such letter, as a vowel sign typed after a letter that was refused, would be a box.
    /// </summary>
    public static bool CanDrawAll(string text)
    {
        var adjusts = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || CanDraw(rune.Value))
                adjusts = !Rune.IsWhiteSpace(rune);
            else if (!adjusts || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.NonSpacingMark))
                return false;
        }

        return true;
    }

    internal static FontFace For(FontStyle style, int codePoint)
    {
        var cut = Cut(style);
        if (cut.Has(codePoint))
            return cut;

        // The italic cuts leave out scripts that have no italic form.
        var upright = Cut(style with { Italic = false });
        if (upright.Has(codePoint))
            return upright;

        var bold = style.Weight >= FontWeight.Bold;
        if (!StandIns.TryGetValue((codePoint, bold), out var standIn))
            StandIns[(codePoint, bold)] = standIn = FindStandIn(codePoint, bold);
        return standIn ?? cut;
    }

    private static FontFace Cut(FontStyle style)
    {
        if (Cuts.TryGetValue(style, out var cut))
            return cut;
        var path = PathOf(style);
        if (CutsAhead.TryRemove(style, out var opening) && !Files.ContainsKey(path))
            Files[path] = opening.GetAwaiter().GetResult();
        return Cuts[style] = Open(path) ?? throw new FileNotFoundException("The game's font is missing.", path);
    }

    /// <summary>On any thread, for it shares nothing.</summary>
    private static FontFace? OpenCut(FontStyle style) => FontFile.Open(PathOf(style)) is { } typeface ? new FontFace(typeface) : null;

    private static string PathOf(FontStyle style) =>
        Packs.PathOf($"Rubik_{(int)style.Weight}{style.Weight}{(style.Italic ? "_Italic" : "")}.ttf");

    /// <summary>
    /// The font that has most of the letter's script, so that one word is not drawn in two fonts where the system has one
    /// with the whole script. The offered fonts come first among equals, then the system's in path order.
    /// </summary>
    private static FontFace? FindStandIn(int codePoint, bool bold)
    {
        var script = Script(codePoint);
        if (!Scripts.TryGetValue(script, out var ranked))
            Scripts[script] = ranked = RankFor(script);

        var files = ranked.Where(path => Open(path)!.Has(codePoint));
        if (bold)
            files = files.SelectMany(path => new[] { BoldCut(path), path });
        return files.Select(Open).FirstOrDefault(face => face?.Has(codePoint) == true) ?? AskSystem(codePoint, bold);
    }

    /// <summary>Until the system's fonts are counted, and for a stretch beyond the first plane, each file is opened and tried.</summary>
    private static List<string> RankFor((int First, int Length) script)
    {
        var block = Array.IndexOf(Blocks.Value, script);
        var counted = Coverage.Value is { IsCompletedSuccessfully: true } done && block >= 0 ? done.Result : null;
        var letters = new Lazy<List<int>>(() => JudgedLetters(script));
        int LettersOf(string path) => counted?.TryGetValue(path, out var blocks) == true
            ? blocks[block]
            : Open(path) is { } face ? letters.Value.Count(face.Has) : 0;

        return
        [
            .. Fallbacks.Concat(SystemFiles.Where(IsUprightRegular)).Distinct()
                .Select(path => (Path: path, Letters: LettersOf(path)))
                .Where(candidate => candidate.Letters > 0)
                .OrderByDescending(candidate => candidate.Letters)
                .Select(candidate => candidate.Path),
        ];
    }

    private static List<int> JudgedLetters((int First, int Length) script) =>
    [
        .. Enumerable.Range(script.First, script.Length)
            .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) is not (UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.Control or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse))
            .Where((_, index) => index % (1 + (script.Length / LettersJudged)) == 0),
    ];

    /// <summary>On a spare thread, with typefaces of its own, so that nothing here is shared with the frame.</summary>
    private static Dictionary<string, int[]> CountCoverage()
    {
        var judged = Array.ConvertAll(Blocks.Value, JudgedLetters);
        var counts = new Dictionary<string, int[]>();
        foreach (var path in SystemFiles.Where(IsUprightRegular))
        {
            using var typeface = SKTypeface.FromFile(path);
            if (typeface is null)
                continue;

            using var shaper = FontFace.ShaperOf(typeface);
            counts[path] = Array.ConvertAll(judged, letters => letters.Count(letter => shaper.TryGetGlyph(letter, out _)));
        }

        return counts;
    }

    /// <summary>The block of the letter, or for one beyond the first plane the stretch of it around the letter.</summary>
    private static (int First, int Length) Script(int codePoint) =>
        Array.Find(Blocks.Value, block => codePoint >= block.First && codePoint < block.First + block.Length) is { Length: > 0 } block
            ? block
            : (codePoint & ~(LettersJudged - 1), LettersJudged);

    private static bool IsUprightRegular(string path) =>
        !OtherCuts.Any(Path.GetFileNameWithoutExtension(path).ToLowerInvariant().Contains);

    private static string BoldCut(string path) =>
        path.Contains("-Regular.", StringComparison.Ordinal)
            ? path.Replace("-Regular.", "-Bold.", StringComparison.Ordinal)
            : Path.ChangeExtension(path, null) + "-Bold" + Path.GetExtension(path);

    /// <summary>Only Windows and macOS answer: on Linux our Skia is built without a font service.</summary>
    private static FontFace? AskSystem(int codePoint, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(null, style, null, codePoint);
        if (typeface is null)
            return null;
        var key = $"{typeface.FamilyName}:{bold}";
        return Files.GetValueOrDefault(key) ?? (Files[key] = new FontFace(typeface));
    }

    private static FontFace? Open(string path)
    {
        if (!Files.TryGetValue(path, out var face))
            Files[path] = face = FontFile.Open(path) is { } typeface ? new FontFace(typeface) : null;
        return face;
    }

    private static string[] FindSystemFiles()
    {
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
                .Where(path => Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal),
        ];
    }
}
