/*
 * Lays out the fans dialog: the crowd and its cap on top, then one column for money that is ready
 * and one for the wait. Both columns go into stateContainers, and SetState shows one of them by
 * using the State value as index. They must therefore stay in the order of the enum, with Collect
 * first and Collected second.
 */
namespace Stumpfire.UI;

public partial class UIFansDialogBox
{
    protected override Node Build() =>
        Frame(
            Heading(Texts.FansDialogTitle),
            Row(
                    Picture("Art/Currency/fans").Sized(180),
                    Column(
                            Score().FontSize(84).Tinted(Palette.Fans).Into(ref fansLabels),
                            Phrase(Caption(Texts.FansDialogLimit), Strong().FontSize(28).Into(ref fansCapLabels)))
                        .Gap(0))
                .Gap(Space.Margin)
                .Centred(),
            Paragraph(Texts.FansDialogBody),
            Column(
                    Well(Strong(Texts.FansDialogTakings).Flex(), Score().FontSize(52).Into(ref income)),
                    ClaimButton(Texts.Collect).OnTap(OnCollectButton).As(out collectButton))
                .Gap(Space.Medium)
                .Into(ref stateContainers),
            Column(Fact(Texts.FansDialogNext, Strong().Into(ref remainingTime)), Meter(Palette.Money).As(out collectSlider))
                .Pad(0, Space.Small)
                .Into(ref stateContainers));
}
