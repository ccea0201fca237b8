/*
 * Colours a card's images and labels for one rarity, switches on the nodes that belong to it and
 * writes its rating range. The rarity's numeric value is the index into the colour sets,
 * gradients, containers and upper bounds, so those lists must keep the enum's order. Ranges come
 * either from the design bounds or from the ratings of the cricketers in the database, and both
 * are written by FormatRange.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Paints a card in the colours of a rarity.</summary>
public class UICardColors : Component
{
    public bool useBackingsWithUpgradeBar = true;
    public Image[] cardOutlineColor = [], cardInsertColor = [], cardGlowColor = [], cardPatternColor = [], cardBackingColor = [];
    public Label[] cardTextColor = [], cardOVRTextColor = [], OVRTextGradientColor = [];
    public Image[] cardGradients = [];
    public Node[] cardRarityTargets = [];
    public Image[] cardCohesionArrowColor = [];
    public List<Containers> containersToEnable = [];
    public Label[] ovrRangeLabels = [];

    public static void ShadeByRarity(Label[] inLabels, Cricketer.Rarity inRarity)
    {
        var (colors, index) = (UIColors.instance, (int)inRarity);
        foreach (var label in inLabels)
            label.Gradient = (colors.rarityGradientDarkColor[index], colors.rarityGradientLightColor[index]);
    }

    public static string GetOVRRange(Cricketer.Rarity inTier, bool getRangeFromDatabase)
    {
        if (getRangeFromDatabase)
            return GetOVRRange([inTier]);

        var design = PlayersDesignData.instance;
        var bounds = design.rarityByOvrUpperBounds;
        // A tier starts at the upper bound of the tier before it: with bounds of 60 at index 1 and
        // 75 at index 2, the tier at index 2 reads 60-75. Common takes its lowest real rating
        // instead.
        var lowest = inTier == Cricketer.Rarity.Common ? RatingsOf([inTier]).Min() : bounds[(int)inTier - 1];
        // The top is capped at the UI scale, so a bound set above it is not shown.
        return FormatRange(lowest, Math.Min(bounds[(int)inTier], design.statUIScale));
    }

    public static string GetOVRRange(List<Cricketer.Rarity> inTier) =>
        FormatRange(RatingsOf(inTier).Min(), RatingsOf(inTier).Max());

    public void Setup(Cricketer.Rarity inRarity, bool hideRange)
    {
        // A rarity without a colour set is logged and the card keeps its earlier colours, but its
        // containers and range are still updated below.
        var set = UIColors.instance.cardColors.ElementAtOrDefault((int)inRarity);
        if (set is null)
            Log.Error($"No CardColors setup for tier: {inRarity}");
        else
            Paint(set, inRarity);

        // Everything goes off before the chosen entry goes on, so a node listed under several
        // rarities ends up visible when one of them is chosen.
        SetActive(containersToEnable.SelectMany(entry => entry.containers), false);
        SetActive(containersToEnable.ElementAtOrDefault((int)inRarity)?.containers, true);
        if (ovrRangeLabels.Length > 0)
            SetTextOptional(ovrRangeLabels, hideRange ? "" : GetOVRRange(inRarity, getRangeFromDatabase: false));
    }

    /// <summary>
    /// Covers several tiers at once, from the lowest rating in any of them to the highest.
    /// </summary>
    public void SetupOVRRangeForChampionPack(List<Cricketer.Rarity> inTier) =>
        SetTextOptional(ovrRangeLabels, GetOVRRange(inTier));

    /// <summary>
    /// Ratings are scaled and rounded as they are shown: 0.724 on a scale of 100 becomes 72. When
    /// no cricketer matches, DefaultIfEmpty supplies a single 0, so Min and Max return 0 instead of
    /// throwing.
    /// </summary>
    private static IEnumerable<float> RatingsOf(List<Cricketer.Rarity> inTiers) =>
        Databases.current.playerDatabase.data
            .Where(entry => inTiers.Contains(entry.rarity))
            .Select(entry => MathF.Round(entry.stats.GetStat01() * PlayersDesignData.instance.statUIScale))
            .DefaultIfEmpty();

    private static string FormatRange(float inLowest, float inHighest) =>
        FormattableString.Invariant($"{Texts.RatingRangePrefix.Localise()} {inLowest}-{inHighest}");

    private void Paint(CardColors inSet, Cricketer.Rarity inRarity)
    {
        SetColor(cardOutlineColor, inSet.cardOutlineColor);
        SetColor(cardInsertColor, inSet.cardInsertColor);
        SetColor(cardGlowColor, inSet.cardGlowColor);
        SetColor(cardPatternColor, inSet.cardPatternColor);
        SetColor(cardBackingColor, inSet.cardBackingColor);
        SetColor(cardTextColor, inSet.cardTextColor);
        SetColor(cardOVRTextColor, inSet.cardOVRTextColor);
        SetColor(cardCohesionArrowColor, inSet.cardCohesionArrowColor);
        SetGradient(inSet.cardGradients, cardGradients);
        ShadeByRarity(OVRTextGradientColor, inRarity);
    }

    /// <summary>What only one rarity shows.</summary>
    public class Containers
    {
        public Node[] containers = [];
    }
}
