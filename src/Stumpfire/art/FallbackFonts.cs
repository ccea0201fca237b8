/*
 * Picks system font files by name and registers them as fallbacks before the starting language
 * loads. The choice is held in two static fields: the names still wanted and the indexes already
 * taken. SetupTargetFonts must reset both before files are offered, and the indexes only mean
 * something while Fonts.SystemFiles keeps its order up to AddFallbackFonts.
 */
namespace Stumpfire.Art;

/// <summary>The system's fonts that draw the letters which the game's own font lacks, and the start of the texts.</summary>
public static class FallbackFonts
{
    private static readonly IReadOnlyList<string> AndroidFontNames = ["notonaskharabic", "notosanscjk", "roboto", "droidsans"];
    private static readonly IReadOnlyList<string> IosFontNames = ["hiragino", "applesdgothicneo", "arial"];
    private static readonly IReadOnlyList<string> EditorFontNames =
        ["msgothic", "calibri", "arial", "meiryo", "cjk", "hiragino", "applesdgothicneo", "noto", "roboto"];

    private static readonly string[] mUnwantedFontCuts = ["thin", "light", "black", "bold", "italic", "medium"];

    private static List<int> mFontIndexTargets = [];
    private static List<string>? mTargetFontNames;

    extension(Localisation)
    {
        public static IReadOnlyList<string> androidFontNames => AndroidFontNames;

        public static IReadOnlyList<string> iosFontNames => IosFontNames;

        public static IReadOnlyList<string> editorFontNames => EditorFontNames;

        /// <summary>Starts in the saved language, else in the device's, else in English.</summary>
        public static void OnStart()
        {
            if (DebugUtility.isPlaying)
                SetupFallbackFonts();
            Localisation.LoadStartingLanguage();
        }

        /// <summary>Offers the regular cut of each wanted system font for the letters that the game's own font lacks.</summary>
        public static void SetupFallbackFonts()
        {
            Fonts.CountScriptsAhead();
            SetupTargetFonts();
            foreach (var (index, path) in Fonts.SystemFiles.Index())
                AddIndexToSelection(path, index);
            AddFallbackFonts();
        }

        public static void SetupTargetFonts()
        {
            mFontIndexTargets = [];
            // A fresh copy, because matching removes names from it and the shared list must stay
            // whole for the next setup.
            mTargetFontNames = [.. AndroidFontNames];
        }

        /// <summary>Each wanted name takes the first suitable file.</summary>
        public static void AddIndexToSelection(string inPath, int inIndex)
        {
            var fileName = Path.GetFileName(inPath).ToLowerInvariant();
            // Both lists are lower case, hence the lowered file name. "Roboto-BoldItalic.ttf" is
            // refused for containing "bold", and an index already taken is not added twice.
            if (mUnwantedFontCuts.Any(fileName.Contains) || mFontIndexTargets.Contains(inIndex))
                return;

            // A match uses up its name: "NotoSansCJK-Regular.ttc" removes "notosanscjk", so a
            // later file with that name in it is passed over. While the list is null, before any
            // setup, every file that got this far is taken.
            if (mTargetFontNames is null || (mTargetFontNames.Find(fileName.Contains) is { } name && mTargetFontNames.Remove(name)))
                mFontIndexTargets.Add(inIndex);
        }

        public static void AddFallbackFonts()
        {
            Fonts.ClearFallbacks();
            // An index past the end of the system files gives null, which OfType drops. ToList
            // runs each registration once, keeping the paths that succeeded for the log.
            var added = mFontIndexTargets.Select(index => Fonts.SystemFiles.ElementAtOrDefault(index)).OfType<string>()
                .Where(TryAddFont).ToList();
            Log.Info($"Added {added.Count} fonts:\n{string.Concat(added.Select(path => path + "\n"))}");
        }
    }

    private static bool TryAddFont(string inPath)
    {
        // A font that throws is logged and counted as not added, so the remaining files are still
        // tried.
        try
        {
            return Fonts.AddFallback(inPath);
        }
        catch (Exception exception)
        {
            Log.Info("Fallback font loading issue" + exception);
            return false;
        }
    }
}
