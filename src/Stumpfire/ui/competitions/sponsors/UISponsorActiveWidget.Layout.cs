/*
 * Builds the two looks of the deal widget: Build lists the objectives under the contract row, and
 * BuildComplete puts a finished message there instead. Each sets only its own matches label and
 * leaves the other null, which Setup allows for.
 */
namespace Stumpfire.UI;

public partial class UISponsorActiveWidget
{
    public Node Build() =>
        Scroll(
            [
                Contract(Strong().As(out remainingMatchesLabel)),
                .. Enum.GetValues<SponsorTarget>()[..^1].Select(target => new UISponsorTarget().Build(target).Into(ref targets)),
            ])
            .With(this);

    public Node BuildComplete() =>
        Column(
                Contract(Strong().As(out targetsCompleteMatchesLabel)),
                Panel(
                        Shop.Showpiece(Row(Icon("seal-check", 260, Palette.Gain)).Centred(), Palette.Gain).Height(460),
                        Title(Texts.SponsorAllDone).Centred(),
                        Paragraph(Texts.SponsorAllDoneBody).Tinted(Palette.Quiet))
                    .Flex().Aligned(Align.Stretch, Align.Center))
            .With(this);

    /// <summary>
    /// The order of the children matters: data has to be assigned by the first one before the
    /// second can store the slider in it.
    /// </summary>
    private Node Contract(Node inMatchesLeft) =>
        Row(
                new UIKitMakerWidget().Build().Sized(240).As(out kitMakerWidget),
                Column(
                        new UISponsorData().BuildRow().As(out data),
                        new UISegmentSlider().Build().As(out data.timeRemainingSlider),
                        inMatchesLeft.Tinted(Palette.Fans))
                    .Flex())
            .Gap(Space.Medium).Pad(Space.Margin).Backed(Surface.Panel);
}
