/*
 * Builds the progress towards the match prize and, in the same space, the claim button that
 * replaces it. It also prepares the particles and the animation for a newly counted match: the
 * trigger releases particles after 0.3 seconds, and the widget pulses from 1 to 1.6 seconds before
 * it rests.
 */
namespace Stumpfire.UI;

public partial class UIMatchPrizePackWidget
{
    private const string PrizeArt = "Art/Packs/match_epic";

    public Node Build()
    {
        var progress = Well(
            Picture(PrizeArt).Sized(54, 72).Tilted(6),
            Column(
                Row(Strong().FontSize(27).As(out matchesCountLabel), Caption("/"), Caption().As(out matchesTargetLabel))
                    .Gap(2).Centred(),
                Meter(Palette.Money, 12).Tinted(Palette.PanelTop).As(out fillbar))
            .Gap(6).Flex());
        // Comes after the progress block, because that assigns fillbar, the target the particles
        // fly to. The expression copies the Homing preset, leaving the preset itself unchanged.
        particleData = UIParticleWidget.TriggerInformation.Homing with
        {
            particleSprite = Sprites.Icon("cricket"),
            spriteColor = Palette.Money,
            burstParticleCount = 1,
            targetTransform = fillbar.Node,
        };
        // ShowClaim switches between the two layers, so regularContainer must hold the progress
        // and claimContainer the button.
        return Layers(
                new TextHelpInfo().Build(progress.Gap(12).Pad(Space.Small, 0), Paragraph().As(out textHelpLabel), inSide: 1)
                    .Into(ref regularContainer),
                ButtonOf(
                    Surface.Gold, Picture(PrizeArt).Sized(48, 64), Heading(Texts.HomeClaim).FontSize(30).Tinted(Surface.Gold.Ink))
                    .Gap(Space.Tiny).Pad(12, 0).Beckoning().Hidden().Named("claimMatchPrize")
                    .As(out claimButton).As(out claimContainer))
            .Sized(204, Space.Button)
            .Animated(out matchCountAnimator, clips => clips
                .State("Idle").Rest()
                .State(IncreaseMatchCount, 1.6f).OnTrigger(IncreaseMatchCount).At(0.3f, TriggerParticles)
                .During(1, 1.6f).Pulse(1.15f).Then("Idle"))
            .With(this);
    }
}
