namespace Stumpfire.UI;

/// <summary>What the screens before and between play have in common.</summary>
public static class BootLook
{
    private const string GameName = "Stumpfire";

    // The logo is drawn from pixels made from its art, Art/Logo, by the content tool: it is the first picture, and reading
    // vector art for the first time takes longer than the window's opening on a busy machine.
    private const string LogoArt = "Art/Rasters/Logo";

    // The screens that load behind the logo draw vector art, and the first piece read starts the library that reads it,
    // which takes about a third of a second of a core: the logo's thread reads the logo's own art once the bar under it
    // has moved, so that neither the first picture nor the frames after it wait for that start.
    private const string VectorArt = "Art/Logo";
    private static readonly ManualResetEventSlim BarMoved = new();

    private static readonly ManualResetEventSlim UnderWay = new();
    private static bool isReadingAhead;

    /// <summary>The logo's picture, which is also the window's icon.</summary>
    public static Sprite LogoPicture =>
        Assets.Load<Sprite>(LogoArt) ?? throw new FileNotFoundException($"There is no sprite at {LogoArt}.");

    /// <summary>
    /// Starts reading, on spare threads, the pixels, the texts and the cuts of the font that the logo is drawn with, for
    /// the first picture waits for them and the window takes a while to open. The logo's pixels are read on a thread of
    /// their own from the first moment, for the threads that the rest is read on are soon busy with the save; setting the
    /// rest going takes the best part of a tenth of a second by itself, so another thread does that. Call it on the main
    /// thread, first thing.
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
            BarMoved.Wait();
            Assets.Load<Sprite>(VectorArt)?.Read();
        });
    }

    /// <summary>Tells the thread that <see cref="ReadAhead"/> started that the bar under the logo has first moved.</summary>
    public static void BarHasMoved() => BarMoved.Set();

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
