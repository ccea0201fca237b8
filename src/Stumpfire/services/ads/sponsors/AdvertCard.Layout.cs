/*
 * Lays out a sponsor's advert as a modal: a heading with a skip button, the poster, a progress bar
 * and a countdown. Build hands the bar and the countdown text to fields, so they can be updated
 * after the layout exists. A rewarded advert gets another bar colour and a warning about skipping.
 */
namespace Stumpfire.Services;

public sealed partial class AdvertCard
{
    private const float PosterHeight = 900;
    private const float MarkSize = 380;
    private const float SymbolSize = 228;
    private const float NameSize = 84;
    private const float SloganSize = 44;

    public Node Build() => Layers(
        Modal(
            Row(SectionLabel(Texts.AdvertHeading).Flex(), IconButton("x-bold").Named("skipAdvert").OnTap(Skip)),
            Poster(),
            FillBar(out mProgress, inIsRewarded ? Palette.Money : Palette.Fans),
            Strong().Centred().As(out mCountdown),
            inIsRewarded ? Caption(Texts.AdvertSkipWarning).Centred() : null))
        .Named(nameof(AdvertCard)).OnLayer(SortOrders.Alert).With(this);

    private Node Poster() =>
        Column(
            Row(Mark()).Centred(),
            Title(inPitch.Name).FontSize(NameSize).Centred(),
            Paragraph(inPitch.Slogan).FontSize(SloganSize))
        .Aligned(Align.Stretch, Align.Center).Gap(Space.Large).Pad(Space.Large).Height(PosterHeight)
        .Backed(Surface.Of(inPitch.Color));

    /// <summary>
    /// The icon takes the pitch's colour, as the poster behind does, so the flat backing is needed
    /// to make it visible.
    /// </summary>
    private Node Mark() =>
        Row(Icon(inPitch.Icon, SymbolSize, inPitch.Color))
            .Centred().Sized(MarkSize).Backed(Surface.Flat(Palette.Text), Space.Round);
}
