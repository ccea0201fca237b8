using System.Diagnostics;
using Screen = Stumpfire.UI.UIManager.Screen;

namespace Stumpfire.Tools;

/// <summary>
/// The process's resident memory, the software renderer's included, over a new player's hour on the game's clock: the
/// tutorial with its qualifier's two matches and its welcome pack, then rounds of the front end's screens, league matches
/// watched in part and then skipped, the first season played so to its end and what that end shows, and packs bought, won
/// by a level and earned by matches, and revealed card by card, part of it in Japanese. Resident memory is read at every
/// five seconds of the game's clock, each reading told where the run was: the highest of them is printed with its place,
/// and all of them go to a CSV file. On the wall clock the same hour takes an hour.
/// </summary>
public sealed class MemoryBench : IBench
{
    private const float WatchedSeconds = 90;
    private const double Megabyte = 1024 * 1024;
    private const int SettledMinutes = 30;
    private const int PacksAfterSeasonEnd = 4;

    /// <summary>When the game is played in Japanese, in minutes of play: a script of its own, and longer words.</summary>
    private const int JapaneseFromMinutes = 20, JapaneseUntilMinutes = 40;

    /// <summary>When resident memory is a figure of its own, in minutes of play from the hub after the tutorial.</summary>
    private static readonly int[] Readings = [5, 15, 35, 60];

    private static readonly Screen[] Round =
    [
        Screen.SquadScreen, Screen.StoreScreen, Screen.TrainingScreen, Screen.ScoutingScreen, Screen.CompetitionScreen,
        Screen.LeagueScreen, Screen.ClubScreen, Screen.EditApperanceScreen, Screen.SponsorScreen, Screen.CareerRoadScreen,
        Screen.NewsScreen, Screen.OptionsScreen, Screen.HomeScreen,
    ];

    public string Name => "memory";

    public string Options =>
        $"[--wall-clock] [--series FILE]  the same hour in real time at 60 frames a second; the readings as CSV, by default {DefaultSeriesPath}";

    private const string DefaultSeriesPath = "artifacts/bench/memory-series.csv";

    private readonly ResidentSeries series = new();

    private string seriesPath = DefaultSeriesPath;

    private bool keepsRealTime;

    private int seasonsEnded;

    public bool TakeOptions(string[] options)
    {
        for (var i = 0; i < options.Length; i++)
        {
            if (options[i] == "--series" && i + 1 < options.Length)
                seriesPath = options[++i];
            else if (options[i] == "--wall-clock")
                keepsRealTime = true;
            else
                return false;
        }

        return true;
    }

