namespace Stumpfire.Journeys;

public sealed class FirstStartTests
{
    /// <summary>
    /// A window that has yet to compile the shaders of the first screens would stop on their first frames, so the boot
    /// screen stays, its bar short of full, until it has.
    /// </summary>
    [Fact]
    public void TheBootBarTellsWhatTheWindowHasCompiledAheadAndTheFirstScreenWaitsForAllOfIt()
    {
        using var game = GameDriver.Launch();
        game.Host.CompiledAhead = 0;
        game.RunUntil(() => App.instance?.appStateManager.currentState is AppReadyState);
        game.RunFor(5);

        var boot = Assert.IsType<LegalScreen>(GameDriver.CurrentScreen);
        Assert.InRange(boot.loadingSlider.NormalizedValue, 0.45f, 0.55f);

        game.Host.CompiledAhead = 0.5f;
        game.RunFor(1);
        Assert.IsType<LegalScreen>(GameDriver.CurrentScreen);
        Assert.InRange(boot.loadingSlider.NormalizedValue, 0.7f, 0.8f);

        game.Host.CompiledAhead = 1;
        game.PlayUntil<TutorialStageScreen>();
    }
}
