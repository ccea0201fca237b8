/*
 * Keeps the parts of a friend's marker and connects its button on creation. The picture can arrive
 * later, through OnImageGained.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A friend's marker on a league's scale of points.</summary>
public class UILeagueFriendEntry : Component
{
    public UITeamData? teamData;
    public Image? profileImage;
    public Node? popup;
    public Label? pointsLabel;
    public Slider? slider;
    public Button? button;

    /// <summary>
    /// Does nothing if the marker has no image to put the picture in.
    /// </summary>
    public void OnImageGained(Sprite inPicture) => profileImage?.Sprite = inPicture;

    public void OnClick()
    {
    }

    protected override void OnCreated() => AddOnClickListener(button, OnClick);
}
