namespace Stumpfire.UI;

/// <summary>How a panel or button is painted.</summary>
/// <param name="Top">The top of its gradient.</param>
/// <param name="Bottom">The bottom of its gradient.</param>
public sealed record Surface(Color Top, Color Bottom)
{
    public static readonly Surface Panel = new(Palette.PanelTop, Palette.PanelBottom) { Outline = Palette.Outline };
    public static readonly Surface Raised = new(Color.Hex(0x2B4283), Color.Hex(0x213468));
    public static readonly Surface Well = Flat(Palette.Ground.WithAlpha(0.85f));
    public static readonly Surface Glass = Flat(Palette.PanelBottom.WithAlpha(0.88f)) with { Outline = Palette.Outline };
    public static readonly Surface Selected = new(Palette.Selected, Palette.SelectedDeep);
    public static readonly Surface Go = Key(0x4BE493, 0x22B365, lip: 0x13773F, ink: 0x06291A);
    public static readonly Surface Gold = Key(0xFFDD66, 0xF2A91B, lip: 0xA86A08, ink: 0x2B1A00);
    public static readonly Surface Blue = Key(0x3F7DFF, 0x2554C8, lip: 0x16348A, ink: 0xF4F7FF);
    public static readonly Surface Violet = Key(0xC587FF, 0x8E45DE, lip: 0x5B2699, ink: 0xF4F7FF);
    public static readonly Surface Danger = Key(0xFF6B66, 0xD63B38, lip: 0x8E201E, ink: 0xF4F7FF);
    public static readonly Surface Quiet = Key(0x2F4788, 0x24386F, lip: 0x111C40, ink: 0xF4F7FF);

    /// <summary>Behind every screen: a night blue that deepens towards its foot.</summary>
    public static readonly Surface Backdrop = new(Color.Hex(0x1A2B60), Palette.Ground);

    private const float OutlineWidth = 3;
    private const float LipDepth = 8;

    public Color? Outline { get; init; }

    /// <summary>The darker edge under a button.</summary>
    public Color? Lip { get; init; }

    /// <summary>The colour of text and icons on it.</summary>
    public Color Ink { get; init; } = Palette.Text;

    public static Surface Flat(Color inColor) => new(inColor, inColor);

    /// <summary>A soft gradient of one accent colour.</summary>
    public static Surface Of(Color inColor) => new(inColor, inColor.Shaded(0.68f));

    public void Paint(Image inImage)
    {
        inImage.Color = Top == Bottom ? Top : Color.White;
        inImage.Gradient = Top == Bottom ? null : Gradient.Vertical(Top, Bottom);
        inImage.OutlineWidth = Outline is null ? 0 : OutlineWidth;
        inImage.OutlineColor = Outline ?? Color.Clear;
        inImage.Shadow = Lip is { } lip ? new PanelShadow(lip, new Vector2(0, LipDepth)) : null;
    }

    private static Surface Key(int top, int bottom, int lip, int ink) =>
        new(Color.Hex(top), Color.Hex(bottom)) { Lip = Color.Hex(lip), Ink = Color.Hex(ink) };
}
