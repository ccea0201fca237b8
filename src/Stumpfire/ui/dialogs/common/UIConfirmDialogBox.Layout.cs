namespace Stumpfire.UI;

public partial class UIConfirmDialogBox
{
    private const float IconSize = 130;
    private const float PictureSize = 260;

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        iconContainer =
        [
            Icon("trash", IconSize, Palette.Loss),
            Icon("warning", IconSize, Palette.Warning),
            Icon("first-aid", IconSize, Palette.Warning),
            Icon("coins", IconSize, Palette.Money),
            Icon("handshake", IconSize, Palette.Fans),
            Icon("user-minus", IconSize, Palette.Loss),
            Icon("monitor", IconSize, Palette.Warning),
            new UIKitMakerWidget().Build().Sized(PictureSize).As(out kitMaker),
            Picture().Sized(PictureSize).Into(ref badgeImages),
            Icon("fast-forward", IconSize, Palette.Fans),
            Icon("globe", IconSize, Palette.Fans),
        ];

        return Layers(
            Scrim().Tinted(Palette.Ground).Hidden().As(out background),
            Modal(
                Row(iconContainer).Centred().As(out iconParentContainer),
                Layers(Heading().Wrapped().Centred().As(out titleText)).Pad(Space.Target, Space.Tiny).As(out titleTextContainer),
                Paragraph().As(out contentText).As(out contentTextContainer),
                Split(
                    QuietButton(Texts.Cancel).Into(ref closeButtons),
                    TextButton(Surface.Go, Texts.Ok).As(out confirmButton)).Pad(0, Space.Tiny),
                Split(
                    QuietButton(Texts.HavingProblems).As(out problemsButton),
                    QuietButton(Texts.HelpCentre).As(out helpCenterButton)).As(out problemsPanelContainer),
                CornerClose()));
    }
}
