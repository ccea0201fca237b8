/*
 * Builds a side's score in three shapes: a corner of the scoreboard, a summary of the over and the
 * head of a score card. Each wires only the fields that it shows and leaves the others null or
 * empty, which Setup passes over. teamData is the exception: Setup uses it unchecked, so a layout
 * must always wire it. Build one layout for an entry before calling Setup.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UITeamEntry
{
    /// <summary>A corner of the scoreboard, with the emblem on the outside.</summary>
    public Node BuildCorner(bool inOnLeft)
    {
        // Text keeps to the same edge as the emblem; the row is reversed below for the right-hand
        // corner, which puts its emblem on the right.
        var outside = inOnLeft ? Align.Start : Align.End;
        return Row(
                new UITeamData().BuildEmblem(88).As(out teamData),
                Column(
                    Row(Runs(60).As(out runsLerp), Wickets(60)).Gap(0).As(out scoreContainer),
                    Heading(Texts.CardBowling).FontSize(30).Tinted(Palette.Quiet).Into(ref notBattedYetContainers),
                    Column(Row(
                        Icon("cricket", 26, Palette.Money).Into(ref battingContainers),
                        Caption().FontSize(SmallText).As(out runRateLabel)).Gap(6)))
                    .Gap(0).Aligned(outside, Align.Center).Flex())
            .Gap(Tight)
            .Set<RowLayout>(row => row.Reversed = !inOnLeft)
            .Width(310)
            .With(this);
    }

    public Node BuildOverSummary() =>
        Row(
            new UITeamData().BuildEmblem(72).As(out teamData),
            Total(60),
            Chip(inSurface: Surface.Gold).FontSize(34).As(out runsLastOver))
            .Gap(Space.Medium).Centred().With(this);

    /// <summary>The head of a score card.</summary>
    public Node BuildHeading(Node inInnings) =>
        Column(
                Row(
                    new UITeamData().BuildEmblem(100).As(out teamData),
                    Column(Strong().FontSize(36).Set<Label>(name => teamData.teamName = name), inInnings).Gap(0).Flex(),
                    Column(
                        Total(64),
                        Row(Caption().As(out oversLabel), Caption().As(out runRateLabel)))
                        .Gap(0).Aligned(Align.End, Align.Center)),
                Chip(inSurface: Surface.Gold).As(out wonLabel).As(out wonContainer))
            .Gap(Space.Tiny)
            .With(this);

    /// <summary>
    /// The helper counts these runs up, so a layout using this wires runsLerp and leaves runsLabel
    /// null.
    /// </summary>
    private static Node Runs(float inSize) => Score().FontSize(inSize).With(new UIRunsTextLerpHelper());

    /// <summary>
    /// A plain label that takes the new total at once. Layouts using it have no runsLerp, so for
    /// them SetupAtOnce does no more than Setup.
    /// </summary>
    private Node Total(float inSize) => Row(Score().FontSize(inSize).As(out runsLabel), Wickets(inSize)).Gap(0);

    /// <summary>
    /// The dash has its own label so that ShowScore can blank it when a side is all out. With no
    /// gap, the labels read as one figure, such as 143-6.
    /// </summary>
    private Node Wickets(float inSize) =>
        Row(Score().FontSize(inSize).As(out runsWicketSeparatorLabel), Score().FontSize(inSize).As(out wicketsLabel)).Gap(0);
}
