/*
 * Notes what the career holds, disturbs the running game at a chosen moment, brings it back and
 * compares. Holdings and money show whether anything was lost or granted twice, and a changed
 * Game.instance shows that a reload took place. Where the exact moment matters, a test repeats
 * itself with the kill one frame later each time, until the change has come through. Earn makes
 * the smallest change that can be counted, and AwaitHome waits out a reload that the test has set
 * off.
 */
namespace Stumpfire.Journeys;

/// <summary>Reloads, outages, kills, damaged files and moved clocks, none of which may cost the player anything.</summary>
public sealed class RecoveryTests : CareerJourney
{
    /// <summary>
    /// Serves both as the answer to a refused call and as the source of the header that the error
    /// dialog must show.
    /// </summary>
    private static readonly BackendError Outage = new(BackendErrorCode.ServiceUnavailable, "The backend is away.");

    private static int Money => Game.instance.financesManager.money;

    /// <summary>
    /// Looked up afresh at each use, because a reload replaces the career's objects. The first
    /// reward slot must hold a pack.
    /// </summary>
    private static TimedJob PackTimer => GameDriver.Club.packUserData.matchRewards[0]!;

    /// <summary>
    /// Twelve reloads pair each of the three tabs with each lag of 0 to 3 frames once, since 3 and
    /// 4 share no factor: reload 5, for instance, taps the competition tab with a lag of 1.
    /// </summary>
    [Fact]
    public void Reloads_from_any_screen_and_with_calls_under_way_leave_nothing_behind()
    {
        string[] tabs = ["SquadScreenTab", "StoreScreenTab", "CompetitionScreenTab"];
        var holdings = GameDriver.Holdings;
        List<int> sizes = [];
        for (var reload = 0; reload < 12; reload++)
        {
            game.Line.LagFrames = reload % 4;
            game.Tap(tabs[reload % tabs.Length]);
            // Asks again on each turn until a reload is accepted; a second request straight after
            // it must be refused, or two reloads would overlap.
            game.RunUntil(App.instance.TryReloadGame);
            Assert.False(App.instance.TryReloadGame());
            AwaitHome();
            Assert.Equal(holdings, GameDriver.Holdings);
            sizes.Add(Scenes.Loaded.Count() + Scenes.Persistent.Roots.Count());
        }

        // The same count of scenes and lasting root objects after all twelve reloads means that
        // none of them left an object behind or lost one.
        Assert.Single(sizes.Distinct());
    }

    [Fact]
    public void A_passing_outage_is_ridden_out_and_a_lasting_one_is_shown_and_reloads()
    {
        // The fault captures this counter, so setting it later starts or ends an outage without a
        // new fault. The type is tested first, so that a call of another kind uses up no failure.
        var (money, failuresLeft) = (Money, 3);
        game.Line.Fault = call => call is FunctionCall && failuresLeft-- > 0 ? Outage : null;
        Earn();
        game.RunUntil(() => Money == money + 1);
        Assert.False(GameDriver.IsShowing<UIPlayfabErrorDialogBox>());

        (failuresLeft, game.ToleratesErrors) = (int.MaxValue, true);
        Earn();
        game.RunUntil(GameDriver.IsShowing<UIPlayfabErrorDialogBox>, seconds: 120);
        // Each refused function call took one off the counter, so the difference is the number of
        // refusals: the game must try repeatedly before it shows the error, but not without end.
        Assert.InRange(int.MaxValue - failuresLeft, 11, 30);
        Assert.True(Driver.Sees(UIPlayfabErrorDialogBox.Words(Outage).Header));

        (failuresLeft, game.ToleratesErrors) = (0, false);
        game.TakeErrors();
        game.Tap(UIManager.Dialog<UIPlayfabErrorDialogBox>().closeButtons[0]);
        AwaitHome();
        // The second payment was refused throughout, so after the reload the money shows the first
        // one alone.
        Assert.Equal(money + 1, Money);
    }

