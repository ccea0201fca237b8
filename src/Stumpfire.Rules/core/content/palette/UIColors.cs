/*
 * Holds the colours and gradients that content defines, loaded the first time that instance is
 * read and then kept in a static field. Callers read most of it straight from the fields; the few
 * methods turn a number into one entry of an array. The order of those arrays therefore carries
 * meaning, since the index is a tactic id, a pip step or a league id. Arrays start empty, so the
 * index lookups depend on content having filled them.
 */
namespace Stumpfire.Rules.Core;

/// <summary>The colours and gradients that content gives a meaning to: rarities, tiers, competitions, states.</summary>
public partial class UIColors
{
    /// <summary>
    /// Four thresholds make five steps, so positionPipColors needs at least five colours, the one
    /// for the highest result first.
    /// </summary>
    private static readonly float[] PositionPipThresholds = [1f, 0.8f, 0.6f, 0.4f];
    private static UIColors? mInstance;

    public Color[] AITeamColors = [];
    public Color[] kitColors = [];
    public Color goalkeeperShirtColor;
    public Color teamNameBlackColor;

    public Color statPositiveColor, statNegativeColor, statNeutralColor;
    public Color financialPositiveColor, financialNegativeColor, financialNeutralColor;
    public Color greenColour, yellowColour, redColour;
    /// <summary>
    /// These two have a default in code, red and green, which stands when no palette can be loaded.
    /// </summary>
    public Color inValidColour = Color.Red;
    public Color validColour = Color.Green;

    public Color[] preferedPositionColors = [];
    public Color[] footballerPositionColors = [];
    public Color[] positionPipColors = [];
    public Color[] positionColors = [], positionBackingColors = [];
    public Color[] defaultFootballerSpriteColours = [];
    public float outOfPositionAlpha = 0.6f;
    public float averagePositionAlpha = 0.7f;

    public CardColors[] cardColors = [];
    public Color[] cardBackingRarityColors = [], cardLabelRarityColors = [];
    public Color[] rarityGradientDarkColor = [], rarityGradientLightColor = [];

    public Color[] fitnessColors = [];
    public Color[] mentalityColors = [];
    public Color[] matchPreparationColors = [];
    public Color[] fanApprovalColours = [];
    /// <summary>
    /// Null until content fills them, although their type does not say so.
    /// </summary>
    public Gradient chanceGradient = null!, formGradient = null!, statisticQualityGradient = null!, confidenceGradient = null!;

    public Color[] leagueTierColors = [];
    public Color[] leagueBracketColors = [];
    public Color[] competitionsLightColor = [], competitionsRegularColor = [], competitionsDarkColor = [];
    public Gradient[] competitionsGradients = [];
    public EventsTheme[] eventsThemes = [];

    public Color[] storeBundleLightColor = [], storeBundleRegularColor = [], storeBundleDarkColor = [];
    public Gradient[] storeBundleGradients = [];
    public Color[] packRevealLightColor = [], packRevealRegularColor = [], packRevealDarkColor = [];
    public Gradient[] packRevealGradients = [];
    public Color sponsorEasyColor, sponsorMediumColor, sponsorHardColor;
    public Color vipFlashColor;

    public Color[] stadiumSectionLevels = [];
    public Color stadiumNormalColour, stadiumHighlightColour;

    /// <summary>
    /// When nothing can be loaded, an empty palette is kept instead and the load is not tried
    /// again.
    /// </summary>
    public static UIColors instance => mInstance ??= ContentReader.Load<UIColors>("UIColors") ?? new UIColors();

    /// <summary>The text colour that can be read on a background.</summary>
    public static Color GetLightOrDarkColor(Color inColor) =>
        (2 * inColor.R + 3 * inColor.G + inColor.B) / 6 > 0.5f ? Color.Black : Color.White;

    /// <summary>
    /// An id outside the array, such as -1, takes the first colour, so the array must hold at least
    /// one.
    /// </summary>
    public Color GetMentalityColor(int inTeamTacticID) =>
        mentalityColors[inTeamTacticID >= 0 && inTeamTacticID < mentalityColors.Length ? inTeamTacticID : 0];

    /// <summary>
    /// The number of thresholds that the result falls short of is the index: 1 gives 0, 0.7 is
    /// below 1 and 0.8 and gives 2, and 0.3 is below all four and gives 4.
    /// </summary>
    public Color GetColorForPositionPip(float inResult01) =>
        positionPipColors[PositionPipThresholds.Count(threshold => inResult01 < threshold)];

    public Color GetLeagueTierColor(int inID) => leagueTierColors.AtOrNearest(inID);
}
