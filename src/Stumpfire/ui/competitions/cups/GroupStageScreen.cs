/*
 * Shows one group of a competition at a time, with its standings and fixtures. OnEnter loads the
 * groups and opens the player's own; the arrows then move mGroupIndex by one through SetGroup,
 * which redraws the label, arrows, table and fixtures together. The knockout tab passes the
 * competition on to CupScreen.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>A competition's groups, one at a time, each with its table and fixtures.</summary>
public partial class GroupStageScreen : CupStageScreen
{
    public const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const int QualifyingPlaces = 2;
    /// <summary>
    /// Has to agree with the order of group.matchData, since headings are placed by counting rows
    /// and not by looking at the fixtures.
    /// </summary>
    private const int FixturesPerMatchday = 2;

    public GridList teamEntriesList = null!, fixturesGridList = null!;
    public Node divider = null!;
    public Node[] fixtureDividers = [];
    public UICompetitionsData competitionsData = new();
    public Button knockoutButton = null!, groupUpButton = null!, groupDownButton = null!;
    public Label groupLabel = null!;

    private LeagueData[] mGroupsData = [];
    private int mGroupIndex;

    /// <summary>Groups beyond the alphabet go by their numbers.</summary>
    public static string GetGroupName(int inIndex) =>
        $"{Texts.CupGroup.Localise()} {(inIndex < alphabet.Length ? alphabet[inIndex].ToString() : $"{inIndex + 1}")}";

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(knockoutButton, GoToCupScreen);
        AddOnClickListener(groupUpButton, OnGroupUp);
        AddOnClickListener(groupDownButton, OnGroupDown);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        competitionsData.Setup(mCompetition);
        if (leagues.GetCompetitionSharedData(mCompetition) is not { } draw)
            return;

        // The elite league that an outsider watches comes from the design data, which nothing else has parsed.
        if (draw == EliteLeagueDesignData.instance.data)
            draw.OnParse();

        mGroupsData = draw.groupStagesData;
        // IndexOf gives -1 when the player is in none of the groups, and Max turns that into the
        // first group.
        SetGroup(Math.Max(0, Array.IndexOf(mGroupsData, draw.GetPlayerGroupStage())));
    }

    /// <summary>
    /// No range check is made here: SetGroup disables this arrow at the first group and the other
    /// one at the last.
    /// </summary>
    public void OnGroupUp() => SetGroup(mGroupIndex - 1);

    public void OnGroupDown() => SetGroup(mGroupIndex + 1);

    public void GoToCupScreen() => GoToStage<CupScreen>();

    public void SetGroup(int inIndex)
    {
        mGroupIndex = inIndex;
        groupLabel.Text = GetGroupName(inIndex);
        (groupUpButton.Interactable, groupDownButton.Interactable) = (inIndex > 0, inIndex < mGroupsData.Length - 1);
        // With no groups, index 0 finds nothing: both arrows are already disabled, and the lists
        // keep what they held.
        if (mGroupsData.ElementAtOrDefault(inIndex) is not { } group)
            return;

        var table = group.BuildStandingsData();
        // The row receives its place counted from 0, taken from the entry's position in the table.
        teamEntriesList.Fill<UILeagueTeamEntry, LeagueStandingsEntry>(
            table, (row, entry) => row.Setup(entry, table.IndexOf(entry), false, null, mCompetition));
        // Index 2 puts the line below rows 0 and 1, the two qualifying places.
        divider.SiblingIndex = QualifyingPlaces;

        fixturesGridList.Fill<UIFixtureEntry, MatchData>(
            group.matchData, (row, fixture) => row.Setup(fixture, table, mCompetition));
        // Headings go to the end first, so that the fixtures fill the front without gaps. Placing
        // them in ascending order at 0, 3 and 6 then turns six fixtures into heading, two
        // fixtures, heading, two fixtures, heading, two fixtures. Without this step, headings
        // still standing ahead of the rows would shift the count and land in the wrong places.
        Array.ForEach(fixtureDividers, heading => heading.MoveToLast());
        foreach (var (matchday, heading) in fixtureDividers.Index())
            heading.SiblingIndex = matchday * (FixturesPerMatchday + 1);
    }
}
