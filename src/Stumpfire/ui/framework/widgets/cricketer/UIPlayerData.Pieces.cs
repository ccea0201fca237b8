/*
 * Makes the single parts of a card, each a node already stored in the field that the Setup methods
 * write to. Two ways of storing matter: As replaces a single field, so a second face, flag or
 * fitness bar would take the first one's place, while Into adds to an array, so ratings, names and
 * upgrade widgets may appear several times. Pieces have to be built before Setup runs. The private
 * helpers draw a mark's round backing and a stack of hidden icons from which Setup lights one by
 * index.
 */
namespace Stumpfire.UI;

// The pieces of the ready-made layouts. Each wires itself to this card, so a host can arrange its own and end with `.With(card)`.
public partial class UIPlayerData
{
    /// <summary>
    /// The order is the form's enum order, since SetupForm picks the icon by that number: 0 is the
    /// double caret down, 4 the double caret up.
    /// </summary>
    private static readonly (string icon, Color colour)[] FormMarks =
    [
        ("caret-double-down-bold", Palette.Loss), ("caret-down-bold", Palette.Warning), ("equals-bold", Palette.Quiet),
        ("caret-up-bold", Palette.Gain), ("caret-double-up-bold", Palette.Gain),
    ];

    /// <summary>
    /// Picked by the pitch type's number, so the order must follow that enum.
    /// </summary>
    private static readonly (string icon, Color colour)[] PitchMarks =
        [("plant", Palette.Gain), ("circle-half", Palette.Fans), ("sun", Palette.Money)];

    /// <summary>
    /// Created by the first piece that asks. SetupOverall reads the field instead, so a layout
    /// without coloured pieces has none and skips the colouring.
    /// </summary>
    private UICardColors colours => cardColors ??= new UICardColors();

    /// <summary>The rarity's colour, with the floodlight's streaks.</summary>
    public Node BackdropPart() =>
        Layers(
            Shape(Color.White, 0).Into(ref colours.cardGradients),
            Picture("Art/Cards/streaks").Set<Image>(image => image.PreserveAspect = false).Filling());

    public Node FacePart(float inSize) => new UIPortraitWidget().Build().Sized(inSize).As(out portraitWidget);

    public Node TilePart(float inSize) =>
        Layers(BackdropPart(), FacePart(inSize * 1.16f).Pinned(0.5f, 1, 0, inSize * 0.01f)).Sized(inSize).Clipped(inSize * 0.2f);

    public Node NamePart(float inSize = 32) => Strong().FontSize(inSize).Into(ref fullNameLabels);

    public Node ShortNamePart(float inSize = 32) => Strong().FontSize(inSize).Into(ref shortNameLabels);

    public Node SurnamePart(float inSize = 32) => Strong().FontSize(inSize).Into(ref lastNameLabel);

    public Node FlagPart(float inSize = 40) => Picture().Sized(inSize).As(out flag);

    public Node RatingPart(float inSize = 46) => Score().FontSize(inSize).Into(ref overallQualityLabels);

    /// <summary>
    /// Sizes all derive from the width: 84 gives a rating of 50.4 and an icon of 38.64. The icon is
    /// registered twice, for its sprite by position and its tint by the card colours.
    /// </summary>
    public Node RatingBadgePart(float inWidth) =>
        Column(RatingPart(inWidth * 0.6f).Centred(), RoleIconPart(inWidth * 0.46f).Into(ref colours.cardInsertColor))
            .Gap(0).Centred().Pad(new Insets(2, 4, 2, inWidth * 0.14f)).Width(inWidth)
            .Backed(Surface.Flat(Palette.Ground.WithAlpha(0.78f)), inWidth * 0.22f);

    public Node RoleIconPart(float inSize = 36) => Picture().Sized(inSize).Into(ref playerPositionData.playerPositionSprites);

    /// <summary>
    /// The icon sits in two arrays, so SetupPosition gives the same picture both its sprite and the
    /// position's colour.
    /// </summary>
    public Node RolePart(float inSize = 26) =>
        Row(
            RoleIconPart(inSize + 4).Into(ref playerPositionData.playerPositionBacking),
            Caption().FontSize(inSize).Into(ref playerPositionData.playerPosition)).Gap(Space.Tiny);

    public Node RarityPart(float inSize = 24) =>
        Row(Strong().FontSize(inSize).As(out rarityLabel).Into(ref colours.cardTextColor))
            .Pad(12, 2).Backed(Surface.Well, Space.Round);

    public Node NewMarkPart(float inSize = 25) => new UIFootballerUpgradeWidget().BuildNewMark(inSize).Into(ref upgradeWidgets);

    public Node LevelPart(float inSize = 26)
    {
        var level = new UIFootballerUpgradeWidget().BuildLevel(inSize).Into(ref upgradeWidgets);
        // The level's labels join the card's text colours, so they are tinted along with the
        // rarity's name.
        colours.cardTextColor = [.. colours.cardTextColor, .. level.FindAllInChildren<Label>()];
        return level;
    }

