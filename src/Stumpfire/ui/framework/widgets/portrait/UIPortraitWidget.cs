using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A person's face over an outfit. The face follows from name, nation and age, so nothing about it is stored.</summary>
public partial class UIPortraitWidget : Component
{
    private const int DefaultHead = 0;
    private const int DefaultHair = 24;
    private const int DefaultFacialHair = 74;

    public Image portraitHead = null!, portraitHair = null!, portraitFacialHair = null!;
    public Node footballerOutfitContainer = null!;
    public Image footballerOutfit = null!, footballerOutfitCollar = null!;
    public Node? fanOutfitContainer, builderContainer;
    public Image? fanOutfit, fanOutfitCollar, fanHat, fanHatSecondary, fanScarf, fanScarfSecondary;

    private Person? mPerson;

    public enum PersonType { Footballer = 0, Fan = 2, Builder = 3, Count = 4 }

    public void SetupPortrait(
        Person inPerson, PersonType inPersonType, bool inUseTeamColors, Color inPrimaryColor, Color inSecondaryColor)
    {
        if (inPerson != mPerson)
        {
            mPerson = inPerson;
            SetActive(builderContainer, inPersonType == PersonType.Builder);
            SetActive(fanOutfitContainer, inPersonType == PersonType.Fan);
            SetActive(footballerOutfitContainer, inPersonType == PersonType.Footballer);
            GeneratePortrait((int)inPerson.country, inPerson.gender, inPerson.age, inPerson.fullName);
            SetActive([portraitHead, .. portraitFeatures], inPersonType != PersonType.Builder);
        }

        Dress(inPersonType,
            inUseTeamColors ? [inPrimaryColor, inSecondaryColor] : UIColors.instance.defaultFootballerSpriteColours);
    }

    public void ResetPerson() => mPerson = null;

    public void SetupDefaultPortrait()
    {
        Show(portraitHead, mPortraitPartDatabase.GetEntry(DefaultHead));
        Show(portraitHair, mPortraitPartDatabase.GetEntry(DefaultHair));
        Show(portraitFacialHair, mPortraitPartDatabase.GetEntry(DefaultFacialHair));
        SetupFeatures(inSeed: 0);
    }

    /// <summary>What the widget shows now, as one picture.</summary>
    public Sprite ToSprite() =>
        new LayeredSprite([
            .. Node.FindAllInChildren<Image>(includeInactive: true)
                .Where(image => image is { Sprite: not null, Node.Active: true, Node.Parent.Active: true })
                .Select(image => (image.Sprite!, image.Color)),
        ]);

    private void Dress(PersonType inType, Color[] inColours)
    {
        Image?[][] layers = inType switch
        {
            PersonType.Footballer => [[footballerOutfit], [footballerOutfitCollar]],
            PersonType.Fan => [[fanOutfit, fanHat, fanScarf], [fanOutfitCollar, fanHatSecondary, fanScarfSecondary]],
            _ => [],
        };
        // A loop rather than a zip, which over colours is generic code compiled on the frame of the first face.
        for (var i = 0; i < Math.Min(layers.Length, inColours.Length); i++)
            SetColor(layers[i], inColours[i]);

        // A club has one colour, and a collar in it would vanish into the shirt.
        var isShirtDark = UIColors.GetLightOrDarkColor(footballerOutfit.Color) == Color.White;
        if (footballerOutfitCollar.Color == footballerOutfit.Color)
            footballerOutfitCollar.Color = isShirtDark ? Color.White : Palette.PanelTop;
    }
}
