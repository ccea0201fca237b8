/*
 * Lays out a currency counter as a tappable row of icon, value and trailer, and defines the
 * animation states that are played by name. Trailer can be overridden; it runs while the row is
 * being made, before the component is attached.
 */
namespace Stumpfire.UI;

public partial class UICurrencyWidget
{
    /// <summary>
    /// BulgeEnd starts at the scale where BulgeStart stops, so playing it second avoids a jump in
    /// size.
    /// </summary>
    private const float Bulge = 1.06f;

    public Node Build(string inIcon, Color inColor) =>
        Row(Icon(inIcon, 48, inColor).As(out icon), Strong().FontSize(34).RightAligned().Flex().As(out valueLabel), Trailer())
            .Gap(Space.Tiny)
            .Pad(Space.Small + 4, 0)
            .Height(Space.Target)
            .Backed(Surface.Glass, Space.Round)
            .Tappable()
            .OnTap(OnButtonClick)
            .With(this)
            .Animated(out animator, clips => clips
                .State("Idle", 0.01f).Rest()
                .State(BulgeStart, 0.12f).Scale(1, Bulge)
                .State(BulgeEnd, 0.15f).Scale(Bulge, 1)
                .State(OnParticleHit, 0.12f).On(icon.Node).Pulse(1.3f)
                .State(nameof(OnMoneySpent), 0.2f).On(icon.Node).Wobble());

    /// <summary>What follows the value: here, the sign that more can be had.</summary>
    protected virtual Node Trailer() => Icon("plus-circle", 30, Palette.Gain).Into(ref interactionContainers);

    protected override void OnAttached() => container = Node;
}
