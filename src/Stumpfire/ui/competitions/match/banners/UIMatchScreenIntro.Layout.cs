/*
 * Stacks three alternatives in one place: the plain banner, the batting explanation and the
 * bowling explanation. Both explanations start hidden, so the plain banner is what appears until
 * Show switches the container arrays filled here.
 */
namespace Stumpfire.UI;

public partial class UIMatchScreenIntro
{
    /// <summary>
    /// inButton is called twice, so it must make a new button each time rather than return a shared
    /// one.
    /// </summary>
    public Node Build(Node inWithoutIntro, Func<Node> inButton) =>
        Layers(
                inWithoutIntro.Into(ref offContainers),
                Modal(
                    Title(Texts.IntroBattingTitle).Centred(),
                    Tip("cricket", Palette.Fans, Texts.IntroBattingStance),
                    Tip("fire", Palette.Money, Texts.IntroBattingEnergy),
                    Tip("anchor", Palette.Gain, Texts.IntroHoldStrike),
                    inButton()).Hidden().Into(ref battingIntroContainers),
                Modal(
                    Title(Texts.IntroBowlingTitle).Centred(),
                    Tip("baseball", Palette.Fans, Texts.IntroBowlingStance),
                    Tip("fire", Palette.Money, Texts.IntroBowlingEnergy),
                    Tip("shield", Palette.Gain, Texts.IntroField),
                    inButton()).Hidden().Into(ref bowlingIntroContainers))
            .With(this);

    private static Node Tip(string inIcon, Color inColor, TextId inText) =>
        Well(Icon(inIcon, 72, inColor), Body(inText).Wrapped().Flex()).Gap(Space.Medium).Pad(Space.Medium);
}
