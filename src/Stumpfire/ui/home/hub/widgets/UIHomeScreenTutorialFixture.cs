/*
 * Shows the tutorial's next match with its two clubs, round and pitch, or a completion panel when
 * there is none. Build creates the cards and chips that Setup later fills by position, so it must
 * run first.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The next match of the tutorial's series.</summary>
public class UIHomeScreenTutorialFixture : Component
{
    public Node inProgressContainer = null!, completedContainer = null!;
    public UITeamData[] teamData = [];
    public Label roundLabel = null!;
    public Node[] pitchTypes = [];

    public Node Build() =>
        Layers(
            Column(
                Row(Heading(Texts.HomeSeriesTitle).Flex(), HomeLook.MatchCount(Caption().As(out roundLabel)))
                    .Gap(Space.Tiny).Height(Space.Target),
                HomeLook.Versus(Side(), Side(), pitchTypes = HomeLook.PitchChips()))
            .As(out inProgressContainer),
            Column(Icon("seal-check", 140, Palette.Gain), Heading(Texts.HomeSeriesComplete)).Centred().Pad(Space.Margin)
                .Hidden().As(out completedContainer))
        .With(this);

    /// <summary>
    /// A null match means that the series is over: the completion panel is shown and the club cards
    /// are left untouched.
    /// </summary>
    public void Setup(MatchData? inMatch)
    {
        (inProgressContainer.Active, completedContainer.Active) = (inMatch is not null, inMatch is null);
        if (inMatch is null)
            return;

        Node.Active = true;
        ShowClub(teamData[0], inMatch.x, inIsHome: true);
        ShowClub(teamData[1], inMatch.y, inIsHome: false);
        // The total is the number of tutorial rewards, so it follows the design data.
        SetOptionalTextFraction(roundLabel, inMatch.r + 1, DesignData.instance.tutorial_matchRewards.Length);
        SetActive(pitchTypes, true, (int)inMatch.p);
    }

    private static void ShowClub(UITeamData inCard, string inID, bool inIsHome)
    {
        // An empty ID hides the card, though its Setup still runs.
        inCard.Node.Active = inID.Length > 0;
        inCard.Setup(inID, inIsHome);
    }

    /// <summary>
    /// Each call appends a card to teamData. Versus takes its sides from left to right, so the
    /// first card is the home club at index 0.
    /// </summary>
    private Node Side()
    {
        var club = new UITeamData();
        return club.BuildBadge(164, club.RatingPart()).Into(ref teamData);
    }
}
