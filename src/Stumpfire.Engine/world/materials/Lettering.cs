using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Textures of white display lettering, for shaders to colour.</summary>
public static class Lettering
{
    private const float LetterShare = 0.74f;

    /// <summary>A texture just wide enough for the text.</summary>
    public static Texture Line(string text, int height) =>
        Rows([text], (int)Typeset(text, height).MeasureWidth() + height / 2, height);

    /// <summary>One centred text on each row, the first at the top.</summary>
    public static Texture Rows(string[] texts, int width, int rowHeight) =>
        Texture.Draw(width, rowHeight * texts.Length, canvas =>
    {
        foreach (var text in texts)
        {
            var label = Typeset(text, rowHeight);
            label.Node.Size = new Vector2(width, rowHeight);
            label.Draw(canvas, SKRect.Create(width, rowHeight), Color.White);
            canvas.Translate(0, rowHeight);
        }
    });

    private static Label Typeset(string text, int height) => new Node().Add(new Label
    {
        Text = text,
        ReadsTags = false,
        FontSize = height * LetterShare,
        Weight = FontWeight.ExtraBold,
        Italic = true,
        Align = TextAlign.Centre,
    });
}
