using static Stumpfire.UI.Layouts;

namespace Stumpfire.Desktop;

internal sealed partial class RefusalWindow
{
    /// <summary>The canvas is 1920 units high in any window, so in this small one everything is built larger.</summary>
    private const float Enlargement = 2.6f;

    private const float WarningSize = 130;

    /// <summary>In canvas units before the enlargement, with room for a few lines of explanation.</summary>
    private static readonly Vector2 NoticeSize = new(860, 700);

    /// <summary>A question's window is taller, and its text a little smaller, to leave room for the answers.</summary>
    private static readonly Vector2 QuestionSize = new(800, 1000);

    private const float QuestionEnlargement = 1.9f;

    private Node Build(string sentence, bool asks)
    {
        var notice = Column(
                Row(Icon("warning", WarningSize, Palette.Warning)).Centred(),
                Paragraph().Set<Label>(label => (label.ReadsTags, label.Text) = (false, sentence)),
                asks ? Answers() : PrimaryButton(Texts.Ok).OnTap(Host.Current.Quit))
            .Gap(Space.Large).Aligned(Align.Stretch, Align.Center);
        (notice.Size, notice.LocalScale) = asks
            ? (QuestionSize, new Vector3(QuestionEnlargement))
            : (NoticeSize, new Vector3(Enlargement));
        return new Node().With(new Canvas { FillsWindow = true }).With(this).WithChildren(notice);
    }

    private Node Answers() =>
        Column(
            [
                .. choices.Select((choice, index) =>
                    (index == 0 ? PrimaryButton(choice) : SecondaryButton(choice)).OnTap(() => Choose(index)).Named($"choice{index}")),
                QuietButton(Texts.SaveQuit).OnTap(Host.Current.Quit).Named("quit"),
            ])
            .Gap(Space.Medium).Aligned(Align.Stretch, Align.Center);
}
