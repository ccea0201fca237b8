/*
 * Fills the parts of the card that say who the cricketer is: names, shirt, flag, club colours,
 * kit, portrait and position. The colours come from his club or, for a copy of one of the user's
 * cricketers, from the user's team. A portrait widget draws the face if the layout has one;
 * otherwise a plain image shows a placeholder until LoadPortrait answers. That answer goes through
 * SetPortrait, which accepts only the expected sprite name and otherwise asks again through
 * SetDownloadedPortrait.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UIPlayerData
{
    public Label[] fullNameLabels = [], shortNameLabels = [], firstNameLabel = [], lastNameLabel = [];
    public Label? shirtNumber;
    public Image[] teamColorImages = [], shirtColorImages = [];
    public UIKitMakerWidget? kitMaker;
    public Image? portrait;
    public UIPortraitWidget? portraitWidget;
    public Image? flag;
    public Node[] isCaptainContainers = [];
    public PlayerPositionData playerPositionData = new();

    private string portraitKey = "";

    /// <summary>
    /// The first answer may be the placeholder, or belong to whoever the card showed before: then it asks again.
    /// </summary>
    public void SetPortrait(Sprite? inSprite)
    {
        if (inSprite?.Name == portraitKey)
        {
            SetSpriteOptional(portrait, inSprite);
            return;
        }

        // The request remembers whom it was for, because mPlayer may have changed by the time the
        // sprite arrives.
        var asked = mPlayer;
        SetSpriteOptional(portrait, UIColors.instance.unknowFootballerSprite);
        asked.LoadPortrait(sprite => SetDownloadedPortrait(sprite, asked));
    }

    public void SetDownloadedPortrait(Sprite? inSprite, Cricketer inFootballer)
    {
        // A late answer for an earlier cricketer is dropped, and a null one leaves the placeholder
        // standing.
        if (inSprite is not null && inFootballer == mPlayer)
            SetSpriteOptional(portrait, inSprite);
    }

    private void SetupPersonalDetails()
    {
        // Without a user record the shirt label keeps whatever text it had.
        if (mPlayer.userData is { } record)
            SetOptionalTextIntValue(shirtNumber, record.shirt);

        SetTextOptional(fullNameLabels, mPlayer.fullName);
        SetTextOptional(shortNameLabels, GetTruncatedFullName(mPlayer.visualData.firstName, mPlayer.visualData.lastName));
        SetTextOptional(firstNameLabel, mPlayer.visualData.firstName);
        SetTextOptional(lastNameLabel, mPlayer.visualData.lastName);
        SetSpriteOptional(flag, UIFlags.instance.GetFlag(mPlayer.visualData.country));

        Team? club = mPlayer.team;
        var colours = coloursClub;
        var colour = colours?.GetTeamColor() ?? Color.White;
        // The length test comes first so that a layout without the mark doesn't ask the club for
        // its captain. The club itself is used, not the borrowed colours, so a copy without a club
        // wears no mark.
        SetActive(isCaptainContainers, isCaptainContainers.Length > 0 && club?.GetCaptainID() == mPlayer.databaseId);
        SetColor(colour, [.. teamColorImages, .. shirtColorImages]);
        if (colours is not null)
            kitMaker?.Setup(colours.data.teamCustomisationUserData, colours.isHomeTeam, isVip: false);

        SetupPortrait(colours, colour);
    }

    /// <summary>
    /// Whose colours he wears: his club's. A card of a copy, such as a deal for more of his cards, has no club of its own,
    /// and shows one of the user's cricketers in the user's colours, as every other card of him does.
    /// </summary>
    private Team? coloursClub
    {
        get
        {
            Team? club = mPlayer.team;
            if (club is not null)
                return club;
            var user = Game.instance?.player.team;
            return user?.squadManager.TryGetCricketer(mPlayer.databaseId, out _) == true ? user : null;
        }
    }

    private void SetupPortrait(Team? inClub, Color inColour)
    {
        SetActive(portrait, portraitWidget is null);
        if (portraitWidget is not null)
        {
            var trim = inClub?.GetTeamColor(inGetSecondaryColor: true) ?? Color.White;
            SetActive(portraitWidget, true);
            portraitWidget.SetupPortrait(mPlayer, UIPortraitWidget.PersonType.Footballer, inClub is not null, inColour, trim);
        }
        else if (portrait is not null)
        {
            portrait.Sprite = UIColors.instance.unknowFootballerSprite;
            // The key must be stored before the load starts, since SetPortrait compares the
            // answer's name with it.
            portraitKey = mPlayer.visualData.playfabImageKey;
            mPlayer.LoadPortrait(SetPortrait);
        }
    }

    private void SetupPosition()
    {
        var (parts, position) = (playerPositionData, mPlayer.data.position);
        SetTextOptional([.. parts.playerPosition, .. parts.playerPositionLongText], position);
        // The position's number is the index here and in the sprites and icons below, so those
        // tables must follow the enum's order.
        SetColor(parts.playerPositionBacking, UIColors.instance.footballerPositionColors[(int)position]);
        SetSpriteOptional(parts.playerPositionSprites, UIColors.instance.positionSprites[(int)position]);
        SetContainersActive(parts.playerPositionIcons, (int)position);
    }

    /// <summary>The parts that show the cricketer's role.</summary>
    public class PlayerPositionData
    {
        public Label[] playerPosition = [], playerPositionLongText = [];
        public Image[] playerPositionBacking = [], playerPositionSprites = [];
        public ContainerArray[] playerPositionIcons = [];
    }
}
