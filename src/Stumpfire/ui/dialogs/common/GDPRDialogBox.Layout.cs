/*
 * Lays out the notice with blank texts for Show to fill; each answer's button and label come from
 * the same node, so both are captured together.
 */
namespace Stumpfire.UI;

public partial class GDPRDialogBox
{
    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        return Modal(
            Row(Icon("shield-check", NoticeIconSize, Palette.Fans)).Centred(),
            Heading().Wrapped().Centred().As(out title),
            Paragraph().As(out text),
            AnswerRow(
                QuietButton().As(out CancelButton).As(out cancelLabel).OnTap(OnCancelButton),
                TextButton(Surface.Go).As(out ConfirmButton).As(out confirmLabel).OnTap(OnConfirmButton)));
    }
}
