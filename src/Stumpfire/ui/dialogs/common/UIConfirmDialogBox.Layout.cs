/*
 * Builds the nodes of the confirm dialog and hands them to the fields that Setup, PaintConfirm and
 * ShowBackground change afterwards, so Build has to run before them. The pictures stand in one
 * row, of which Setup shows one; below it come the title, the text, the answers and the help
 * buttons. The background starts hidden, and ShowBackground turns it on.
 */
namespace Stumpfire.UI;

public partial class UIConfirmDialogBox
{
    private const float PictureSize = 260;

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        // The order must match the Icon enum, since Setup uses its value as the index: KitPurchase
        // is 7 and finds the kit maker, the eighth entry.
        iconContainer =
        [
            Icon("trash", NoticeIconSize, Palette.Loss),
            Icon("warning", NoticeIconSize, Palette.Warning),
            Icon("first-aid", NoticeIconSize, Palette.Warning),
            Icon("coins", NoticeIconSize, Palette.Money),
            Icon("handshake", NoticeIconSize, Palette.Fans),
            Icon("user-minus", NoticeIconSize, Palette.Loss),
            Icon("monitor", NoticeIconSize, Palette.Warning),
            new UIKitMakerWidget().Build().Sized(PictureSize).As(out kitMaker),
            Picture().Sized(PictureSize).Into(ref badgeImages),
            Icon("fast-forward", NoticeIconSize, Palette.Fans),
            Icon("globe", NoticeIconSize, Palette.Fans),
        ];

        return Layers(
            Scrim().Tinted(Palette.Ground).Hidden().As(out background),
            Modal(
                Row(iconContainer).Centred().As(out iconParentContainer),
                Layers(Heading().Wrapped().Centred().As(out titleText)).Pad(Space.Target, Space.Tiny).As(out titleTextContainer),
                Paragraph().As(out contentText).As(out contentTextContainer),
                AnswerRow(
                    QuietButton(Texts.Cancel).Into(ref closeButtons),
                    TextButton(Surface.Go, Texts.Ok).As(out confirmButton).As(out mConfirmText).As(out mConfirmInk)),
                Split(
                    QuietButton(Texts.HavingProblems).As(out problemsButton),
                    QuietButton(Texts.HelpCentre).As(out helpCenterButton)).As(out problemsPanelContainer),
                CornerClose()));
    }
}
