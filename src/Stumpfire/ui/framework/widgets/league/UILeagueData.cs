namespace Stumpfire.UI;

/// <summary>A league's badge and name.</summary>
public partial class UILeagueData : Component
{
    public Label? nameLabel;
    public Image? icon;

    public void Setup(int inLeagueID)
    {
        var league = Databases.current.leaguesDatabase.GetLeague(inLeagueID)!;
        nameLabel?.Text = league.GetName();
        icon?.Sprite = league.GetIcon();
    }
}
