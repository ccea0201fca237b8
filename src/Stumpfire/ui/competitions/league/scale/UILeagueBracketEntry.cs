/*
 * Sizes and labels one zone of the points scale, and marks it if it is the current one. The caller
 * works out the height and calls Setup again whenever the scale changes.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.UI;

/// <summary>One zone of a league's scale of points.</summary>
public class UILeagueBracketEntry : Component
{
    public Label? headerLabel, pointsLabel;
    public Node? isCurrentBracketContainer;

    public Node rectTransform => Node;

    public void Setup(float inHeight, int inPoints, PointZone inZone, bool inIsCurrent)
    {
        (Node.Active, rectTransform.Height) = (inHeight > 0, inHeight);
        headerLabel?.Text = inZone.ToString();
        // StringVariableParser is shared, so the number is set right before the text that uses it.
        StringVariableParser.intValue1 = inPoints;
        SetTextOptional(pointsLabel, Texts.ZonePoints);
        SetActive(isCurrentBracketContainer, inIsCurrent);
    }
}