    /// <summary>At the start the login is refused, and no later step of it could store anything either.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_is_told_in_the_players_words_with_what_to_do_and_the_start_does_not_stand_still(bool atStart)
    {
        // The message carries technical words on purpose, so that the last assertion can tell
        // whether any of them reach the screen.
        var full = new BackendError(BackendErrorCode.DiskFull, "The disk is full. SQLite Error 13: 'database or disk is full'.");
        game.ToleratesErrors = true;
        if (atStart)
        {
            game.Stop();
            game.BeginAgain();
            game.Line.Fault = call => call is LoginCall ? full : null;
        }
        else
        {
            game.Line.Fault = call => call is FunctionCall ? full : null;
            Earn();
        }

        // During a start the UI manager or its dialogs may not exist yet, so each step of the
        // lookup allows for their absence. The limit of ten seconds is what proves that the start
        // does not stand still.
        game.RunUntil(
            () => UIManager.InstanceExists && UIManager.instance.dialogBoxManager?.GetDialogCached<UIPlayfabErrorDialogBox>() is
            { IsRunning: true },
            seconds: 10);
        Assert.True(Driver.Sees(Texts.ErrorDiskFullAdvice.Localise()));
        Assert.False(Driver.Sees("SQLite") || Driver.Sees(nameof(BackendErrorCode.DiskFull)));
    }

    /// <summary>
    /// The restart in between makes the sign-in begin from a logged-out start, and the kill then
    /// shows whether that sign-in was stored without an orderly close.
    /// </summary>
    [Fact]
    public void Signed_in_again_after_a_log_out_it_comes_back_signed_in_when_killed()
    {
        game.Open<OptionsScreen>();
        game.TapThrough("logOutButton", "confirmButton");
        game.Restart();
        game.Tap("recoverAccountGoogleButton");
        game.PlayUntil<HomeScreen>();
        game.Kill();
        game.StartAgain();

        Assert.True(Game.isActive);
        Assert.IsNotType<TitleScreen>(GameDriver.CurrentScreen);
    }

    /// <summary>
    /// The log-out is asked for on the season's end screen, and the player then continues to the
    /// home screen. The kill after that shows whether the request left a stored log-out behind.
    /// </summary>
    [Fact]
    public void A_log_out_from_a_screen_that_may_not_be_left_yet_leaves_the_player_signed_in_after_a_kill()
    {
        game.SkipToStarLeagues();
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.PlayUntil<StarLeagueEndSeasonScreen>();
        game.Cheat(ConsoleCommands.Logout);
        game.ContinueUntil<HomeScreen>();
        game.Kill();
        game.StartAgain();

        Assert.True(Game.isActive);
        Assert.IsNotType<TitleScreen>(GameDriver.CurrentScreen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"half\":[1,")]
    [InlineData("null")]
    public void Damaged_preferences_and_caches_are_rebuilt_around_the_career(string damage)
    {
        game.EarnMatchPacks(1);
        var holdings = GameDriver.Holdings;
        game.Stop();
        // The save, with any file whose name extends its own, and the keys are spared, as the
        // career has to survive in them. The check below makes sure that the preferences are among
        // the files damaged.
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !file.Contains("career.db") && !file.EndsWith(".key")).ToList();
        Assert.Contains(files, file => file.EndsWith("preferences.json"));
        files.ForEach(file => File.WriteAllText(file, damage));

        game.ToleratesErrors = true;
        game.StartAgain();

