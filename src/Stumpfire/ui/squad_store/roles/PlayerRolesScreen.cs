namespace Stumpfire.UI;

/// <summary>Who captains the side and who keeps wicket. A change of role is sent when the screen is left.</summary>
public partial class PlayerRolesScreen : UIScreen
{
    public UIPlayerRolesScreenEntry?[] playerRoleEntries = [];
    public UIPlayerRolesScreenFootballerSelectWidget footballerSelectWidget = null!;

    private UIPlayerData mKeeper = null!;

    /// <summary>Sends changed roles and then calls back. False, without the callback, when none has changed.</summary>
    public static bool SyncingUserData(Action? inCallback)
    {
        if (!Game.instance.teamManager.ValidateTeamRoles())
            return false;

        UILoadingDialogBox.ShowDialog();
        Game.instance.teamManager.UpdateTeamRole(inCallback + (() => UILoadingDialogBox.HideDialog()));
        return true;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshEntries();
    }

    public override bool AllowScreenChange(Action? OnAllowScreenChange) =>
        !Game.isActive || !SyncingUserData(OnAllowScreenChange);

    public override UIManager.NavigationResult OnBackButton()
    {
        if (!footballerSelectWidget.Node.Active)
            return base.OnBackButton();

        footballerSelectWidget.OnCloseButton();
        return UIManager.NavigationResult.HandledByScreen;
    }

    public void RefreshEntries()
    {
        Array.ForEach(playerRoleEntries, entry => entry?.Setup());
        var keeper = Game.instance.player.team.squadManager.GetStarters(Cricketer.Position.WicketKeeper).FirstOrDefault();
        UIPlayerRolesScreenEntry.ShowHolder(mKeeper, keeper);
    }

    public void SelectFootballerForRole(TeamRole inRole, Cricketer inFootballer)
    {
        Game.instance.teamManager.SetTeamRole(inRole, inFootballer);
        RefreshEntries();
    }

    /// <summary>The gloves go with the keeper's place in the eleven, so they change hands by a swap.</summary>
    private static void OpenKeepers() =>
        UIManager.instance.ChangeScreen<SquadScreen>(false, squad => squad.Setup(Cricketer.Position.WicketKeeper));
}