    public IEnumerable<Figure> Measure()
    {
        series.WriteTo(seriesPath);
        Console.Error.WriteLine($"Resident memory is read every {ResidentSeries.Seconds} s into {Path.GetFullPath(seriesPath)}.");
        var (revealed, isRevealing, openings, squadOpenings, matches, inTutorial) = (0, false, 0, 0, 0, true);
        UIScreen? shown = null;
        SimData? match = null;
        double? launched = null;
        void Watch()
        {
            var was = isRevealing;
            isRevealing = GameDriver.CurrentScreen is PackRevealScreen;
            if (isRevealing && !was)
                revealed++;
            if (GameDriver.CurrentScreen is { } screen && screen != shown)
            {
                (shown, openings) = (screen, openings + 1);
                squadOpenings += screen is SquadScreen ? 1 : 0;
                if (screen is SquadScreen && squadOpenings == 1 && !inTutorial)
                    series.Doing = "the squad's first opening";
            }

            // A match's screen may be shown more than once; its simulation is its own.
            if (shown is MatchScreen && SimData.instance is { } played && played != match)
                (match, matches) = (played, matches + 1);

            if (inTutorial)
            {
                series.Doing = shown switch
                {
                    PackRevealScreen => "the tutorial's welcome pack",
                    SquadScreen when squadOpenings == 1 => "the squad's first opening in the tutorial",
                    _ => "the tutorial",
                };
            }

            launched ??= Time.UnscaledElapsed;
            series.Tick(Time.UnscaledElapsed - launched.Value, shown?.GetType().Name ?? "none", Localisation.currentLanguage);
        }

        // Long frames show the same pictures in less time; on the wall clock the frames are the window's own.
        using var timed = keepsRealTime
            ? new TimedGame(playsTutorial: true, Watch, frameSeconds: 1f / 60, keepsRealTime: true)
            : new TimedGame(playsTutorial: true, Watch, frameSeconds: 1f / 15);
        inTutorial = false;
        series.Doing = "coming home from the tutorial";
        timed.Time(() =>
        {
            timed.Driver.PlayUntil<HomeScreen>();
            timed.Driver.SkipGreetings();
            timed.Driver.CloseDialogs();
        });
        Console.Error.WriteLine(
            $"The tutorial played: {ResidentMegabytes():0} MB resident, {revealed} packs revealed, {matches} matches played");

        var start = Time.UnscaledElapsed;
        double Minutes() => (Time.UnscaledElapsed - start) / 60;

        List<Figure> figures = [new("resident_mb_at_home", ResidentMegabytes())];
        var (settled, latest, turn, switches) = (0.0, 0.0, 0, 0);
        double? seasonEnd = null;
        foreach (var minute in Readings)
        {
            while (Minutes() < minute)
            {
                if (switches == 0 && Minutes() >= JapaneseFromMinutes || switches == 1 && Minutes() >= JapaneseUntilMinutes)
                    timed.Time(() => SwitchLanguage(timed.Driver, switches++ == 0 ? Language.Japanese : Language.English));

                timed.Time(() => PlayATurn(timed.Driver, turn++));
                if (seasonEnd is null && seasonsEnded > 0)
                {
                    seasonEnd = ResidentMegabytes();
                    timed.Time(() => Enumerable.Range(0, PacksAfterSeasonEnd).ToList().ForEach(_ => BuyPack(timed.Driver)));
                }

                // An hour is long to wait for a figure without a sign of life. Its minutes are those of the five-second
                // readings, counted from the launch.
                Console.Error.WriteLine(
                    $"{(launched is { } at ? (Time.UnscaledElapsed - at) / 60 : 0):0.0} min: {ResidentMegabytes():0} MB resident, "
                    + $"{GC.GetTotalMemory(false) / Megabyte:0} MB managed, "
                    + $"{RasterBudget.Bytes / Megabyte:0} MB of art in {RasterBudget.Count} rasters, {SvgSprite.ParsedBytes / Megabyte:0} MB of it parsed, "
                    + $"{series.Peak} at the highest");
            }

            latest = ResidentMegabytes();
            figures.Add(new($"resident_mb_at_{minute}_min", latest));
            if (minute <= SettledMinutes)
                settled = latest;
        }

        figures.Add(new("season_end_resident_mb", seasonEnd ?? double.NaN));
        figures.Add(new("resident_peak_mb", PeakMegabytes()));
        if (series.Peak is { } peak)
        {
            figures.Add(new("resident_peak_sampled_mb", peak.ResidentMegabytes, $"peak: {peak}"));
            figures.Add(new("resident_peak_minute", peak.Minute));
        }

        foreach (var line in series.Shape())
            Console.Error.WriteLine(line);
        series.Dispose();
        Console.Error.WriteLine($"The readings of every {ResidentSeries.Seconds} s are in {Path.GetFullPath(seriesPath)}.");

        figures.Add(new("memory_run_packs_revealed", revealed));
        figures.Add(new("memory_run_language_switches", switches));
        figures.Add(new("memory_run_screen_openings", openings));
        figures.Add(new("memory_run_matches_played", matches));
        figures.Add(new("memory_run_seasons_ended", seasonsEnded));
        figures.Add(new($"resident_growth_after_{SettledMinutes}_min_mb", latest - settled));
        figures.Add(new("managed_heap_mb", GC.GetTotalMemory(forceFullCollection: true) / Megabyte));
        figures.Add(new("turns_played", turn));
        return figures;
    }

    private static double ResidentMegabytes() => ResidentSeries.ResidentMegabytes();

    /// <summary>The most that the process has held at any moment since it started.</summary>
    private static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>A round of the screens, then a match or a pack in turn: one bought, one won by a level, one earned by matches.</summary>
    private void PlayATurn(GameDriver game, int turn)
    {
        foreach (var screen in Round)
            Visit(game, screen);
        if (turn % 2 == 0)
            PlayMatch(game);
        else if (turn % 6 == 3)
            OpenLevelUpPack(game);
        else if (turn % 6 == 5 && GameDriver.FindAll("claimMatchPrize").FirstOrDefault(node => node.ActiveInTree) is { } prize)
            OpenPrizePack(game, prize);
        else
            BuyPack(game);
    }

    private void Visit(GameDriver game, Screen screen)
    {
        series.Doing = "a round of the screens";
        UIManager.instance.ChangeScreen(screen, inAddToBackStack: false);
        game.Settle();
        game.RunFor(2);
        game.CloseDialogs();
    }

