/*
 * Builds the on-screen layouts for one cricketer in a match: cards, strips, a banner tag, a
 * selection row and score card lines. Each builder creates its nodes and, on the way, stores the
 * labels and bars in this component's fields, which Setup later fills; fields that a layout has no
 * room for stay null or empty. A field such as runs or energyBar holds one node, so give each
 * layout its own instance: a second build would point those fields at the newer nodes. Card, Strip
 * and CardLine attach the component to their root with With(this).
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UIPlayerStats
{
    private const float StripHeight = 78;
    /// <summary>
    /// CardHeading and CardLine both size their columns through Figure, so this one width keeps
    /// headings above their numbers.
    /// </summary>
    private const float FigureWidth = 84;

    /// <summary>The heading of a score card's columns.</summary>
    public static Node CardHeading(TextId inTitle, params TextId[] inColumns) =>
        Row([SectionLabel(inTitle).Flex(), .. inColumns.Select(column => Figure(Caption(column)))]).Gap(Space.Tiny)
            .Pad(Space.Small, 0);

    /// <summary>The player's own batter, over his controls.</summary>
    public Node BuildBatterCard() =>
        Card(
            BattingFigures(),
            Chance(Texts.ChanceFour, out chanceOf4BoundaryLabel),
            Chance(Texts.ChanceSix, out chanceOf6BoundaryLabel));

    /// <summary>The player's own bowler, over his controls.</summary>
    public Node BuildBowlerCard() =>
        Card(BowlingFigures(), Chance(Texts.ChanceFour, out chanceOf4BoundaryLabel),
            Chance(Texts.ChanceExtras, out mistakesLabel));

    /// <summary>
    /// The transparent shape contributes only its outline, and is wired as activeBatterContainer,
    /// the field that the batting line uses for its not-out caption.
    /// </summary>
    public Node BuildBatterStrip() =>
        Strip(
            Shape(Color.Clear, Space.SmallCorner).Outlined(Palette.Money, 3).Filling().As(out activeBatterContainer),
            Column(Name(28), Stances(ref battingStance)).Gap(0).Flex(),
            BattingFigures());

    /// <summary>
    /// The extra node goes between the name and the ball icon. Null is fine, because Strip takes
    /// nullable children.
    /// </summary>
    public Node BuildBowlerStrip(Node? inField = null) =>
        Strip(
            Column(Name(28), Stances(ref bowlingStance)).Gap(0).Flex(),
            inField,
            Icon("baseball", 34, Palette.Loss),
            BowlingFigures());

    /// <summary>A face and a name, for a banner.</summary>
    public Node BuildTag(bool inWithRuns = false) =>
        Row(Face(76), Name(34), inWithRuns ? Score().Tinted(Palette.Money).As(out runs) : null)
            .Pad(new Insets(Space.Tiny, Space.Tiny, Space.Medium, Space.Tiny)).Backed(Surface.Well, Space.SmallCorner).With(this);

    /// <summary>All that helps to choose him, with room for more before his rating.</summary>
    public Node BuildRow(params Node?[] inExtras) =>
        Well([
                Face(100),
                Column(
                    Row(Name(32), Caption().FontSize(SmallText).Into(ref positionDescriptionLabel)).Gap(Tight),
                    Row(Fitness(), new UIEnergyBar().Build().Width(190).As(out energyBar), Form()).Height(36)).Gap(6).Flex(),
                Column(inExtras).Gap(4).Aligned(Align.End, Align.Center),
                Rating(50).Width(76).Centred(),
            ])
            .Pad(Tight, 10)
            .With(this);

    /// <summary>His figures so far, to go in a row.</summary>
    public Node BuildSpell() => BowlingFigures();

    public Node BuildBattingLine()
    {
        // The array has to exist before the Set callbacks below write to it. Only slots 3 and 5
        // get a label in this layout and the other four stay null, so code that walks the array
        // must expect nulls.
        runsPerAmount = new Label?[6];
        return CardLine(
            Layers(
                Caption(Texts.CardNotOut).FontSize(SmallText).Tinted(Palette.Gain).As(out activeBatterContainer),
                Row(Dismissal(out wicketLostWicketStatus), Dismissal(out wicketLostBowlerStatus))
                    .Gap(Space.Tiny).As(out wicketLostStatusContainer)),
            Score().FontSize(34).As(out runs),
            Body().As(out ballsPlayed),
            Body().Set<Label>(label => runsPerAmount[3] = label),
            Body().Set<Label>(label => runsPerAmount[5] = label));

        static Node Dismissal(out Label? outLabel) => Caption().FontSize(SmallText).As(out outLabel);
    }

    /// <summary>
    /// The five figures run overs, maidens, runs, wickets, economy, and a heading made with
    /// CardHeading must name its columns in that order. There is no detail under the name, hence
    /// the null.
    /// </summary>
    public Node BuildBowlingLine() =>
        CardLine(
            null,
            Body().As(out oversBowled),
            Body().As(out maidens),
            Body().As(out runsGiven),
            Score().FontSize(34).As(out wicketsTaken),
            Body().As(out econ));

    private static Node Figure(Node inLabel) => inLabel.RightAligned().Width(FigureWidth);

    /// <summary>
    /// The value label goes back through the out parameter, so the caller decides which field it
    /// belongs to.
    /// </summary>
    private static Node Chance(TextId inName, out Label? outValue) =>
        Column(Caption(inName).FontSize(SmallText).Centred(), Strong().FontSize(28).Centred().As(out outValue)).Gap(0);

    /// <summary>
    /// Replaces the whole array, unlike Into, which adds to one. The order of the list becomes the
    /// index: Cautious is 0 and AllOut is 3.
    /// </summary>
    private static Node Stances(ref Node[] outStances)
    {
        (TextId text, Color color)[] stances =
        [
            (Texts.StanceCautious, Palette.Gain),
            (Texts.StanceSteady, Palette.Quiet),
            (Texts.StanceBold, Palette.Warning),
            (Texts.StanceAllOut, Palette.Money),
        ];
        outStances = [.. stances.Select(stance => Caption(stance.text).FontSize(SmallText).Tinted(stance.color))];
        return Row(outStances);
    }

    /// <summary>
    /// Both cards share this frame. The caller's chances are spread between the run rate and the
    /// wicket, so a batter's card reads run rate, four, six, wicket. The arguments are built, and
    /// their fields wired, before this body runs.
    /// </summary>
    private Node Card(Node inFigures, params Node[] inChances) =>
        Column(
                Row(
                    Face(112),
                    Column(
                        Row(Name(30).Flex(), Rating(34)).Gap(Space.Tiny),
                        Row(inFigures, Spacer(), Injury(), Form()).Gap(Space.Tiny),
                        new UIEnergyBar().Build().As(out energyBar)).Gap(2).Flex()).Gap(Tight),
                Split([
                    Chance(Texts.ChanceRunRate, out expectedRunRate),
                    .. inChances,
                    Chance(Texts.ChanceWicket, out chanceOfWicketLabel),
                ]).Gap(4).Named("chances"))
            .Gap(Space.Tiny)
            .With(this);

    private Node Strip(params Node?[] inChildren) =>
        Row([Face(64), Rating(34), .. inChildren])
            .Gap(Tight).Pad(new Insets(Space.Tiny, 0, Space.Small, 0)).Height(StripHeight)
            .Backed(Surface.Glass, Space.SmallCorner)
            .With(this);

    /// <summary>
    /// Every figure is wrapped in Figure here, so callers pass bare labels and must not set the
    /// width themselves.
    /// </summary>
    private Node CardLine(Node? inDetail, params Node[] inFigures) =>
        Well([Face(60), Column(Name(28), inDetail).Gap(0).Flex(), .. inFigures.Select(Figure)])
            .Gap(Space.Tiny).Pad(new Insets(Space.Tiny, 4, Space.Small, 4)).With(this);

    private Node Face(float inSize) => new UIPlayerData().BuildFace(inSize).As(out playerData);

    /// <summary>
    /// The field is an array, so Setup writes the name to as many labels as have been collected in
    /// it.
    /// </summary>
    private Node Name(float inSize) => Strong().FontSize(inSize).Into(ref nameLabel);

    private Node Rating(float inSize) => Score().FontSize(inSize).Into(ref mainStatNumericLabel);

    private Node BattingFigures() =>
        Row(Score().FontSize(34).As(out runs), Bracketed(Caption().As(out ballsPlayed))).Gap(Space.Tiny);

    /// <summary>
    /// Returns a bare row. BuildSpell hands it out as it is, without attaching this component to
    /// it.
    /// </summary>
    private Node BowlingFigures() =>
        Row(Score().FontSize(34).As(out runsAndWickets), Bracketed(Caption().As(out oversBowled))).Gap(Space.Tiny);

    /// <summary>
    /// The brackets are labels of their own, so the number between them can be rewritten without
    /// formatting them again.
    /// </summary>
    private static Node Bracketed(Node inLabel) => Row(Caption("("), inLabel, Caption(")")).Gap(0);

    private Node Injury() => Icon("first-aid", 30, Palette.Loss).Into(ref injuryContainers);

    /// <summary>
    /// The injury icon and the heart with its number take turns: ShowCondition switches one on
    /// exactly when it switches the other off.
    /// </summary>
    private Node Fitness() =>
        Row(
            Injury(),
            Row(Icon("heart", 28, Palette.Gain), Caption().FontSize(SmallText).Width(48).Into(ref fitnessLabel)).Gap(6)
                .As(out fitnessContainer));

    private Node Form()
    {
        // ShowCondition picks one of these by the number of the player's form, so the order
        // matters. The empty node holds slot 2, where no arrow is shown; without it, form 3 would
        // show the double arrow and form 4 would find nothing.
        formContainers =
        [
            Icon("caret-double-down-bold", 28, Palette.Loss),
            Icon("caret-down-bold", 28, Palette.Warning),
            new Node("Standard"),
            Icon("caret-up-bold", 28, Palette.Gain),
            Icon("caret-double-up-bold", 28, Palette.Gain),
        ];
        return Row(formContainers);
    }
}
