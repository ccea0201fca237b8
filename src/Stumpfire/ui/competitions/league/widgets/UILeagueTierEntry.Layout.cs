/*
 * Builds a rung of the league ladder in two forms that share Rung: a list line with emblem and
 * prizes button, and a plain rung of a chosen height. Rung sorts its nodes into containers for the
 * current, completed and locked cases, and Setup later switches these on or off. It also registers
 * the animator's states.
 */
namespace Stumpfire.UI;

public partial class UILeagueTierEntry
{
    /// <summary>
    /// These names are the keys of the animator's states in Rung; whoever plays a state must use
    /// the same ones.
    /// </summary>
    public const string LeftState = "PreviouslyActive";
    public const string ArrivedState = "Activeleague";
    public const string StayingState = "Active_Idle";

    /// <summary>A line of a list, with the club's emblem on its own league and a prizes button.</summary>
    public Node Build() =>
        Rung(
            112,
            new UITeamData().BuildEmblem(72).As(out teamData).Into(ref currentLeagueContainers),
            IconButton("gift").As(out prizesButton));

    /// <summary>A rung of the season's summary, where a marker beside the ladder shows the club.</summary>
    public Node BuildRung(float inHeight) => Rung(inHeight);

    /// <summary>
    /// Trailing nodes are made before this runs, so in a list line the emblem is the first of
    /// currentLeagueContainers. BuildRung passes none, which leaves teamData and prizesButton null.
    /// </summary>
    private Node Rung(float inHeight, params Node[] inTrailing)
    {
        // Kept in a variable because the arrival animation fades in this node alone, from 0.5 to
        // 1, before it goes on to the looping pulse.
        var highlight = Layers().Backed(Surface.Selected, Space.SmallCorner).Filling().Into(ref currentLeagueContainers);
        var badge = new UILeagueData().BuildRow(
            inHeight - Space.Margin, Caption(Texts.LeagueYouAreHere).Tinted(Palette.Text).Into(ref currentLeagueContainers));
        return Row(
            [
                highlight,
                badge.Flex().As(out leagueData),
                Icon("check-circle", 44, Palette.Gain).Into(ref completedLeagueContainers),
                Icon("lock", 44, Palette.Quiet).Into(ref emptyLeagueContainers),
                .. inTrailing,
            ])
            .Pad(Space.Medium, 0).Height(inHeight).Backed(Surface.Glass, Space.SmallCorner)
            .With(new UICompetitionsData(), out competitionData)
            .With(this)
            .Animated(out animator, clips => clips
                .State("Idle").Rest()
                .State(LeftState, 1).Fade(1, 0.7f)
                .State(ArrivedState, 1.2f).On(highlight).During(0.5f, 1).FadeIn().Then(StayingState)
                .State(StayingState, 1.6f).Loop().Pulse(1.02f));
    }
}
