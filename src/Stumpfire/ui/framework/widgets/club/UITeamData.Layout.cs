namespace Stumpfire.UI;

// Each piece wires itself to this card, so a host can also arrange its own and end with `.With(card)`.
public partial class UITeamData
{
    public Node BuildEmblem(float inSize) => EmblemPart(inSize).With(this);

    /// <summary>The emblem over the name, with anything else below.</summary>
    public Node BuildBadge(float inEmblemSize = 190, params Node?[] inBelow) =>
        Column([EmblemPart(inEmblemSize), NamePart().Centred(), .. inBelow]).Gap(Space.Tiny).Centred().With(this);

    /// <summary>The emblem beside the name, without a background.</summary>
    public Node BuildRow(float inEmblemSize = 64, params Node?[] inTrailing) =>
        Row([EmblemPart(inEmblemSize), NamePart(30).Flex(), .. inTrailing]).With(this);

    public Node EmblemPart(float inSize) => new UITeamEmblemWidget().Build().Sized(inSize).Into(ref uiTeamEmblemWidgets);

    public Node KitPart(float inSize) => new UIKitMakerWidget().Build().Sized(inSize).As(out kitMaker);

    public Node NamePart(float inSize = 32) => Strong().FontSize(inSize).Into(ref teamNameArray);

    public Node ManagerPart(float inSize = 27) => Caption().FontSize(inSize).As(out userNameLabel);

    public Node FlagPart(float inSize = 40) => Picture().Sized(inSize).As(out flag);

    /// <summary>The starting eleven's ratings added up, so not on the scale of one card's.</summary>
    public Node RatingPart(float inSize = 27) =>
        Phrase(Caption(Texts.ClubRatingTotal).FontSize(inSize), Strong().FontSize(inSize).As(out teamRatingLabel))
            .Gap(Space.Tiny);

    public Node LeaguePart(float inIconSize = 56) =>
        Row(Picture().Sized(inIconSize).As(out tierIcon), Body().As(out careerLeagueNameLabel)).Gap(12);

    public Node LevelPart(float inSize = 72) =>
        Layers(Strong().FontSize(inSize * 0.5f).Centred().Tinted(Surface.Gold.Ink).As(out xpLevelLabel))
            .Sized(inSize).Backed(Surface.Gold with { Lip = null }, Space.Round).As(out xpContainer);

    public Node RivalPart() => Chip(Texts.ClubRival, Surface.Danger).Hidden().Into(ref rivalContainer);

    public Node ProfilePicturePart(float inSize = 120) =>
        Layers(
                Picture(UIColors.instance.unknowFootballerSprite),
                Picture().Hidden().As(out profilePicture),
                Picture(Sprites.Icon("robot")).Tinted(Palette.Quiet).Hidden().As(out botProfileImage))
            .Sized(inSize).Backed(Surface.Raised, Space.Round).Clipped(inSize / 2);

    /// <summary>Makes a node open the club's profile.</summary>
    public Node OpeningProfile(Node inNode) => inNode.Tappable().As(out viewProfileButton);
}
