namespace Stumpfire.UI;

/// <summary>The screen on which a match is watched and steered.</summary>
public partial class MatchScreen : UIScreen
{
    public static MatchScreen instance = null!;

    public UISelectPlayerPopup selectPlayerPopup = null!;
    public UICoinFlipWidget coinFlipWidget = null!;
    public UIMatchNotification matchNotification = null!;
    public UIMatchScoreCard shortMatchScoreCard = null!;
    public Node[] highlightsOnlyObjects = [];

    /// <summary>The indicator of an over's ball, made on demand because extras lengthen an over.</summary>
    public UIIndicator GetIndicator(int inBallIndex) => throw new NotImplementedException();

    public void OnNewBall(BallPlayState inBall) => throw new NotImplementedException();

    public void ShowOutcomeOnPlayerWidgets(BallPlayState inBall) => throw new NotImplementedException();

    public void OnNewBallStart() => throw new NotImplementedException();
    public static void ResetSpeedVariables()
    {
        SimManager.instance?.simulationsPerFrame = SimManager.instance.startingSpeed;
        Time.Scale = 1;
    }
}
