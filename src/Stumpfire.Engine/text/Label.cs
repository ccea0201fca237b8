using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Stumpfire.Engine;

/// <summary>Rich text in its node's rectangle. It is shaped when it changes, never merely because it is drawn.</summary>
public partial class Label : Visual, IMeasurable, IReadable
{
    private const float DefaultShrink = 0.6f;

    private string text = "";
    private TextSettings settings = new();
    private ShapedText? shaped;
    private PlacedText? placed;
    private Vector2 placedIn;
    private float? minFontSize;
    private bool shrinkToFit = true;

    /// <summary>
    /// Whether the player reads from the right. A text with such letters that is set from now on starts at the right even
    /// when its first word is Latin, and its lines are flush right when it wraps.
    /// </summary>
    public static bool PrefersRightToLeft { get; set; }

    /// <summary>May hold the tags of <see cref="RichText"/>. Null is the same as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(text) : text;

    public float FontSize { get => settings.Size; set => Change(ref settings, settings with { Size = value }); }

    public FontStyle Font { get => settings.Font; set => Change(ref settings, settings with { Font = value }); }

    public FontWeight Weight { get => Font.Weight; set => Font = Font with { Weight = value }; }

    public bool Italic { get => Font.Italic; set => Font = Font with { Italic = value }; }

    public TextCase Case { get => settings.Case; set => Change(ref settings, settings with { Case = value }); }

    public TextAlign Align { get => settings.Align; set => Change(ref settings, settings with { Align = value }); }

    public VerticalAlign VerticalAlign
    {
        get => settings.VerticalAlign;
        set => Change(ref settings, settings with { VerticalAlign = value });
    }

    public bool Wrap { get => settings.Wrap; set => Change(ref settings, settings with { Wrap = value }); }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get => settings.LineSpacing; set => Change(ref settings, settings with { LineSpacing = value }); }

    public bool ReadsTags { get => settings.ReadsTags; set => Change(ref settings, settings with { ReadsTags = value }); }

    /// <summary>
    /// A letter of the script whose face draws every letter of the text that it has, or none. A button's label names one of
    /// its language's, so that an OK beside Japanese words is upright in the Japanese face, not in the game font's italic.
    /// </summary>
    public int? Script { get => settings.Script; set => Change(ref settings, settings with { Script = value }); }

    /// <summary>Lets the text shrink as far as <see cref="MinFontSize"/> when its box is too small. On by default.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => Change(ref shrinkToFit, value); }

    public float MinFontSize { get => minFontSize ?? FontSize * DefaultShrink; set => Change(ref minFontSize, value); }

    /// <summary>The size of the text when it neither wraps nor shrinks.</summary>
    public Vector2 PreferredSize => Shaped.NaturalSize;

    /// <summary>Whether the text sticks out of its box even after wrapping and shrinking.</summary>
    public bool Overflows => Placed.Overflows;

    /// <summary>The size at which it is drawn, after shrinking.</summary>
    public float FittedFontSize => Placed.FontSize;

    public int LineCount => Placed.LineCount;

    private ShapedText Shaped =>
        shaped ??= ShapedText.For(text, settings with { MinSize = shrinkToFit ? MinFontSize : null }, PrefersRightToLeft);

    private PlacedText Placed
    {
        get
        {
            if (placed is null || placedIn != Node.Size)
            {
                placed?.Dispose();
                placedIn = Node.Size;
                placed = Shaped.Place(placedIn);
            }
            return placed;
        }
    }

    /// <summary>Makes no string when the characters are the ones shown already.</summary>
    public void SetText(StringBuilder characters)
    {
        if (!characters.Equals(text.AsSpan()))
            Text = characters.ToString();
    }

    /// <summary>Shapes the text again, for when the fallback fonts or inline sprites have changed.</summary>
    public void Refresh()
    {
        placed?.Dispose();
        (shaped, placed) = (null, null);
        Node?.InvalidateLayout();
    }

    public float MeasureWidth() => MathF.Ceiling(PreferredSize.X);

    public float MeasureHeight(float width) => MathF.Ceiling(Shaped.HeightAt(width));

    /// <summary>The id of the <c>link</c> tag under a point on the screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = Node.WorldToLocal(screenPoint.WithZ());
        return Placed.Links.Find(link => link.Area.Contains(local.X - Node.Rect.XMin, Node.Rect.YMax - local.Y)).Id;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Refresh();
    }
}
