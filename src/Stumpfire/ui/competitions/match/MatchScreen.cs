namespace Stumpfire.UI;

/// <summary>The screen on which a match is watched and steered.</summary>
public partial class MatchScreen : UIScreen
{
    public static MatchScreen instance = null!;

    public UISelectPlayerPopup selectPlayerPopup = null!;

    public void OnNewBallStart() => throw new NotImplementedException();
    public static void ResetSpeedVariables() => throw new NotImplementedException();
}
