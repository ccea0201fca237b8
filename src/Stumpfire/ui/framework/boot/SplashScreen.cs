using System.Collections;

namespace Stumpfire.UI;

/// <summary>Covers the first moments of a run with the logo, and fades once the boot screen is up behind it.</summary>
public class SplashScreen : Component
{
    private const float OpeningSeconds = 1;
    private const float LongestStep = 1f / 15;

    // What is compiled ahead begins once the boot screen's bar has visibly moved on from where the logo's left it, for
    // its first stroke holds a frame for half a second on a new machine; but it waits no longer than this for a bar that
    // the boot's own steps leave standing.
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
    private float mBootBarFrom;

    /// <summary>
    /// How much of the boot's bar the bar under the logo fills by itself, step by step as the game starts, before the boot
    /// screen is up to tell the rest.
    /// </summary>
    public const float OwnShare = 0.2f;

    private static readonly int StartSteps = Enum.GetValues<StartStep>().Length;

    public static bool hasCompletedSplashSequence => !isUp;

    public static bool isUp => Scenes.Find(nameof(SplashScreen)) is not null;

    /// <summary>Where the bar under the logo stands, or nothing if the logo is not up.</summary>
    public static float? barShown => Scenes.FindAll<SplashScreen>().FirstOrDefault()?.mBar.NormalizedValue;

    public static void Show()
    {
        if (isUp)
            return;

        // The logo comes first; what is compiled ahead waits for the boot screen's bar. Both are painted on the processor
        // until the first screen, so that neither waits for the card to compile its shaders.
        Host.Current.HoldsRehearsal = true;
        Host.Current.PaintsOnProcessor = true;
        Scenes.Register(nameof(SplashScreen), () => new SplashScreen().Build());
        Scenes.LoadNow(nameof(SplashScreen));
    }

    /// <summary>
    /// Moves the bar through its own stretch as a step of the game's start is done, never back. The steps that come
    /// before any frame, or hold up the first, are shown at once; each of the others has a frame of its own, which shows
    /// it. Nothing happens where the logo is not up, as on a reload.
    /// </summary>
    public static void Reached(StartStep inStep)
    {
        if (Scenes.FindAll<SplashScreen>().FirstOrDefault() is not { } splash)
            return;

        var bar = OwnShare * ((int)inStep + 1) / StartSteps;
        if (bar <= splash.mBar.NormalizedValue)
            return;
        splash.mBar.NormalizedValue = bar;
        if (inStep <= StartStep.BootBegun)
            Host.Current.ShowNow();
        BootLook.BarHasMoved();
    }

    protected override void OnFirstFrame() => StartRoutine(Play());

    protected override void OnDestroyed()
    {
        Host.Current.HoldsRehearsal = false;
        Host.Current.PaintsOnProcessor &= UIManager.instance?.currentScreen is LegalScreen;
    }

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
        if (UIManager.instance?.currentScreen is not LegalScreen boot)
            return;
        if (mBootShownAt < 0)
            (mBootShownAt, mBootBarFrom) = (Time.UnscaledElapsed, boot.loadingSlider.NormalizedValue);
        if (mBar.NormalizedValue >= mBootBarFrom + FirstMove || Time.UnscaledElapsed - mBootShownAt >= LongestHeld)
            Host.Current.HoldsRehearsal = false;
        mBar.NormalizedValue = boot.loadingSlider.NormalizedValue;
        mWords.Text = boot.loadingLabel.Text;
        mSmallPrint.Text = boot.playfabID.Text;
    }

    private Node Build() =>
        Layers(Layers(
                Scrim().Tinted(Palette.Ground),
                BootLook.UnderLogo(
                        BootLook.Bar().Set<Label>(words => mWords = words).Set<Slider>(bar => mBar = bar),
                        BootLook.SmallPrint().Set<Label>(line => mSmallPrint = line))
                    .With(new NodeGroup(), out logoCanvas))
            .With(new NodeGroup(), out backgroundCanvas))
        .Named(nameof(SplashScreen)).OnLayer(SortOrders.Splash).With(this);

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
