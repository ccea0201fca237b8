/*
 * Holds three small components of the league views: a club's league badge, a friend's marker and a
 * zone of the points scale. Each keeps optional references to its parts and skips those that are
 * null when it writes to them directly. The badge and the zone are filled by a call to Setup,
 * while the marker gets its picture through OnImageGained.
 */
using static Stumpfire.Core.GameUtility;
using static Stumpfire.Core.LeaguesDatabase;

namespace Stumpfire.UI;

/// <summary>The badge of the league that a club plays in.</summary>
public class UILeagueInformationWidget : Component
{
    public UILeagueData? leagueData;

    /// <summary>
    /// A club without career league data falls back to league 0; leagueUserData itself must not be
    /// null.
    /// </summary>
    public void Setup(Team inTeam) => leagueData?.Setup(inTeam.leagueUserData.careerLeagueData?.leagueID ?? 0);
}

/// <summary>A friend's marker on a league's scale of points.</summary>
public class UILeagueFriendEntry : Component
{
    public UITeamData? teamData;
    public Image? profileImage;
    public Node? popup;
    public Label? pointsLabel;
    public Slider? slider;
    public Button? button;

    public void OnImageGained(Sprite inPicture) => profileImage?.Sprite = inPicture;

    public void OnClick()
    {
    }

    /// <summary>
    /// Connects the button once the component is created, so button has to be assigned by then.
    /// </summary>
    protected override void OnCreated() => AddOnClickListener(button, OnClick);
}

/// <summary>One zone of a league's scale of points.</summary>
public class UILeagueBracketEntry : Component
{
    public Label? headerLabel, pointsLabel;
    public Node? isCurrentBracketContainer;

    public Node rectTransform => Node;

    /// <summary>
    /// A height of zero or less hides the whole zone, though its labels are still written.
    /// </summary>
    public void Setup(float inHeight, int inPoints, PointZone inZone, bool inIsCurrent)
    {
        (Node.Active, rectTransform.Height) = (inHeight > 0, inHeight);
        headerLabel?.Text = inZone.ToString();
        StringVariableParser.intValue1 = inPoints;
        SetTextOptional(pointsLabel, Texts.ZonePoints);
        SetActive(isCurrentBracketContainer, inIsCurrent);
    }
}
