namespace Stumpfire.UI;

/// <summary>Gaps and sizes, in units of the 1080 by 1920 canvas.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Margin = 32;
    public const float Large = 48;

    public const float Corner = 28;
    public const float SmallCorner = 18;

    /// <summary>A corner radius that makes a pill or a disc of anything.</summary>
    public const float Round = 1000;

    /// <summary>The least height of anything that is clicked.</summary>
    public const float Target = 80;
    public const float Button = 96;
    public const float BigButton = 128;
    public const float TopBar = 132;
    public const float BottomBar = 164;

    /// <summary>Reaches the edges of any window from the centred column.</summary>
    public const float Bleed = 4000;
}
