/*
 * Builds text nodes from presets of size, weight and colour, and adjusts labels that already
 * exist. The presets end in Lettering, which makes the node with its Label and sizes it through
 * FontSize. The adjusters go through Set, which changes the first Label on or below the node and
 * throws if there is none, so they also work on a button that holds one.
 */
namespace Stumpfire.UI;

public static partial class Layouts
{
    private const float SmallestText = 20;
    private const float MostShrink = 0.55f;

    /// <summary>The name of a screen, or a big moment.</summary>
    public static Node Title(Words inText = default) => Display(inText, 60).Capitals();

    public static Node Heading(Words inText = default) => Display(inText, 42).Capitals();

    /// <summary>A number that matters: a score, a rating, a price.</summary>
    public static Node Score(Words inText = default) => Display(inText, 42);

    /// <summary>A name, or a value beside its caption.</summary>
    public static Node Strong(Words inText = default) => Lettering(inText, 32, FontWeight.Bold, Palette.Text);

    public static Node Body(Words inText = default) => Lettering(inText, 30, FontWeight.Medium, Palette.Text);

    /// <summary>Centred sentences that wrap.</summary>
    public static Node Paragraph(Words inText = default) => Body(inText).FontSize(32).Wrapped().Centred();

    public static Node Caption(Words inText = default) => Lettering(inText, 27, FontWeight.Medium, Palette.Quiet);

    /// <summary>The small capitals above a group of things.</summary>
    public static Node SectionLabel(Words inText = default) => Lettering(inText, 27, FontWeight.Bold, Palette.Quiet).Capitals();

    public static Node FontSize(this Node inNode, float inSize) => inNode.Set<Label>(label =>
    {
        label.FontSize = inSize;
        // The floor is 55% of the size but not under 20, unless the size itself is smaller: 60
        // gives 33, 30 gives 20 rather than 16.5, and 16 gives 16. Without the Math.Min, a size
        // under 20 would make Math.Clamp throw, its lower bound being above its upper.
        label.MinFontSize = Math.Clamp(inSize * MostShrink, Math.Min(SmallestText, inSize), inSize);
    });

    /// <summary>Shows a text with values in its placeholders.</summary>
    public static Node Worded(this Node inNode, TextId inText, params object?[] inValues) =>
        inNode.InEveryLanguage<Label>(label => label.Text = inText.Localise(inValues));

    public static Node Capitals(this Node inNode) => inNode.Set<Label>(label => label.Case = TextCase.Upper);

    public static Node Wrapped(this Node inNode) => inNode.Set<Label>(label => label.Wrap = true);

    public static Node LeftAligned(this Node inNode) => inNode.Set<Label>(label => label.Align = TextAlign.Left);

    public static Node RightAligned(this Node inNode) => inNode.Set<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Keeps text readable over the ground or over art.</summary>
    public static Node Shadowed(this Node inNode) => inNode.Set<Label>(label => label.Shadow = (Palette.Scrim, 4));

    /// <summary>
    /// Applies the change at once, then again whenever the node is enabled or the language changes,
    /// so inApply must set values and not add to them.
    /// </summary>
    private static Node InEveryLanguage<T>(this Node inNode, Action<T> inApply) where T : Component =>
        inNode.Set(inApply).With(new LanguageFollower(() => inNode.Set(inApply)));

    private static Node Display(Words inText, float inSize) =>
        Lettering(inText, inSize, FontWeight.ExtraBold, Palette.Text).Set<Label>(label => label.Italic = true);

    private static Node Lettering(Words inText, float inSize, FontWeight inWeight, Color inColor)
    {
        var node = new Node("Text").With(new Label { Text = inText.Characters, Weight = inWeight, Color = inColor });
        // Words without an id keep the characters given above.
        if (inText.Id is { } id)
            node.Add<UILocaliseLabel>().SetTextFromID(id);

        return node.FontSize(inSize);
    }
}
