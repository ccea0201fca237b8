/*
 * Dresses the kit's pictures from a kit entry and a club's customisation data. The Setup overloads
 * and SetupDefaultKit all lead to SetupWidget, which sets the cloth, badge, sponsor and VIP mark
 * in turn. The pattern and four colours stay in fields between calls, because
 * ApplyColoursToRenderMaterial derives the shirt's sprite from them. The image fields must be
 * assigned by a layout before any of this runs.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.TeamKitDatabase;

namespace Stumpfire.UI;

/// <summary>A club's shirt, with its sponsor, supplier and badge.</summary>
public partial class UIKitMakerWidget : Component
{
    /// <summary>
    /// SetupDefaultKit uses the entry for this ID unchecked, so the kit database must contain it.
    /// </summary>
    private const int DefaultKit = 0;
    /// <summary>
    /// Fills the fourth colour slot, since SetupCloth takes just three colours from the entry.
    /// </summary>
    private static readonly Color TrimColour = new(1, 0, 1);

    public Node[] customKitContainers = [], premiumkitContainers = [], commonElementContainers = [];
    public Image baseColors = null!, overlay = null!, premiumKitSprite = null!, sponsor = null!, supplier = null!;
    public UITeamEmblemWidget? badge;
    public Node? vipBadge;

    /// <summary>
    /// The source for recolouring. The result goes to baseColors and this stays assigned, so new
    /// colours can be applied without fetching the kit again.
    /// </summary>
    private Sprite? mPattern;
    private Color mPrimaryColor, mSecondaryColor, mTertiaryColor, mQuaternaryColor;

    private static TeamKitDatabase kits => Databases.current.teamKitDatabase;

    /// <summary>
    /// Falls back to the default kit when there is no data or its style ID finds no entry. The
    /// fallback passes isVip as false, so the VIP mark is then hidden.
    /// </summary>
    public void Setup(TeamCustomisationUserData? inUserData, bool isHome, bool isVip)
    {
        if (inUserData is not null
            && kits.GetEntry(isHome ? inUserData.selectedKitStyleID : inUserData.selectedAwayKitStyleID) is { } kit)
            SetupWidget(kit, inUserData, isVip, inSetupBadge: true);
        else
            SetupDefaultKit(inUserData);
    }

    /// <summary>Shows a design as the user's club would wear it.</summary>
    public void Setup(TeamKitDatabaseEntry inEntry, bool inSetupBadge) => SetupWidget(inEntry, null, isVip: false, inSetupBadge);

    public void SetupDefaultKit(TeamCustomisationUserData? inUserData) =>
        SetupWidget(kits.GetEntry(DefaultKit)!, inUserData, isVip: false, inSetupBadge: true);

    public void SetupWidget(
        TeamKitDatabaseEntry inKitEntry, TeamCustomisationUserData? inTeamCustomisationUserData, bool isVip, bool inSetupBadge)
    {
        SetActive(commonElementContainers, inKitEntry.showCommonElements);
        SetupCloth(inKitEntry);

        var userClub = Game.isActive ? Game.instance.player.team : null;
        // Given looks win over those of the user's club. With neither, the badge keeps what it
        // showed.
        if (inSetupBadge && (inTeamCustomisationUserData ?? userClub?.data.teamCustomisationUserData) is { } looks)
            badge?.Setup(looks);

        ShowSponsor(FindSponsor(inTeamCustomisationUserData), inKitEntry);
        SetActive(vipBadge, isVip);
    }

    /// <summary>
    /// Swaps only the sponsor's picture and visibility. A style ID without an entry gives a null
    /// kit, which hides the sponsor.
    /// </summary>
    public void SetPotentialSponsor(Sponsor inSponsor, int inKitStyleID) =>
        ShowSponsor(Databases.current.sponsorDatabase.GetSponsorById(inSponsor.databaseId), kits.GetEntry(inKitStyleID));

    /// <summary>
    /// Clears the pattern along with the pictures, so recolouring yields nothing until SetupCloth
    /// supplies a pattern again.
    /// </summary>
    public void ResetReferences() =>
        premiumKitSprite.Sprite = baseColors.Sprite = overlay.Sprite = sponsor.Sprite = mPattern = null;

    public void SetupKitColors(
        TeamKitComponent inSponsorComponent,
        TeamKitComponent inManufacturerComponent,
        Color inPrimary,
        Color inSecondary,
        Color inTertiary,
        Color inQuaternary)
    {
        (mPrimaryColor, mSecondaryColor, mTertiaryColor, mQuaternaryColor) = (inPrimary, inSecondary, inTertiary, inQuaternary);
        // Reads the four fields, so they have to be stored first.
        ApplyColoursToRenderMaterial();
        PaintLogo(sponsor, inSponsorComponent);
        PaintLogo(supplier, inManufacturerComponent);
    }

    /// <summary>
    /// A pattern that is null or not an ImageSprite clears the base picture.
    /// </summary>
    public void ApplyColoursToRenderMaterial() =>
        baseColors.Sprite = (mPattern as ImageSprite)?.Recoloured(
            mPrimaryColor, mSecondaryColor, mTertiaryColor, mQuaternaryColor);

    /// <summary>
    /// Without customisation data the user's current sponsor applies, if a game is active. A
    /// negative ID such as -1 means no sponsor, and other IDs are looked up.
    /// </summary>
    private static SponsorDatabaseEntry? FindSponsor(TeamCustomisationUserData? inLooks) => inLooks switch
    {
        null => Game.isActive ? Game.instance.sponsorManager.currentSponsor?.data : null,
        { selectedSponsorID: < 0 } => null,
        _ => Databases.current.sponsorDatabase.GetSponsorById(inLooks.selectedSponsorID),
    };

    /// <summary>
    /// Writing null when the gradient is off removes one left by an earlier kit.
    /// </summary>
    private static void PaintLogo(Image inLogo, TeamKitComponent inStyle) =>
        (inLogo.Color, inLogo.Gradient) =
            (inStyle.componentColour, inStyle.useComponentGradient ? inStyle.componentGradient : null);

    private void SetupCloth(TeamKitDatabaseEntry inKit)
    {
        SetActive(premiumkitContainers, inKit.isSingleImageKit);
        SetActive(customKitContainers, !inKit.isSingleImageKit);
        if (inKit.isSingleImageKit)
            premiumKitSprite.Sprite = inKit.GetSingleImageSprite();
        else
            (mPattern, overlay.Sprite) = (inKit.GetBaseColourSprite(), inKit.GetOverlaySprite());

        // Runs for single-image kits too, because the sponsor and supplier logos get their colours
        // here.
        var (first, second, third) = (inKit.primaryColour, inKit.secondaryColour, inKit.tertiaryColour);
        SetupKitColors(inKit.sponsorComponent, inKit.manufacturerComponent, first, second, third, TrimColour);
    }

    private void ShowSponsor(SponsorDatabaseEntry? inSponsor, TeamKitDatabaseEntry? inKit)
    {
        // Comparing with true makes a missing kit count as one without common elements.
        sponsor.Node.Active = inSponsor is not null && inKit?.showCommonElements == true;
        sponsor.Sprite = inSponsor?.GetIcon();
    }
}
