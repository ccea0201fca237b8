using static Stumpfire.UI.Layouts;

namespace Stumpfire.Desktop;

internal sealed partial class RefusalWindow
{
    /// <summary>The canvas is 1920 units high in any window, so in this small one everything is built larger.</summary>
    private const float Enlargement = 2.6f;

    private const float WarningSize = 130;

    /// <summary>In canvas units before the enlargement, with room for a few lines of explanation.</summary>
    private static readonly Vector2 NoticeSize = new(860, 700);

    private Node Build(string sentence)
    {
        var notice = Column(
                Row(Icon("warning", WarningSize, Palette.Warning)).Centred(),
                Paragraph().Set<Label>(label => (label.ReadsTags, label.Text) = (false, sentence)),
                PrimaryButton(Texts.Ok).OnTap(Host.Current.Quit))
            .Gap(Space.Large).Aligned(Align.Stretch, Align.Center);
        (notice.Size, notice.LocalScale) = (NoticeSize, new Vector3(Enlargement));
        return new Node().With(new Canvas { FillsWindow = true }).With(this).WithChildren(notice);
    }
}
