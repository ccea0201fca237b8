using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// Dresses the screen as the pack that is being opened.
public partial class PackRevealScreen
{
    public PackTierObjects[] packTierContainers = [];
    public Image[] lightColorBackings = [], regularColorBackings = [], darkColorBackings = [], gradients = [];
    public Label[] lightColorLabels = [], regularColorLabels = [], darkColorLabels = [];

    private void ShowPack(PackType inType, int inTier)
    {
        if (inType > PackType.Daily)
            return;

        SetActive(packTierContainers.SelectMany(type => type.tierObjects).SelectMany(tier => tier.objects), false);
        var tiers = packTierContainers[(int)inType].tierObjects;
        SetActive((tiers.ElementAtOrDefault(inTier) ?? tiers[0]).objects, true);

        var colours = UIColors.instance;
        SetColor([.. lightColorBackings, .. lightColorLabels], colours.packRevealLightColor[(int)inType]);
        SetColor([.. regularColorBackings, .. regularColorLabels], colours.packRevealRegularColor[(int)inType]);
        SetColor([.. darkColorBackings, .. darkColorLabels], colours.packRevealDarkColor[(int)inType]);
        SetGradient(colours.packRevealGradients[(int)inType], gradients);
    }

    /// <summary>One type of pack, in each of its tiers.</summary>
    public record PackTierObjects(PackBackingData[] tierObjects);

    /// <summary>What is shown for one tier of a pack.</summary>
    public record PackBackingData(Node[] objects);
}
