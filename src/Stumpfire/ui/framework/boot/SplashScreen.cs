using System.Collections;

namespace Stumpfire.UI;

/// <summary>Covers the first moments of a run with the logo, and fades once the boot screen is up behind it.</summary>
public class SplashScreen : Component
{
    private const float OpeningSeconds = 1;
    private const float LongestStep = 1f / 15;

    // What is compiled ahead begins once the bar has visibly moved, for its first stroke holds a frame for half a second
    // on a new machine; but it waits no longer than this for a bar that the boot's own steps leave standing.
    private const float FirstMove = 0.03f;
    private const float LongestHeld = 0.3f;

    public NodeGroup backgroundCanvas = null!;
    public NodeGroup logoCanvas = null!;
    public float displayDuration = 2;
    public float logoFadeDuration = 0.05f;
    public float backgroundFadeDuration = 0.2f;

    private Slider mBar = null!;
    private Label mWords = null!, mSmallPrint = null!;
    private float mBootShownAt = -1;
    private int mFrames;

    // The logo's glow has the window compile a blur of its own: it comes with the second picture, so that the first,
    // which a new machine waits for, shows the logo and its bar sooner. It lights up rather than changing what shows.
    private Node[] mGlows = [];

    public static bool hasCompletedSplashSequence => Scenes.Find(nameof(SplashScreen)) is null;

    public static void Show()
    {
        // The logo comes first; what is compiled ahead waits for the boot screen's bar.
        Host.Current.HoldsRehearsal = true;
        Scenes.Register(nameof(SplashScreen), () => new SplashScreen().Build());
        Scenes.LoadNow(nameof(SplashScreen));
    }

    protected override void OnFirstFrame() => StartRoutine(Play());

    protected override void OnDestroyed() => Host.Current.HoldsRehearsal = false;

    private static IEnumerator FadeOut(NodeGroup inLayer, float inSeconds)
    {
        for (var timer = 0f; timer < inSeconds; timer += Math.Min(Time.SmoothDelta, LongestStep))
        {
            inLayer.Alpha = EasingUtility.OutSin(1, 0, timer / inSeconds);
            yield return null;
        }

        inLayer.Alpha = 0;
    }

    /// <summary>
    /// The boot screen's bar shows under the logo from the first picture, as it stands on the boot screen behind, so that
    /// the logo never waits alone; and what is compiled ahead begins once that bar has moved, or has stood for a while.
    /// </summary>
    protected override void OnFrame()
    {
        if (++mFrames == 2)
            ShowGlow();
        if (UIManager.instance?.currentScreen is not LegalScreen boot)
            return;
        if (mBootShownAt < 0)
            mBootShownAt = Time.UnscaledElapsed;
        if (mBar.NormalizedValue >= FirstMove || Time.UnscaledElapsed - mBootShownAt >= LongestHeld)
            Host.Current.HoldsRehearsal = false;
        mBar.NormalizedValue = boot.loadingSlider.NormalizedValue;
        mWords.Text = boot.loadingLabel.Text;
        mSmallPrint.Text = boot.playfabID.Text;
    }

    private Node Build() => HoldBackGlow(
        Layers(Layers(
                Scrim().Tinted(Palette.Ground),
                BootLook.UnderLogo(
                        BootLook.Bar().Set<Label>(words => mWords = words).Set<Slider>(bar => mBar = bar),
                        BootLook.SmallPrint().Set<Label>(line => mSmallPrint = line))
                    .With(new NodeGroup(), out logoCanvas))
            .With(new NodeGroup(), out backgroundCanvas))
        .Named(nameof(SplashScreen)).OnLayer(SortOrders.Splash).With(this));

    private Node HoldBackGlow(Node inSplash)
    {
        var parts = inSplash.SelfAndDescendants(includeInactive: true).ToArray();
        mGlows = [.. parts.Where(part => part.Name == "Glow" && part.Active)];
        foreach (var glow in mGlows)
            glow.Active = false;
        return inSplash;
    }

    private void ShowGlow()
    {
        foreach (var glow in mGlows)
            glow.Active = true;
    }

    private IEnumerator Play()
    {
        yield return Wait.Seconds(OpeningSeconds);

        // A boot that fails has a dialog to show instead of the boot screen.
        var deadline = Time.UnscaledElapsed + displayDuration;
        yield return Wait.Until(() => UIManager.instance?.currentScreen is LegalScreen || Time.UnscaledElapsed > deadline);
        Host.Current.HoldsRehearsal = false;

        // The boot screen has the same logo in the same place, so the background goes first and the logo seems to stay.
        yield return FadeOut(backgroundCanvas, backgroundFadeDuration);
        yield return FadeOut(logoCanvas, logoFadeDuration);
        Scenes.Unload(nameof(SplashScreen));
    }
}