    /// <summary>
    /// The cards held against the cards needed. It comes first among the upgrade widgets, since hosts animate it.
    /// </summary>
    public Node UpgradeBarPart(float inHeight = 38)
    {
        var node = new UIFootballerUpgradeWidget().BuildBar(inHeight).As(out UIFootballerUpgradeWidget bar);
        // Put in front by hand, as Into adds at the end: BuildLarge makes the new mark, the level
        // and then this bar, and ends with bar, mark, level.
        upgradeWidgets = [bar, .. upgradeWidgets];
        return node;
    }

    public Node UpgradeButtonPart() => new UIFootballerUpgradeWidget().BuildButton().Into(ref upgradeWidgets);

    /// <summary>The cricketer's two skills.</summary>
    public Node StatsPart(float inSize = 24) =>
        Column([.. Enumerable.Range(0, (int)CricketPlayerStats.Stat.Count)
            .Select(_ => new UISquadStatEntry().Build(inSize).Into(ref statEntries))]).Gap(Space.Tiny);

    public Node EnergyPart(float inSize = 24) => new UISquadEnergyStatEntry().Build(inSize).As(out energyBar);

    public Node ModifiersPart() => new UISquadStatModifierEntry().Build().Into(ref statModifiers);

    public Node FitnessPart() =>
        Layers(
            Row(Icon("heart", 28, Palette.Loss), Meter(Palette.Gain, 16).Tinted(Palette.PanelTop).Flex().As(out fitnessBar))
                .Gap(Space.Tiny).Into(ref fitnessContainers),
            Row(Icon("first-aid", 28, Palette.Loss), Strong(Texts.CardInjured).FontSize(24).Tinted(Palette.Loss))
                .Gap(Space.Tiny).Hidden().Into(ref injuryContainers));

    public Node FormPart(float inSize = 42) => Mark(inSize, Choices(FormMarks, inSize, out formContainers)).As(out formBacking);

    /// <summary>The favourite pitch, lit when the next match is on it.</summary>
    public Node PitchPart(float inSize = 42) =>
        Mark(inSize, Choices(PitchMarks, inSize, out pitchTypeContainers).Faded(1).As(out pitchTypeCanvas));

    public Node CaptainPart(float inSize = 42) =>
        Mark(inSize, Strong(Texts.CardCaptain).FontSize(inSize * 0.64f).Tinted(Palette.Ground))
            .Backed(Surface.Flat(Palette.Text), Space.Round).Into(ref isCaptainContainers);

    public Node TraitPart(float inSize = 42) =>
        Mark(inSize, Icon("sparkle", inSize * 0.66f, Palette.Money)).Into(ref hasTraitContainers);

    public Node TraitNamePart(float inSize = 26)
    {
        // Merely having this entry makes SetupTraits build the simulated player and his whole
        // side, so it suits single cards better than long lists.
        var trait = traitContainer = new UITraitEntry();
        return Row(Icon("sparkle", inSize + 4, Palette.Money), Strong().FontSize(inSize).Into(ref trait.nameLabel))
            .Gap(Space.Tiny).With(trait);
    }

    public Node MarksPart(float inSize) =>
        Column(FormPart(inSize), PitchPart(inSize), TraitPart(inSize), CaptainPart(inSize)).Gap(6);

    /// <summary>A strip across the foot of whatever it is in, while the cricketer is in the nets.</summary>
    public Node TrainingPart()
    {
        var running = Layers(
            Shape(Palette.Selected, 0).As(out trainingFillImage),
            Strong(Texts.CardTraining).FontSize(24).Centred()).Backed(Surface.Flat(Palette.PanelTop), 0).Hidden();
        var done = Layers(Strong(Texts.CardTrained).FontSize(24).Centred().Tinted(Surface.Go.Ink))
            .Backed(Surface.Flat(Palette.Gain), 0).Hidden();
        // The index is the training state's number: state 0 has an empty set and so hides both
        // strips, 1 shows the running one and 2 the finished one.
        trainingStateContainers = [new(), new(running), new(done)];
        return Layers(running, done).Height(42).Placed(Align.Stretch, Align.End);
    }

    private static Node Mark(float inSize, Node inSign) =>
        Row(inSign).Centred().Sized(inSize).Backed(Surface.Well, Space.Round);

    /// <summary>
    /// All icons start hidden, and the array handed out keeps the order of the marks, so an enum's
    /// number finds its icon.
    /// </summary>
    private static Node Choices((string icon, Color colour)[] inMarks, float inSize, out Node[] outIcons)
    {
        // A loop rather than a query over pairs of a name and a colour, which would be compiled on the first card built.
        outIcons = new Node[inMarks.Length];
        for (var i = 0; i < inMarks.Length; i++)
            outIcons[i] = Icon(inMarks[i].icon, inSize * 0.66f, inMarks[i].colour).Hidden();

        return Layers(outIcons);
    }
}
