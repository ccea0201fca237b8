/*
 * Puts the self-wiring pieces together into ready-made layouts: a squad card, a small card, a
 * large one, a face, a tile and a list row. A host calls one builder, which creates the nodes,
 * fills the card's fields with them and attaches the card through With; Setup then writes the
 * cricketer into those fields. Parts a layout leaves out leave their fields empty or null, and
 * Setup passes over them. The three framed cards share Framed, which does the attaching for them.
 */
namespace Stumpfire.UI;

public partial class UIPlayerData
{
    /// <summary>
    /// BuildCard takes three quarters of this as its least width, 328 × 0.75 = 246, so a host can
    /// squeeze the card that far.
    /// </summary>
    public const float CardWidth = 328;
    public const float CardHeight = 440;

    /// <summary>
    /// How far the coloured outline shows around the content on every side.
    /// </summary>
    private const float FrameWidth = 5;

    /// <summary>The squad's card, three to a row. It may be given another width.</summary>
    public Node BuildCard() =>
        Framed(
            Layers(
                    BackdropPart(),
                    FacePart(268).Pinned(0.5f, 0, 20),
                    Column(RatingBadgePart(84), FlagPart(40)).Gap(Space.Tiny).Centred().Pinned(0, 1, 12, -12),
                    MarksPart(42).Pinned(1, 1, -10, -12),
                    NewMarkPart().Pinned(0, 0, 10, 48),
                    Layers(RarityPart()).Pinned(0, 0, 10, 8),
                    TrainingPart())
                .Flex(),
            Column(
                    Row(ShortNamePart(30).Flex(), LevelPart(25)).Gap(Space.Tiny),
                    Column(FitnessPart(), UpgradeBarPart()).Gap(Space.Tiny).Flex().Aligned(Align.Stretch, Align.Center)
                        .Into(ref option1StatsContainers),
                    StatsPart().Gap(4).Flex().Aligned(Align.Stretch, Align.Center).Hidden().Into(ref option2StatsContainers))
                .Gap(4).Pad(Space.Small, 12).Height(156))
            .MinWidth(CardWidth * 0.75f).Height(CardHeight);

    /// <summary>Rating, face and name, five to a row, with anything else below.</summary>
    public Node BuildSmall(params Node?[] inBelow) =>
        Framed(
            Layers(BackdropPart(), FacePart(170).Pinned(0.5f, 0, 16), RatingBadgePart(58).Pinned(0, 1, 6, -6)).Height(176),
            Column([SurnamePart(25).Centred(), .. inBelow]).Gap(6).Pad(Space.Tiny).Flex())
            .MinWidth(180);

    /// <summary>The card as the centre of attention, with everything on it.</summary>
    public Node BuildLarge() =>
        Framed(
            Layers(
                    BackdropPart(),
                    FacePart(460).Pinned(0.5f, 0, 24),
                    Column(RatingBadgePart(132), FlagPart(64)).Centred().Pinned(0, 1, 20, -20),
                    MarksPart(60).Pinned(1, 1, -18, -20),
                    NewMarkPart(34).Pinned(0, 0, 18, 66),
                    Layers(RarityPart(30)).Pinned(0, 0, 18, 14))
                .Height(470),
            Column(
                    Row(NamePart(44).Flex(), LevelPart(34)),
                    Row(RolePart(28).Flex(), TraitNamePart()),
                    StatsPart(28),
                    FitnessPart(),
                    UpgradeBarPart(50))
                .Gap(12).Pad(Space.Medium))
            .Width(560);

    /// <summary>A face on its rarity's colour.</summary>
    public Node BuildFace(float inSize) => TilePart(inSize).With(this);

    /// <summary>A face with its rating on a corner.</summary>
    public Node BuildTile(float inSize = 140) =>
        Layers(TilePart(inSize), RatingTag(inSize * 0.24f).Pinned(0, 0, -6, -6))
            .Sized(inSize).With(this);

    /// <summary>A line of a list: face, name, role and rating, then whatever the host adds.</summary>
    public Node BuildRow(params Node?[] inTrailing) =>
        Row([
                TilePart(96),
                Column(NamePart(), Row(FlagPart(30), RolePart(), LevelPart(25), NewMarkPart()).Gap(12)).Gap(4).Flex(),
                RatingPart(46).Centred().MinWidth(72),
                .. inTrailing,
            ])
            .Pad(new Insets(12, 12, Space.Medium, 12)).Backed(Surface.Panel, Space.SmallCorner + 4).With(this);

    /// <summary>
    /// The tag scales with its tile: BuildTile passes 0.24 of the size, so a tile of 140 gets a
    /// rating of 33.6.
    /// </summary>
    private Node RatingTag(float inSize) =>
        Layers(RatingPart(inSize)).Pad(Space.Tiny, 2).Backed(Surface.Flat(Palette.Ground), 12);

    /// <summary>
    /// The outline is a full white shape behind everything, left for the card colours to tint; the
    /// padding lets only its rim show. The inner corner radius is smaller by the frame's width, so
    /// both curves stay parallel. Using the colours property here also creates the card colours,
    /// without which SetupOverall would skip the tinting.
    /// </summary>
    private Node Framed(Node inArt, Node inDetails) =>
        Layers(
                Shape(Color.White, Space.Corner).Into(ref colours.cardOutlineColor),
                Layers(Column(inArt, inDetails.Backed(Surface.Flat(Palette.Ground), 0)).Gap(0).Clipped(Space.Corner - FrameWidth))
                    .Pad(FrameWidth))
            .Named("PlayerCard").With(this);
}
