/*
 * Turns a command line into a folder of pictures and a count of problems. Run sorts out the
 * options, the folder and the chapters; one language is walked in this process, while several go
 * to EveryLanguage, which starts this same command once for each. A walk launches a new game for
 * every wanted chapter but shares one Photographer among them, so subjects and problems add up
 * until the count and exit code are taken.
 */
namespace Stumpfire.Tools;

/// <summary>Plays seeded careers and photographs every screen and dialog in the real window.</summary>
public sealed class GalleryCommand : ICommand
{
    private const string LanguageOption = "--language";
    private const string ParallelOption = "--parallel";
    public static readonly Vector2 WindowSize = new(540, 960);

    public string Name => "gallery";

    public string Summary =>
        $"DIR [{LanguageOption} NAME|{EveryLanguage.Word}] [{ParallelOption} N] [CHAPTER...]: writes a picture of every screen and dialog";

    public int Run(string[] arguments)
    {
        var words = arguments.ToList();
        List<Language> languages = [Language.English];
        // A name that LanguagesNamed does not know leaves the option in words, where the check for
        // leading dashes below refuses it.
        if (words.IndexOf(LanguageOption) is var at and >= 0 && LanguagesNamed(words.ElementAtOrDefault(at + 1)) is { } named)
        {
            languages = named;
            words.RemoveRange(at, 2);
        }

        var atOnce = arguments.NumberAfter(ParallelOption, EveryLanguage.DefaultAtOnce);
        // Without a number above zero the option stays in words and is refused in the same way,
        // before atOnce is used.
        if (words.IndexOf(ParallelOption) is var option and >= 0 && atOnce > 0)
            words.RemoveRange(option, 2);

        // Any other option, such as a call for help, is refused rather than taken for the folder.
        if (words is not [var folder, .. var wanted] || words.Exists(word => word.StartsWith("--", StringComparison.Ordinal)))
            return this.ExplainUsage();

        folder = Directory.CreateDirectory(folder).FullName;
        return languages is [var language]
            ? Walk(folder, wanted, language)
            : EveryLanguage.Walk(Name, folder, wanted, languages, atOnce!.Value);
    }

    /// <summary>
    /// Enum.TryParse takes digits as well as names, so its result must also pass IsValidLanguage.
    /// </summary>
    private static List<Language>? LanguagesNamed(string? name) =>
        string.Equals(name, EveryLanguage.Word, StringComparison.OrdinalIgnoreCase) ? Localisation.supportedLanguages
        : Enum.TryParse<Language>(name, true, out var language) && Localisation.IsValidLanguage(language) ? [language]
        : null;

    private static int Walk(string folder, List<string> wanted, Language language)
    {
        using var window = new WindowView("Stumpfire gallery", WindowSize)
        {
            Background = Palette.Ground,
            WarmUp = FirstScreensWarmUp.List,
        };
        var camera = new Photographer(window, folder);
        foreach (var chapter in Discover.All<IGalleryChapter>().Where(chapter => IsWanted(chapter, wanted)))
            Walk(chapter, camera, language);

        // Only a full walk can tell: after a choice of chapters, the screens of the others would
        // be noted as missing.
        if (wanted.Count == 0)
            camera.NoteWhatIsMissing();

        camera.Problems.Distinct().ToList().ForEach(Console.WriteLine);
        // EveryLanguage finds this line by its label and parses the number. Repeats count though
        // they print once: one problem noted three times gives one line and a count of 3.
        Console.WriteLine($"{EveryLanguage.CountLabel}{camera.Problems.Count}");
        return camera.Problems.Count == 0 ? 0 : 1;
    }

    private static bool IsWanted(IGalleryChapter chapter, List<string> wanted) =>
        wanted.Count == 0 || wanted.Exists(name => chapter.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An exception in the chapter becomes a problem, and the next chapter still runs. The game is
    /// disposed after the catch, so the last picture shows where it stopped.
    /// </summary>
    private static void Walk(IGalleryChapter chapter, Photographer camera, Language language)
    {
        using var game = GameDriver.Launch(language: language);
        try
        {
            if (chapter.StartsInCareer)
                FoundWithoutFounding(game);
            chapter.Walk(game, camera);
        }
        catch (Exception failure)
        {
            camera.Problems.Add($"{chapter.GetType().Name} stopped: {failure}");
            camera.ShootAs($"{chapter.GetType().Name}.stopped");
        }
    }

    /// <summary>
    /// Founding a club puts its country on the profile, where the leaderboards read it; skipping the founding does not.
    /// </summary>
    private static void FoundWithoutFounding(GameDriver game)
    {
        game.SkipTutorial();
        var country = GameDriver.Club.teamUserData.GetNationality();
        Localisation.UpdateCountryTag(country);

        // That call says nothing when it is done, so a second one marks when the backend has the tag.
        var told = false;
        AzureFunction.UpdateCountryTag.Call(
            new RequestSetCountryTag { countryTag = $"{GameUtility.COUNTRY_TAG}_{(int)country}" }, () => told = true);
        var boards = Game.instance.leaderboardManager;
        // Waits for the tag and for any fetch already running, which may have read the profile
        // without it, before fetching again.
        game.RunUntil(() => told && !boards.isRunning());
        boards.GetLeaderboardsAsync();
        game.RunUntil(() => !boards.isRunning());
    }
}
