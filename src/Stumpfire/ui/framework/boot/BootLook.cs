namespace Stumpfire.UI;

/// <summary>What the screens before and between play have in common.</summary>
public static class BootLook
{
    private const string GameName = "Stumpfire";
    private const string LogoArt = "Art/Logo";

    private static readonly ManualResetEventSlim UnderWay = new();
    private static bool isReadingAhead;

    /// <summary>
    /// Starts reading, on spare threads, the art, the texts and the cuts of the font that the logo is drawn with, for the
    /// first picture waits for them and the window takes a while to open. The logo's art is read on a thread of its own
    /// from the first moment, for on a busy machine that takes longer than the window's opening, and the threads that the
    /// rest is read on are soon busy with the save; setting the rest going takes the best part of a tenth of a second by
    /// itself, so another thread does that. Call it on the main thread, first thing.
    /// </summary>
    public static void ReadAhead()
    {
        if (isReadingAhead)
            return;
        isReadingAhead = true;
        Begin("Logo", static () =>
        {
            Sprite? logo;
            try
            {
                logo = Assets.Load<Sprite>(LogoArt);
            }
            finally
            {
                Begin("Boot texts", static () =>
                {
                    try
                    {
                        Localisation.ReadAhead();
                        Fonts.OpenAhead(new FontStyle(FontWeight.ExtraBold, Italic: true), new FontStyle(FontWeight.Bold));
                    }
                    finally
                    {
                        UnderWay.Set();
                    }
                });
            }
            logo?.Read();
        });
    }

    /// <summary>Waits until what <see cref="ReadAhead"/> reads is under way, so that the first loads take it rather than read afresh.</summary>
    public static void AwaitReadAhead()
    {
        if (isReadingAhead)
            UnderWay.Wait();
    }

    private static void Begin(string name, Action read)
    {
        var thread = new Thread(() =>
        {
            // What cannot be read ahead is read, and reported, where it is first drawn.
            try
            {
                read();
            }
            catch (Exception)
            {
            }
        });
        thread.IsBackground = true;
        thread.Name = name;
        thread.Start();
    }

    /// <summary>The logo above the middle of a plain screen, with the given things at its foot.</summary>
    public static Node UnderLogo(params Node?[] inFoot) =>
        Layers(
            Logo().Pinned(0.5f, 0.6f),
            Column(inFoot).Gap(Space.Medium).Pad(new Insets(140, 0, 140, 160)).Placed(Align.Stretch, Align.End));

    /// <summary>The boot's progress bar with the words above it.</summary>
    public static Node Bar() => Column(Strong().Centred(), Meter(Palette.Money));

    /// <summary>The line of small print under the bar.</summary>
    public static Node SmallPrint() => Caption().FontSize(24).Centred().MinHeight(Space.Margin);

    public static Node Logo() =>
        Column(
            Layers(Glow(Palette.Warning.WithAlpha(0.45f)).Filling(-220), Picture(LogoArt)).Sized(460),
            Title(GameName).FontSize(136).Set<Label>(label => label.Gradient = (Palette.Text, Palette.Money)).Shadowed(),
            SectionLabel(Texts.GameSubtitle).FontSize(36))
        .Gap(Space.Tiny).Centred();

    /// <summary>Moves a progress bar by at most its full width in a second, or this many, so that it never jumps.</summary>
    public static void CreepTowards(this Slider inBar, float inProgress, float inWidthsASecond = 1) =>
        inBar.NormalizedValue = Maths.MoveTowards(inBar.NormalizedValue, inProgress, Time.UnscaledDelta * inWidthsASecond);
}
