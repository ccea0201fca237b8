namespace Stumpfire.UI;

/// <summary>The home hub.</summary>
public partial class HomeScreen : UIScreen
{
    public UIDailyLoginRewardWidget dailyLoginRewardWidget = null!;
}
