namespace Stumpfire.UI;

/// <summary>Keeps a club card on the player's own club.</summary>
public class UIHomeScreenTeamWidget : UIBase
{
    public UITeamData? teamData;

    public override void OnEnter() => teamData?.Setup(Game.instance.player.team);
}