        Assert.All(game.TakeErrors(), error => Assert.Contains(DebugUtility.HANDLED_EXCEPTION, error.Message));
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.Equal(holdings, GameDriver.Holdings);
    }

    /// <summary>
    /// Each pass lets one more frame go by between the final ball and the kill. A match that did
    /// not count leaves the career unplayed, so the next pass can start it again; the loop ends at
    /// the first that counts, which must come within ten frames.
    /// </summary>
    [Fact]
    public void Killed_on_any_frame_of_reporting_a_match_it_counts_wholly_or_not_at_all()
    {
        var (unplayed, wasCounted) = (GameDriver.Holdings, false);
        for (var frames = 0; !wasCounted; frames++)
        {
            Assert.InRange(frames, 0, 10);
            game.StartMatch().OnSkipMatchButton();
            game.PlayMatchUntil(() => SimData.instance.state == SimData.MatchState.Finished);
            game.RunFrames(frames);
            game.Kill();
            game.StartAgain();

            wasCounted = GameDriver.Season.GetPreviousMatch() is not null;
            // Equality works both ways: a recorded match without its gains fails, and so do gains
            // or a pack without a recorded match.
            Assert.Equal(wasCounted, GameDriver.Holdings != unplayed);
            Assert.Equal(wasCounted, GameDriver.Club.packUserData.matchRewards.Any(pack => pack is not null));
        }
    }

    public enum Leaving
    {
        Kill,
        Quit,
        GoOn,
    }

    [Theory]
    [InlineData(Leaving.Kill)]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.GoOn)]
    public void A_result_left_by_a_kill_a_quit_or_going_on_is_paid_once_as_it_was_shown(Leaving leaving)
    {
        var experience = GameDriver.Club.careerXPUserData.totalXP;
        var screen = game.StartMatch();
        game.SkipToResult();
        // Keeps the digits alone, so a label such as "+1,250 XP" would be read as 1250.
        var promised = int.Parse([.. screen.matchCompleteWidget.xpAmount.PlainText.Where(char.IsAsciiDigit)], null);

        if (leaving == Leaving.GoOn)
        {
            game.Tap(screen.continueButton);
            game.ContinueUntil<HomeScreen>();
        }

        // Going on ends in an orderly stop too, but from the home screen, whereas quitting stops
        // on the result itself.
        if (leaving == Leaving.Kill)
            game.Kill();
        else
            game.Stop();
        game.StartAgain();

        Assert.NotNull(GameDriver.Season.GetPreviousMatch());
        Assert.Equal(promised, GameDriver.Club.careerXPUserData.totalXP - experience);
    }

    /// <summary>
    /// Each case moves the clock by the given days and then by as many the other way, so the
    /// computer ends at the right time, having been either ahead or behind in between.
    /// </summary>
    [Theory]
    [InlineData(400)]
    [InlineData(-400)]
    public void A_clock_that_is_moved_and_moved_back_costs_nothing_and_locks_nothing(int days)
    {
        game.EarnMatchPacks(1);
        game.Tap(((HomeScreen)GameDriver.CurrentScreen!).packWidgets[0].startButton);
        game.Settle();
        var (holdings, wait) = (GameDriver.Holdings, PackTimer.GetTimeTillCompleted());

        game.ToleratesErrors = true;
        foreach (var direction in (int[])[1, -1])
        {
            game.Host.Clock.SetByHand(TimeSpan.FromDays(days * direction));
            AwaitHome();
            Assert.Equal(holdings, GameDriver.Holdings);
            // A clock set back must not add to the wait that was measured before the first move.
            Assert.True(PackTimer.GetTimeTillCompleted() <= wait, $"The pack now takes {PackTimer.GetTimeTillCompleted()}.");
        }

        // Game time does not follow the clock backwards. After +400 and -400 days it stays 400
        // ahead of the computer; after -400 and +400 the computer has caught up and the difference
        // is 0.
        Assert.Equal(Math.Max(days, 0), (TimeManager.UTCNow() - game.Host.UtcNow).TotalDays, tolerance: 0.01);
        Assert.All(game.TakeErrors(), error => Assert.True(GameDriver.IsClockReport(error), error.Message));
        game.ToleratesErrors = false;
        // Being away for the wait noted at the beginning has to be enough to finish the pack, even
        // while game time runs ahead. The league match then shows that play is not locked.
        game.Restart(away: wait);
        Assert.True(PackTimer.IsComplete());
        game.CloseDialogs();
        game.PlayLeagueMatch();
    }

    /// <summary>
    /// The clock goes back two minutes once the reload is over, so the next payment is sent at an
    /// earlier time than the reload's own calls; its answer must still be taken.
    /// </summary>
    [Fact]
    public void A_clock_set_back_just_after_a_reload_loses_no_answer()
    {
        var money = Money;
        App.instance.ReloadGame();
        AwaitHome();
        game.Host.Clock.SetByHand(TimeSpan.FromMinutes(-2));

        Earn();
        game.RunUntil(() => Money == money + 1);
    }

    /// <summary>
    /// No frames are run between the payment and the stop, so closing has to see the change
    /// through.
    /// </summary>
    [Fact]
    public void A_change_made_just_before_the_window_closes_is_kept()
    {
        var money = Money;
        Earn();
        game.Stop();
        game.StartAgain();

        Assert.Equal(money + 1, Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_or_a_moved_clock_during_a_match_reloads_only_after_its_result_is_in(bool movesClock)
    {
        // Keeps the instance itself, because a reload puts another in its place: the same object
        // means that no reload has happened yet.
        var (screen, career) = (game.StartMatch(), Game.instance);
        if (movesClock)
        {
            game.ToleratesErrors = true;
            game.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        }
        else
        {
            game.Host.ReportPause(true);
            game.Host.Step((float)TimeSpan.FromMinutes(10).TotalSeconds);
            game.Host.ReportPause(false);
        }

        game.SkipToResult();
        Assert.Same(career, Game.instance);
        game.Tap(screen.continueButton);
        game.RunUntil(() => GameDriver.CurrentScreen is not MatchScreen);
        // Leaves a second in which a reload that comes too early, just after the match screen,
        // would show itself.
        game.RunFor(1);
        Assert.Same(career, Game.instance);

        game.ContinueUntil<HomeScreen>();
        game.RunUntil(() => Game.instance != career);
        game.AwaitBoot();
        Assert.NotNull(GameDriver.Season.GetPreviousMatch());
        Assert.All(game.TakeErrors(), error => Assert.True(GameDriver.IsClockReport(error), error.Message));
    }

    /// <summary>
    /// Logs out without waiting for the payment to be answered, so the career shown after signing
    /// in must include a change made just before.
    /// </summary>
    [Fact]
    public void Signing_in_again_after_logging_out_shows_the_career_as_it_stands()
    {
        var money = Money;
        Earn();
        game.Open<OptionsScreen>();
        game.TapThrough("logOutButton", "confirmButton");
        game.Tap("recoverAccountGoogleButton");
        game.PlayUntil<HomeScreen>();

        Assert.Equal(money + 1, Money);
    }

    /// <summary>
    /// Even a kill 0 frames after the confirmation must start logged out. Each pass logs back in to
    /// check the holdings and to be ready for the next, and the loop ends once the title screen was
    /// already showing before the kill.
    /// </summary>
    [Fact]
    public void Killed_on_any_frame_of_logging_out_it_starts_logged_out_with_the_career_behind_continue()
    {
        var money = Money;
        Earn();
        game.RunUntil(() => Money == money + 1);
        var holdings = GameDriver.Holdings;
        for (var (frames, wasShown) = (0, false); !wasShown; frames++)
        {
            Assert.InRange(frames, 0, 30);
            game.Open<OptionsScreen>();
            game.Tap("logOutButton");
            game.Tap("confirmButton");
            game.RunFrames(frames);
            wasShown = GameDriver.IsIdle && GameDriver.CurrentScreen is TitleScreen;
            game.Kill();
            game.StartAgain();

            Assert.False(Game.isActive);
            Assert.IsType<TitleScreen>(GameDriver.CurrentScreen);
            game.LogBackIn();
            Assert.Equal(holdings, GameDriver.Holdings);
            game.SkipGreetings();
            game.CloseDialogs();
        }
    }

    /// <summary>The player was told that the old career goes for good; a new one only half made must not leave neither.</summary>
    [Fact]
    public void Killed_on_any_frame_of_starting_a_new_career_it_comes_back_with_the_old_career_or_the_new_one()
    {
        var (cameBack, wasShown) = (new HashSet<bool>(), false);
        for (var frames = 0; !wasShown; frames++)
        {
            Assert.InRange(frames, 0, 60);
            // Each pass needs a career of its own, as the one before may have been replaced by a
            // new one.
            using var career = GameDriver.NewCareer();
            var money = Money;
            Earn();
            career.RunUntil(() => Money == money + 1);
            var holdings = GameDriver.Holdings;
            career.Open<OptionsScreen>();
            // The new career has to open on its tutorial, which the last check relies on. The
            // setting is static, so it is put back even when a pass fails, or later tests would
            // run with it.
            DebugUtility.skipStartGameIntro = false;
            try
            {
                career.Tap("startNewGame");
                career.Tap("confirmButton");
                career.RunFrames(frames);
                wasShown = GameDriver.IsIdle && GameDriver.CurrentScreen is TutorialStageScreen;
                career.Kill();
                career.StartAgain();
            }
            finally
            {
                DebugUtility.skipStartGameIntro = true;
            }

            // The old career must come back with its holdings unchanged; the new one must stand at
            // its tutorial. Anything between the two fails.
            var isOld = GameDriver.IsPastTutorial && GameDriver.Holdings == holdings;
            var isNew = Game.isActive && Game.instance.gameStateManager.currentState is NewGameState
                && GameDriver.CurrentScreen is TutorialStageScreen;
            Assert.True(isOld || isNew, $"Killed {frames} frames after confirming, it came back on {GameDriver.CurrentScreen}.");
            cameBack.Add(isOld);
        }

        // Both outcomes must have been met, or the kills did not reach from before the change to
        // after it.
        Assert.Equal(2, cameBack.Count);
    }

    /// <summary>
    /// Escape is pressed while the dialog is up, and the screen is checked only after it has gone
    /// and the game has settled, so that a delayed step back would be seen too.
    /// </summary>
    [Fact]
    public void Escape_does_nothing_behind_the_loading_dialog()
    {
        game.Open<StoreScreen>();
        UILoadingDialogBox.ShowDialog();
        game.Press(Key.Escape);
        UILoadingDialogBox.HideDialog();
        game.Settle();

        Assert.IsType<StoreScreen>(GameDriver.CurrentScreen);
    }

    [Fact]
    public void A_save_of_a_newer_version_is_turned_away_every_time()
    {
        var isStored = false;
        var request = new RequestSetClientVersion { userData = new() { version = "2024.10.0" }, languageTag = "Language_English" };
        AzureFunction.SetClientVersion.Call<SetClientVersionResult>(request, _ => isStored = true);
        game.RunUntil(() => isStored);

        // The second start shows that being turned away once does not alter the save in a way that
        // lets it in.
        for (var start = 0; start < 2; start++)
        {
            game.Stop();
            game.BeginAgain();
            game.RunFor(10);
            Assert.True(GameDriver.IsShowing<UIUpdateGameDialogBox>());
            Assert.False(Game.isActive);
        }
    }

    /// <summary>
    /// Returns before the change is answered; a test that needs it stored waits for the money to
    /// rise.
    /// </summary>
    private static void Earn() => Game.instance.financesManager.ExecuteTransaction(new FinanceModifyData { moneyAmount = 1 });

    /// <summary>
    /// Call it only when a reload is due. Waiting first for the old career to go keeps it from
    /// being mistaken for the reloaded one, and clearing greetings and dialogs leaves the home
    /// screen free for the next tap.
    /// </summary>
    private void AwaitHome()
    {
        game.RunUntil(() => !Game.isActive);
        game.AwaitBoot();
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        game.SkipGreetings();
        game.CloseDialogs();
    }
}
