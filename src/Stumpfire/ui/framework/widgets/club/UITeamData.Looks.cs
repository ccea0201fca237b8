/*
 * Applies a club's names, emblems, kit picture and colours to whichever elements the card has.
 * SetupLooks drives the whole sequence, while the two public Setup overloads refresh only names or
 * only emblems. Labels and emblems may come from an array or a single field, and two private
 * properties join both sources.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UITeamData
{
    public Label? teamName;
    public Label[] teamNameArray = [], labelsToColourBlackIfPlayerTeam = [];
    public bool useVIPGlowParticles = true;
    public bool changeTeamNameTextColor, darkTextIfPlayerTeam;
    public Image[] teamColor = [], primaryColorBackings = [], secondaryColorBackings = [];
    public UIKitMakerWidget? kitMaker;
    public UITeamEmblemWidget? uiTeamEmblemWidget;
    public UITeamEmblemWidget[] uiTeamEmblemWidgets = [];

    /// <summary>
    /// The labels' ordinary colours, kept from the first colouring so that a reused card can return
    /// to them.
    /// </summary>
    private Color[]? mColorsForPlayerLabel;

    /// <summary>
    /// OfType drops the single label when it is null.
    /// </summary>
    private IEnumerable<Label> nameLabels => teamNameArray.Append(teamName).OfType<Label>();

    private IEnumerable<UITeamEmblemWidget> emblems =>
        uiTeamEmblemWidgets.Append(uiTeamEmblemWidget).OfType<UITeamEmblemWidget>();

    /// <summary>Shows a typed name as it was typed; a VIP's sparkles, and any other's loses the sparkle that it had.</summary>
    public static void SetVIPLabel(Label? inLabel, string inName, bool isVIP, bool useParticles)
    {
        inLabel?.Text = RichText.Escape(inName);
        if (isVIP && useParticles)
            ShineyText.AddComponent(inLabel);
        else
            ShineyText.RemoveComponent(inLabel);
    }

    /// <summary>Only the names.</summary>
    public void Setup(TeamUserData? inTeamUserData, string inTeamName, bool isVIP)
    {
        foreach (var label in nameLabels)
            SetVIPLabel(label, inTeamName, isVIP, useVIPGlowParticles);

        // Without a manager record the label keeps its earlier text.
        if (inTeamUserData?.manager is { } manager)
            userNameLabel?.Text = RichText.Escape(manager.fullName);
    }

    /// <summary>Only the emblems.</summary>
    public void Setup(TeamCustomisationUserData data, bool isVip, int competitionsWon)
    {
        foreach (var emblem in emblems)
            emblem.Setup(data, isVip, mIsHome, competitionsWon);
    }

    public void SetTeamColor(Color inColor) => SetColor(teamColor, inColor);

    private void SetupLooks(Team inTeam, bool inIsUsers)
    {
        Setup(inTeam.data.teamUserData, inTeam.name, IsVIP(inTeam, inIsUsers));
        SetTeamColor(inTeam.GetTeamColor());
        ColourNames(inTeam, inIsUsers);

        var looks = inTeam.data.teamCustomisationUserData;
        // Comes before the null check because the kit widget handles missing looks itself, by
        // showing the default kit.
        kitMaker?.Setup(looks, mIsHome, isVip: false);
        if (looks is null)
            return;

        Setup(looks, isVip: false, competitionsWon: 0);
        // When no entry has this ID, the backings keep their present colours.
        if (Databases.current.teamKitDatabase.data.Find(entry => entry.ID == looks.selectedKitStyleID) is { } kit)
        {
            SetColor(primaryColorBackings, kit.primaryColour);
            SetColor(secondaryColorBackings, kit.secondaryColour);
        }
    }

    /// <summary>
    /// The user's tags are read from the account's profile, another club's from the team's. A
    /// missing profile counts as not VIP.
    /// </summary>
    private static bool IsVIP(Team inTeam, bool inIsUsers) =>
        (inIsUsers ? account.playerProfile : inTeam.playfabProfile)?.HasTagContaining(VIP_TAG) == true;

    private void ColourNames(Team inTeam, bool inIsUsers)
    {
        // Black for the user's club takes precedence over the contrast colour. With neither option
        // on, the names keep their colour.
        if (darkTextIfPlayerTeam && inIsUsers)
            SetColor(nameLabels, Color.Black);
        else if (changeTeamNameTextColor)
            SetColor(nameLabels, UIColors.GetLightOrDarkColor(inTeam.GetTeamColor()));

        // Captured once only: on a later call the labels may already be black from showing the
        // user's club.
        mColorsForPlayerLabel ??= [.. labelsToColourBlackIfPlayerTeam.Select(label => label.Color)];
        // Pairs labels and colours by position, so the array must keep its order after the first
        // call.
        foreach (var (label, ordinary) in labelsToColourBlackIfPlayerTeam.Zip(mColorsForPlayerLabel))
            label.Color = inIsUsers ? UIColors.instance.teamNameBlackColor : ordinary;
    }
}
