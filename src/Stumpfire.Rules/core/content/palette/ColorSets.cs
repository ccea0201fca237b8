namespace Stumpfire.Rules.Core;

/// <summary>The colours of a cricketer's card of one rarity.</summary>
public class CardColors
{
    public Color cardOutlineColor = Color.White;
    public Color cardInsertColor = Color.White;
    public Color cardGlowColor = Color.White;
    public Color cardPatternColor = Color.White;
    public Color cardBackingColor = Color.White;
    public Color cardTextColor = Color.White;
    public Color cardOVRTextColor = Color.White;
    public Color cardCohesionArrowColor = Color.White;
    public Gradient cardGradients = null!;
    public Color tierNameTextColor = Color.White;
    public Color tierNumberTextColor = Color.White;
    public Color tierBackingColor = Color.White;
}

/// <summary>The colours of an event.</summary>
public class EventsTheme
{
    public string key = "";
    public Gradient eventGradient = null!;
    public Color eventColor1;
    public Color eventColor2;
    public Color eventColor3;
}

/// <summary>A colour for each level of expertise.</summary>
public class ExpertiseColors
{
    public Color[] colorsPerLevel = [];
}

/// <summary>The colours of the boards around the ground.</summary>
public class SponsorColours
{
    private static SponsorColours? mInstance;

    public Color[] pitchsideSponsorColours = [];

    public static SponsorColours instance =>
        mInstance ??= ContentReader.Load<SponsorColours>("SponsorColours") ?? new SponsorColours();
}
