/*
 * Builds the energy bar: an icon, then three sliders stacked in one track for the preview, the
 * energy and the breakout mark, wired to the fields that Setup drives. The lightning and the main
 * fill share backingsToColor, so they change colour together.
 */
namespace Stumpfire.UI;

public partial class UIEnergyBar
{
    private const float Thickness = 18;

    public Node Build() =>
        Row(
                Layers(
                    Icon("lightning", 30).Into(ref backingsToColor),
                    Icon("fire", 30, Palette.Warning).Animated(animator => animator.State("Burn", 0.5f).Loop().Pulse(1.4f))
                        .Into(ref powerActiveContainers)),
                Layers(
                    Bar(Shape(Palette.Text.WithAlpha(0.3f))).As(out fillSliderPreview),
                    Bar(Shape(normalColor).Into(ref backingsToColor)).As(out fillSlider),
                    Bar(Layers(Shape(Palette.Text).Sized(5, Thickness + 10).Pinned(1, 0.5f))).As(out separatorSlider))
                    .Height(Thickness).Flex().Backed(Surface.Well with { Outline = Palette.Outline }, Space.Round))
            .Gap(6)
            .With(this);

    /// <summary>
    /// The same node is both child and fill. For the separator that fill is invisible and carries a
    /// thin mark pinned to its right edge, so the slider's value moves the mark.
    /// </summary>
    private static Node Bar(Node inFill) => new Node("Bar").WithChildren(inFill).With(new SliderHLW { FillNode = inFill });
}
