namespace Stumpfire.UI;

/// <summary>UILeaderBoardEntry.</summary>
public partial class UILeaderBoardEntry : Component
{
    public Node Build() => throw new NotImplementedException();

    public void Setup(LeaderboardTableEntry inData, LeaderboardManager.LeaderboardType inType) => throw new NotImplementedException();
}
