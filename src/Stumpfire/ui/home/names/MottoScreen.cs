/*
 * Refreshes the three panels and the team card from the current club on each entry. Which panel is
 * open is a separate matter, set through SetSelection by the layout or by whoever opens the
 * screen.
 */
namespace Stumpfire.UI;

/// <summary>Renames the club or its manager for influence, and picks the club's quick-chat messages.</summary>
public partial class MottoScreen : UIScreen
{
    public UITeamNameChangeWidget teamNameChangeWidget = null!;
    public UITeamData uiTeamData = null!;
    public Toggle[] selectionToggles = [];

    private UIManagerNameChangeWidget mManagerNameChangeWidget = null!;
    private UIChatMessagesSelectionWidget mChatMessagesWidget = null!;

    public enum ScreenMode
    {
        TeamName,
        ManagerName,
        Count,
    }

    public override void OnEnter()
    {
        base.OnEnter();
        teamNameChangeWidget.Setup();
        mManagerNameChangeWidget.Setup();
        mChatMessagesWidget.Setup();
        uiTeamData.Setup(Game.instance.player.team);
    }

    /// <summary>
    /// The mode's number is the toggle's index: ManagerName is 1, so toggle 0 goes off and toggle 1
    /// comes on.
    /// </summary>
    public void SetSelection(ScreenMode inMode)
    {
        foreach (var (index, toggle) in selectionToggles.Index())
            toggle.IsOn = index == (int)inMode;
    }
}
