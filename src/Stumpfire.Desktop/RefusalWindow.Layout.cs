using static Stumpfire.UI.Layouts;

namespace Stumpfire.Desktop;

internal sealed partial class RefusalWindow
{
    /// <summary>The canvas is 1920 units high in any window, so in this small one everything is built larger.</summary>
    private const float Enlargement = 2.6f;

    /// <summary>A question's window leaves room for its answers, so its text is built a little smaller.</summary>
    private const float QuestionEnlargement = 1.9f;

    /// <summary>In a wide window the card keeps to lines that the eye can follow: at most this much wider than it is tall.</summary>
    private const float WidestShape = 1.3f;

    private const float WarningSize = 110;
    private const float WarningGlow = 0.45f;

    private Node frame = null!;
    private Node card = null!;
    private float enlargement;

    /// <summary>A card like the game's dialogs, a margin in from the window's edges, which it follows when resized.</summary>
    private Node Build(string sentence, bool asks)
    {
        enlargement = asks ? QuestionEnlargement : Enlargement;
        frame = Column(
                Panel(
                        WarningSign(),
                        Paragraph().Set<Label>(label => (label.ReadsTags, label.Text) = (false, sentence)).Named("sentence"),
                        asks ? Answers() : PrimaryButton(Texts.Ok).OnTap(Host.Current.Quit).Named("ok"))
                    .Gap(Space.Medium).Placed(Align.Stretch, Align.Center).As(out card))
            .Pad(Space.Margin).Aligned(Align.Stretch, Align.Center);
        FitFrame();
        return new Node().With(new Canvas { FillsWindow = true }).With(this).WithChildren(frame);
    }

    /// <summary>Glowing, as the game's own notices are.</summary>
    private static Node WarningSign() =>
        Row(Layers(
                Glow(Palette.Warning.WithAlpha(WarningGlow)).Filling(-Space.Large),
                Icon("warning", WarningSize, Palette.Warning)))
            .Centred().Pad(0, Space.Small);

    /// <summary>Follows the window's size, and builds smaller where a long sentence would otherwise run off its foot.</summary>
    private void FitFrame()
    {
        var room = frame.Size.Y - (2 * Space.Margin);
        if (room > 0 && card.Size.Y > room)
            enlargement *= room / card.Size.Y;

        var size = Canvas.WindowSize / enlargement;
        size.X = Math.Min(size.X, size.Y * WidestShape);
        if (frame.Size != size)
            (frame.Size, frame.LocalScale) = (size, new Vector3(enlargement));
    }

    private Node Answers() =>
        Column(
            [
                .. choices.Select((choice, index) =>
                    (index == 0 ? PrimaryButton(choice) : SecondaryButton(choice)).OnTap(() => Choose(index)).Named($"choice{index}")),
                QuietButton(Texts.SaveQuit).OnTap(Host.Current.Quit).Named("quit"),
            ])
            .Gap(Space.Small).Aligned(Align.Stretch, Align.Center);
}
