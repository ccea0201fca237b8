namespace Stumpfire.UI;

public partial class MatchScreen
{
    public enum MatchSpeed { Normal, Fast }

    public Button matchSpeedButton = null!, matchPlayPauseButton = null!;
    public Node matchSpeedx1Container = null!, matchSpeedx10Container = null!;

    /// <summary>Named for what a press leads to: the first show during play, the second during a pause.</summary>
    public Node[] pausedContainers = [], unPausedContainers = [];

    private MatchSpeed mSpeed;
    private Node mPauseCard = null!;

    public static void ResetSpeedVariables() => RunAt(1);

    /// <summary>Keeps animations at their own pace while the clock runs at another.</summary>
    public static void ChangeUIAnimationSpeed(IEnumerable<Animator> inAnimators, float inSpeed)
    {
        foreach (var animator in inAnimators)
            animator.Speed = 1 / inSpeed;
    }

    public void ChangeSpeed() => SetSpeed(mSpeed == MatchSpeed.Fast ? MatchSpeed.Normal : MatchSpeed.Fast);

    /// <summary>Banners are read at the normal speed.</summary>
    public void ActivateFastSpeed()
    {
        if (mSpeed == MatchSpeed.Fast)
            RunAt(matchNotification.NotificationVisible() ? 1 : driver.speedMultiplier);
    }

    public void OnPlayPauseButton() => driver.PlayOrPause();

    private static void RunAt(float inMultiplier)
    {
        SimManager.instance?.simulationsPerFrame = (int)(driver.startingSpeed * inMultiplier);
        Time.Scale = inMultiplier;
    }

    private void SetSpeed(MatchSpeed inSpeed)
    {
        mSpeed = inSpeed;
        ResetSpeedVariables();
        ActivateFastSpeed();
        matchSpeedx1Container.Active = inSpeed == MatchSpeed.Normal;
        matchSpeedx10Container.Active = inSpeed == MatchSpeed.Fast;
    }

    private void UpdateSpeed()
    {
        if (match.isInPlay)
            ActivateFastSpeed();
        else
            ResetSpeedVariables();
    }

    private void ShowPause()
    {
        // A tutorial cannot be paused, and the menu closes up rather than keep an empty slot.
        var canPause = !LiveMatch.isTutorialRunning;
        matchPlayPauseButton.Interactable = matchPlayPauseButton.Node.Active = canPause;
        InterfaceUtility.SetActive(unPausedContainers, canPause && driver.paused);
        InterfaceUtility.SetActive(pausedContainers, canPause && !driver.paused);
        mPauseCard.Active = driver.isPausedByPlayer;

        // The explanation is a banner too, and must not replace one that leads on from the end of an innings.
        infoButton.Interactable = match.isInPlay && !driver.paused;
    }
}
