namespace Stumpfire.UI;

/// <summary>A row of the board of grounds, with a way to look at another club.</summary>
public class UIStadiumLikesLeaderBoardEntry : UILeaderBoardEntry
{
    public Button viewStadiumButton = null!;

    public override void Setup(LeaderboardTableEntry? inData, LeaderboardManager.LeaderboardType inType)
    {
        base.Setup(inData, inType);
        viewStadiumButton.Node.Active = !mOwnBacking.Active;
    }

    public void OnViewStadiumButton() => ShowManagerData();

    protected override Node BuildAction() => IconButton("eye").OnTap(OnViewStadiumButton).As(out viewStadiumButton);
}
