namespace Stumpfire.UI;

/// <summary>The colours of a floodlit evening match.</summary>
public static class Palette
{
    public static readonly Color Ground = Color.Hex(0x0B1430);
    public static readonly Color PanelTop = Color.Hex(0x213468);
    public static readonly Color PanelBottom = Color.Hex(0x16244D);
    public static readonly Color Outline = Color.Hex(0x33498A);
    public static readonly Color Text = Color.Hex(0xF4F7FF);
    public static readonly Color Quiet = Color.Hex(0x9DB0DE);
    public static readonly Color Selected = Color.Hex(0x3F7DFF);
    public static readonly Color SelectedDeep = Color.Hex(0x1E47AE);
    public static readonly Color Gain = Color.Hex(0x35D07F);
    public static readonly Color Money = Color.Hex(0xFFC93C);
    public static readonly Color Influence = Color.Hex(0xB56CFF);
    public static readonly Color Fans = Color.Hex(0x4DB5FF);
    public static readonly Color Loss = Color.Hex(0xF0524F);

    /// <summary>A loss written on the selected blue, where the plain red is lost.</summary>
    public static readonly Color LossOnSelected = Color.Hex(0xFFC4C2);
    public static readonly Color Warning = Color.Hex(0xFF9A3C);

    /// <summary>A stat at its top and the flash of shining text.</summary>
    public static readonly Color Peak = Color.Hex(0xFFEB04);
    public static readonly Color Scrim = Color.Hex(0x040818).WithAlpha(0.8f);

    public static readonly IReadOnlyList<Color> Confetti = [Money, Gain, Fans, Influence, Text];
}