    private void PlayMatch(GameDriver game)
    {
        series.Doing = "a league match";
        var screen = game.StartMatch();
        var end = Time.UnscaledElapsed + WatchedSeconds;
        game.PlayMatchUntil(() => Time.UnscaledElapsed > end);
        game.SkipToResult();
        game.Tap(screen.continueButton);
        game.RunUntil(() => GameDriver.CurrentScreen is not MatchScreen);
        if (GameDriver.Leagues is { isReadyToEndSeason: true, isInPlayoffs: false })
        {
            ShowSeasonEnd(game);
            return;
        }

        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();
    }

    /// <summary>
    /// After the season's last match, everything that its end shows: the final table, the trophy, the ladder, the store's
    /// promotion offer, and the review with its signing before the next season starts.
    /// </summary>
    private void ShowSeasonEnd(GameDriver game)
    {
        series.Doing = "the season's end";
        Console.Error.WriteLine($"The season ends in place {GameDriver.Season.leagueData?.BuildStandingsData(null, GameDriver.Club.playfabID).FindIndex(row => row.playfabID == GameDriver.Club.playfabID) + 1}.");
        game.ContinueUntil<EndSeasonRewardsScreen>();
        game.RunFor(3);
        game.Continue();
        game.RunFor(3);
        game.Continue();
        game.RunFor(2);
        game.ContinueUntil<HomeScreen>();
        // A club that the level's prize has just met on home may be offered the promotion later.
        if (game.TryRunUntil(GameDriver.IsShowing<UIPurchaseBundleDialogBox>, 5))
            game.RunFor(2);
        game.CloseDialogs();
        game.TapThrough("openReviewButton", "closeButton", "selectionButton", "closeButton", "startSeasonButton");
        game.CloseDialogs();
        UIManager.instance.ChangeScreen(Screen.HomeScreen, inAddToBackStack: false);
        game.Settle();
        seasonsEnded++;
    }

    private void BuyPack(GameDriver game)
    {
        var pack = RevealedPacks[game.Host.NextSeed() % RevealedPacks.Length];
        series.Doing = $"bought pack {pack}";
        game.BuyPack(pack);
        RevealPack(game);
    }

    /// <summary>The level's bar filled, the level taken on home, and the pack that it gives opened from there.</summary>
    private void OpenLevelUpPack(GameDriver game)
    {
        // The next level that gives a pack; past the last, a pack is bought instead.
        var levels = Databases.current.careerXPDatabase;
        var level = Game.instance.careerXPManager.careerXPUserData.level;
        while (levels.GetEntry(level) is { } entry && entry.GetPackType() == PackType.Count)
            level++;
        if (levels.GetEntry(level) is null)
        {
            BuyPack(game);
            return;
        }

        series.Doing = $"level-up pack of level {level + 1}";
        UIManager.instance.ChangeScreen(Screen.HomeScreen, inAddToBackStack: false);
        game.Settle();
        game.ReachLevel(level, isBarFull: true);
        game.CloseDialogs();
        game.Tap("levelUpButton");
        game.Settle();
        game.CloseDialogs();
        game.Tap(((HomeScreen)GameDriver.CurrentScreen!).dailyPackWidget.claimButton);
        game.PlayUntil<PackRevealScreen>();
        Console.Error.WriteLine($"The pack of level {level + 1} is opened.");
        RevealPack(game);
    }

    /// <summary>The prize that the matches have earned, paid for with the club's money rather than an advert.</summary>
    private void OpenPrizePack(GameDriver game, Node prize)
    {
        series.Doing = "prize pack";
        game.Tap(prize);
        game.Settle();
        game.Tap(game.AwaitDialog<UIPurchaseFootballerPackDialogBox>().financesButton.button);
        Console.Error.WriteLine("The matches' prize is opened.");
        game.PlayUntil<PackRevealScreen>();
        RevealPack(game);
    }

    private void RevealPack(GameDriver game)
    {
        game.RevealWholePack();
        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();
    }

    /// <summary>Another language chosen in the options, as a player would, and the hub shown in it.</summary>
    private void SwitchLanguage(GameDriver game, Language language)
    {
        series.Doing = $"switch to {language}";
        UIManager.instance.ChangeScreen(Screen.OptionsScreen, inAddToBackStack: false);
        game.Settle();
        game.TapThrough("changeLanguageButton", $"language{language}", "confirmLanguageButton");
        if (Localisation.currentLanguage != language)
            throw new InvalidOperationException($"The game did not change its language to {language}.");
        UIManager.instance.ChangeScreen(Screen.HomeScreen, inAddToBackStack: false);
        game.Settle();
    }

    private static readonly string[] RevealedPacks = ["NormalIAP", "EpicIAP", "LegendaryIAP"];
}
