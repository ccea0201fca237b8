namespace Stumpfire.Journeys;

/// <summary>
/// A window that has yet to compile the shaders of the first screens would stop on their first frames, so the boot screen
/// stays, its bar telling that work with the boot's, until it has; but a slow machine is not kept waiting long for it.
/// </summary>
public sealed class FirstStartTests
{
    [Fact]
    public void TheLogoShowsBeforeTheGameIsAssembledAndItsBarMovesAsTheGameStartsUntilTheBootScreensBarCarriesOn()
    {
        var shown = new List<(bool IsAssembled, float? Bar, int Frames)>();
        using var game = GameDriver.Launch(beforeStart: host =>
            host.ShownNow += () => shown.Add((App.exists, SplashScreen.barShown, Time.FrameCount)));

        // No frame has run: each of these pictures was put on the screen while the game was being put together.
        Assert.Equal((false, 0f, 0), shown[0]);
        Assert.All(shown, picture => Assert.Equal(0, picture.Frames));
        Assert.True(shown.Count >= 4, $"{shown.Count} pictures");
        AssertRises(shown.Select(picture => picture.Bar!.Value));

        // The first frame holds the screen for long, and shows the bar move on at once as its work is done.
        shown.Clear();
        game.RunFrames();
        Assert.True(shown.Count >= 2, $"{shown.Count} pictures in the first frame");
        List<float> bars = [.. shown.Select(picture => picture.Bar!.Value)];

        // Then the frames that load the boot's screens move it on, until the boot screen's bar takes up from where it stands.
        while (GameDriver.CurrentScreen is not LegalScreen)
        {
            game.RunFrames();
            bars.Add(SplashScreen.barShown!.Value);
        }
        var boot = (LegalScreen)GameDriver.CurrentScreen!;
        Assert.True(bars.Zip(bars.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(", ", bars));
        Assert.True(bars.Distinct().Count() >= 4, string.Join(", ", bars));
        Assert.InRange(bars[^1], SplashScreen.OwnShare, SplashScreen.OwnShare + 0.1f);
        Assert.InRange(boot.loadingSlider.NormalizedValue, SplashScreen.OwnShare, SplashScreen.OwnShare + 0.1f);
    }

    [Fact]
    public void TheFirstPictureIsDrawnFromPixelsShapesAndTextWithoutReadingVectorArt()
    {
        List<Sprite>? drawn = null;
        using var game = GameDriver.Launch(beforeStart: host => host.ShownNow += () =>
            drawn ??= [.. Scenes.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>()]);

        Assert.Contains(BootLook.LogoPicture, drawn!);
        Assert.All(drawn!, sprite => Assert.IsNotType<SvgSprite>(sprite));
    }

    private static void AssertRises(IEnumerable<float> bars) =>
        Assert.True(bars.Zip(bars.Skip(1)).All(pair => pair.Second > pair.First), string.Join(", ", bars));

    [Fact]
    public void TheBootBarTellsTheCompilingOrTheWaitForItWhicheverIsFurtherAndShowsItsEndBeforeTheFirstScreenComes()
    {
        using var game = ReadyOnTheBootScreen(compiledAhead: 0);

        // Nothing is compiled yet, but the wait for it is partly over.
        var boot = Assert.IsType<LegalScreen>(GameDriver.CurrentScreen);
        var waiting = boot.loadingSlider.NormalizedValue;
        Assert.InRange(waiting, 0.67f, 0.95f);

        game.Host.CompiledAhead = 0.97f;
        game.RunFor(0.5f);
        Assert.IsType<LegalScreen>(GameDriver.CurrentScreen);
        Assert.InRange(boot.loadingSlider.NormalizedValue, Math.Max(waiting, 0.95f), 0.995f);

        var barShownLast = WatchTheBar(game, boot);
        game.Host.CompiledAhead = 1;
        game.PlayUntil<TutorialStageScreen>(seconds: 1);
        Assert.Equal(1, barShownLast());
    }

    /// <summary>
    /// A career taken up again has its home screen loaded with the rest of the set, so the home screen is ready as soon
    /// as the bar reaches its end: the bar is still shown there before the home screen comes, whether the shaders are
    /// stored from an earlier run or the bar counts down to the wait for them.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ACareerTakenUpAgainShowsTheBarAtItsEndBeforeTheHomeScreen(float compiledAhead)
    {
        using var game = GameDriver.NewCareer();
        game.Stop();
        game.Host.CompiledAhead = compiledAhead;
        game.BeginAgain();
        game.RunUntil(() => GameDriver.CurrentScreen is LegalScreen);

        var boot = (LegalScreen)GameDriver.CurrentScreen!;
        float? barShownLast = null;
        game.AfterFrame = () =>
        {
            if (GameDriver.CurrentScreen == boot && !game.Host.HoldsPicture)
                barShownLast = boot.loadingSlider.NormalizedValue;
        };
        game.RunUntil(() => GameDriver.CurrentScreen is not LegalScreen, seconds: 10);

        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.Equal(1, barShownLast);
    }

    [Fact]
    public void TheFirstScreenShowsWholeWithTheCoachInThePictureThatFollowsTheBoots()
    {
        using var game = GameDriver.Launch();
        game.RunUntil(() => GameDriver.CurrentScreen is TutorialStageScreen);
        game.RunUntil(() => !game.Host.HoldsPicture, seconds: 1);

        var screen = GameDriver.CurrentScreen!;
        Assert.True(screen.Node.Get<Canvas>()!.Enabled && !screen.isComingIntoView);
        var shown = Driver.VisibleNodes().ToHashSet();
        Assert.Contains(Scenes.FindAll<UITutorialPopup>(), coach => shown.Contains(coach.bodyLabel.Node));
    }

    [Fact]
    public void OnASlowMachineTheFirstScreenWaitsOnlyAWhile()
    {
        using var game = ReadyOnTheBootScreen(compiledAhead: 0.2f);
        var barShownLast = WatchTheBar(game, Assert.IsType<LegalScreen>(GameDriver.CurrentScreen));

        game.PlayUntil<TutorialStageScreen>(seconds: 3);
        Assert.Equal(1, barShownLast());
    }

    [Fact]
    public void TheBootIsPaintedOnTheProcessorUntilTheFirstScreenAndCompilesAheadOnlyOnceItsBarHasMovedOrAfterAWhile()
    {
        using var game = GameDriver.Launch();
        game.RunFrames(1);
        var splash = Assert.Single(Scenes.FindAll<SplashScreen>());
        var parts = splash.Node.SelfAndDescendants(includeInactive: true).ToArray();
        Assert.True(Assert.Single(parts, part => part.Name == "Glow").ActiveInTree);
        Assert.NotNull(Assert.Single(parts.Select(part => part.Get<Label>()), label => label?.Text == "Stumpfire")!.Gradient);
        Assert.True(game.Host.HoldsRehearsal);
        Assert.True(game.Host.PaintsOnProcessor);

        // Nothing moves the bar here until it has compiled ahead, so only the wait lets the work begin.
        game.Host.CompiledAhead = 0;
        game.RunUntil(() => GameDriver.CurrentScreen is LegalScreen);
        var boot = (LegalScreen)GameDriver.CurrentScreen!;
        game.RunFrames(2);
        Assert.True(game.Host.HoldsRehearsal || boot.loadingSlider.NormalizedValue > 0);
        game.RunFor(0.35f);
        Assert.False(game.Host.HoldsRehearsal);

        // The splash has gone by now, and the boot screen keeps the processor until the first screen comes.
        game.RunUntil(() => Scenes.Find(nameof(SplashScreen)) is null);
        Assert.True(game.Host.PaintsOnProcessor);
        game.Host.CompiledAhead = 1;
        game.PlayUntil<TutorialStageScreen>(seconds: 5);
        Assert.False(game.Host.PaintsOnProcessor);
    }

    /// <summary>
    /// Where the boot's bar stood in the last picture of it, which stays until the first screen shows whole: the bar runs to
    /// its end before the first screen comes, whether the compiling is done or its time is up.
    /// </summary>
    private static Func<float?> WatchTheBar(GameDriver game, LegalScreen boot)
    {
        float? shownLast = null;
        game.AfterFrame = () => shownLast = game.Host.HoldsPicture ? shownLast : boot.loadingSlider.NormalizedValue;
        return () => shownLast;
    }

    /// <summary>A first start whose window has compiled that share of the first screens' shaders, a second after it is ready.</summary>
    private static GameDriver ReadyOnTheBootScreen(float compiledAhead)
    {
        var game = GameDriver.Launch();
        game.Host.CompiledAhead = compiledAhead;
        game.RunUntil(() => App.instance?.appStateManager.currentState is AppReadyState);
        game.RunFor(1);
        return game;
    }
}
