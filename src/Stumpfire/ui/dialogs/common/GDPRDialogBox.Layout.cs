namespace Stumpfire.UI;

public partial class GDPRDialogBox
{
    private const float IconSize = 130;

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        return Modal(
            Row(Icon("shield-check", IconSize, Palette.Fans)).Centred(),
            Heading().Wrapped().Centred().As(out title),
            Paragraph().As(out text),
            Split(
                QuietButton().As(out CancelButton).As(out cancelLabel).OnTap(OnCancelButton),
                TextButton(Surface.Go).As(out ConfirmButton).As(out confirmLabel).OnTap(OnConfirmButton)).Pad(0, Space.Tiny));
    }
}
