namespace Stumpfire.Engine;

/// <summary>How heavy the game's font is drawn.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>One cut of the game's font.</summary>
public readonly record struct FontStyle(FontWeight Weight, bool Italic = false);

/// <summary>The case in which letters are drawn, whatever case they were written in.</summary>
public enum TextCase
{
    AsWritten,
    Upper,
    Lower,
}

/// <summary>Where lines sit across their box. Left and right trade places in a right-to-left label.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Where the block of lines sits in the height of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How the room that a box leaves around its text is shared out.</summary>
internal static class TextAlignment
{
    /// <summary>The share of the spare width that lies before a line.</summary>
    public static float ShareBefore(this TextAlign align) => align switch
    {
        TextAlign.Centre => 0.5f,
        TextAlign.Right => 1,
        _ => 0,
    };

    /// <summary>The share of the spare height that lies above the block of lines.</summary>
    public static float ShareAbove(this VerticalAlign align) => align switch
    {
        VerticalAlign.Middle => 0.5f,
        VerticalAlign.Bottom => 1,
        _ => 0,
    };
}
