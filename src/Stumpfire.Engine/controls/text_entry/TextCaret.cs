/*
 * Turns the editor's caret and anchor indexes into horizontal places by measuring the text before
 * them, and draws a bar or a highlight there. Follow must run after each edit, once the label has
 * the new text: it stores both places, which Draw and Foot then reuse without measuring.
 * StopNearest goes the other way, from a screen point to an index.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Draws the caret and the selection over a text field's label, and slides the label to keep the caret in view.
/// </summary>
internal sealed class TextCaret(Label label, TextEditor editor) : Visual
{
    private const float Thickness = 3;
    private const float HeightInEms = 1.2f;
    private const float BlinkSeconds = 0.53f;
    private const float SelectionAlpha = 0.3f;

    // Spaces at the end of a line have no width until something follows them.
    private const string EndMark = "|";

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private float caretX;
    private float anchorX;
    private float movedAt;

    /// <summary>
    /// The first letter decides for the whole text, so leading digits or punctuation do not count.
    /// </summary>
    public static bool ReadsLeftward(string text) => ReadingOrder.IsRightToLeft(text.FirstOrDefault(char.IsLetter));

    public void Follow(bool editing)
    {
        Enabled = editing;
        if (editing)
        {
            Layout.Refresh(label.Node);
            (caretX, anchorX, movedAt) = (PlaceOf(editor.Caret), PlaceOf(editor.Anchor), Time.UnscaledElapsed);
        }

        // Keeps caretX plus the nudge between 0 and the width, moving no further than needed: at
        // width 200, a caret at 260 turns a nudge of 0 into -60, and going back to 230 leaves it
        // there.
        var slide = editing ? Maths.Clamp(label.Node.Nudge.X, -caretX, Node.Width - caretX) : 0;
        label.Node.Nudge = label.Node.Nudge with { X = editing && label.Overflows ? slide : 0 };
    }

    /// <summary>Where the caret's foot stands on the screen, in its pixels, Y up.</summary>
    public Vector2 Foot
    {
        get
        {
            var foot = Node.LocalToWorld(new Vector3(Node.Rect.XMin + caretX, Node.Rect.Center.Y - (label.FontSize * HeightInEms / 2), 0));
            return new Vector2(foot.X, foot.Y);
        }
    }

    public int StopNearest(Vector2 screenPoint)
    {
        var x = Node.WorldToLocal(screenPoint.WithZ()).X - Node.Rect.XMin;
        // On a tie the earlier stop wins. Stops holds at least the text's end, so empty text gives
        // 0.
        return editor.Stops.MinBy(stop => Math.Abs(PlaceOf(stop) - x));
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        var selects = editor.Caret != editor.Anchor;
        // Counting from the last Follow shows the caret at once after each edit; a selection does
        // not blink.
        if (selects || Maths.Repeat(Time.UnscaledElapsed - movedAt, BlinkSeconds * 2) < BlinkSeconds)
        {
            var height = label.FontSize * HeightInEms;
            var width = Math.Max(Thickness, Math.Abs(caretX - anchorX));
            Paint.Color = (label.Color * tint.WithAlpha(tint.A * (selects ? SelectionAlpha : 1))).ToSkia();
            canvas.DrawRect(Math.Min(caretX, anchorX), bounds.MidY - (height / 2), width, height, Paint);
        }
    }

    private float PlaceOf(int index)
    {
        var (whole, before) = (WidthOf(editor.Text), WidthOf(editor.Text[..index]));
        var indent = (Node.Width - whole) * label.Align.ShareBefore();
        // Leftward text starts at its right edge: with 80 in all and 30 before the index, the
        // place is 50 past the indent.
        return indent + (ReadsLeftward(editor.Text) ? whole - before : before);
    }

    private float WidthOf(string text) => Measure(text + EndMark) - Measure(EndMark);

    private float Measure(string text)
    {
        var size = editor.Text.Length == 0 ? label.FontSize : label.FittedFontSize;
        var settings = new TextSettings { Font = label.Font, Size = size, Case = label.Case, ReadsTags = false };
        return ShapedText.For(text, settings, Label.PrefersRightToLeft).NaturalSize.X;
    }
}
