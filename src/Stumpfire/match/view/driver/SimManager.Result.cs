/*
 * Shows what came of a ball through light, camera shake, crowd noise and banners, and holds play
 * back until they have been seen. AnnounceInnings opens an innings, ShowResult presents the
 * outcome, and Conclude plays the celebration and sees out the closing banners. ShowResult raises
 * mCancelRuns, which ends the running in ExecuteRuns. Conclude sets visualsShown on the ball and
 * only then looks for over and innings banners. Without a match screen banners is null, and the
 * banner steps fall away.
 */
using System.Collections;
using static Stumpfire.Match.AudioManager.Sound;
using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;

namespace Stumpfire.Match;

public partial class SimManager
{
    /// <summary>
    /// Counted from zero like mCurrentBallIndex, so 5 is the sixth delivery.
    /// </summary>
    private const int LastBallOfOver = 5;
    private const float OverPause = 10;
    private const float BigMomentSeconds = 0.5f;
    private const float GlowFade = 0.2f;
    private const float ShakeIntensity = 5;
    private const float OpponentsWicketSeconds = 2;

    public CameraType cameraType;
    public VirtualCamera virtualCam = null!;
    public CameraBrain brainCam = null!;
    public Node battingCameraPlayer = null!, bowlingCameraPlayer = null!, overCompleteCamera = null!;

    private static UIMatchNotification? banners => screen?.matchNotification;
    /// <summary>
    /// False outside long matches, so the waits on it in Conclude pass at once there.
    /// </summary>
    private static bool isWaitingOnPlayer => isLongMatch && banners?.WaitingOnAction() == true;

    /// <summary>
    /// Update calls this on each frame in which CanShowVisuals is false, so it must stay cheap and
    /// harmless to repeat.
    /// </summary>
    public void SetOverCompleteCamera()
    {
        overCompleteCamera.Active = true;
        battingCameraPlayer.Active = bowlingCameraPlayer.Active = false;
    }

    public IEnumerator ProcessCameraShake(float shakeIntensity, float shakeTiming)
    {
        // The intensity becomes the frequency of the noise; its amplitude is fixed at 1.
        Noise(1, shakeIntensity);
        yield return Wait.Seconds(shakeTiming);
        Noise(0, 0);
    }

    /// <summary>Shakes every match view alike, since the active one may change before the shake is stopped.</summary>
    public void Noise(float amplitudeGain, float frequencyGain)
    {
        foreach (var view in mDirector.Node.FindAllInChildren<VirtualCamera>(includeInactive: true))
            (view.ShakeAmplitude, view.ShakeFrequency) = (amplitudeGain, frequencyGain);
    }

    /// <summary>
    /// The banner's enum value is the index into outcomeContainers, so the two orders must agree.
    /// Without a screen the answer is false.
    /// </summary>
    private static bool IsShown(Banner inBanner) => banners?.outcomeContainers[(int)inBanner].ActiveInTree == true;

    /// <summary>
    /// Needs a screen: call it only after IsShown has returned true.
    /// </summary>
    private static Wait DelayOf(Banner inBanner) => Wait.Seconds(banners!.outcomeDelayTimers[(int)inBanner]);

    private IEnumerator AnnounceInnings(InningHalfState inInnings)
    {
        if (inInnings.currentOverIndex != 0 || mCurrentBallIndex != 0 || banners == null)
            yield break;
        banners.Open(Banner.InningStart, null, null);
        // Either an answer or the banner's disappearance ends the wait. The second can leave the
        // waiting flag up, so it is cleared afterwards; otherwise Conclude could wait on it later.
        yield return Wait.While(() => banners.WaitingOnAction() && IsShown(Banner.InningStart));
        banners.ClearWaitingOnAction();
    }

    private IEnumerator ShowResult(BallPlayState inBall, BallTrail inTrail)
    {
        var colour = GetOutcomeColor(inBall);
        // The range pattern relies on the wickets coming first in the enum, with WicketRunOut as
        // the last of them.
        if (inBall.outcome is <= WicketRunOut or FourRunsBoundary or SixRunsBoundary)
        {
            mStadium.AnimateGlow(GlowFade, BigMomentSeconds, GlowFade, colour);
            StartRoutine(ProcessCameraShake(ShakeIntensity, BigMomentSeconds));
            // ExecuteRuns then sends both batters back to their own creases without swapping them.
            mCancelRuns = true;
        }
        RouseCrowd(inBall, inTrail.Node.Position);

        screen?.OnNewBall(inBall);
        inTrail.ResetSpeed();
        inTrail.UpdateColor(colour);
        inTrail.indicator?.Setup(inBall);
        screen?.ShowOutcomeOnPlayerWidgets(inBall);
        if (banners?.Open(inBall) == true)
            yield return Wait.Seconds(banners.GetNotificationWaitTime(inBall));

        // The sixth delivery waits for OverPause and then for the usual Breather as well.
        if (mCurrentBallIndex == LastBallOfOver)
        {
            Array.ForEach(ballTrails, trail => trail.ShowColor());
            // Left out after a wicket, for which Conclude plays a celebration on the field.
            if (inBall.wickets == 0)
                mDirector.SurveyOver();
            yield return Paced(OverPause);
        }
        yield return Paced(Breather);
    }

    /// <summary>The crowd is the player's: it cheers their runs and wickets, and lets off fireworks only for their boundaries.</summary>
    private void RouseCrowd(BallPlayState inBall, Vector3 inBallPosition)
    {
        // Compares two truths: the player's side with no wicket down pleases the crowd, and so
        // does the other side losing one. Other combinations do not.
        var pleasesCrowd = mSimData.GetTeam(true).isPlayerTeam == (inBall.wickets == 0);
        // With the player in the field, a six gives CrowdUpset at 0.4 and a wicket CrowdGoal at 1.
        // Singles, and twos or threes against the player, reach the last arm, which rouses nobody.
        var (sound, excitement) = inBall.outcome switch
        {
            SixRunsBoundary or <= WicketRunOut => pleasesCrowd ? (CrowdGoal, 1) : (CrowdUpset, 0.4f),
            FourRunsBoundary => pleasesCrowd ? (CrowdExcited, 0.7f) : (Applause, 0.3f),
            DoubleRun or TripleRun when pleasesCrowd => (Applause, 0.2f),
            NoRuns => (CrowdMiss, 0),
            _ => (AudioManager.Sound.Count, 0f),
        };
        Play(sound);
        mStadium.supporters.Rouse(excitement);
        if (!pleasesCrowd)
            return;
        if (inBall.outcome is FourRunsBoundary or SixRunsBoundary)
            mStadium.supporters.LightFountains(inBallPosition);
        if (inBall.outcome == SixRunsBoundary)
            mStadium.supporters.LaunchRockets(inBallPosition);
    }

    private IEnumerator Conclude(BallPlayState inBall, InningHalfState inInnings)
    {
        if (inBall.wickets > 0)
        {
            Celebrate();
            yield return AnnounceWicket(inInnings);
        }

        // The player's answer is awaited before the ball is marked as shown, because Hide would
        // take the banner away from him.
        yield return Wait.While(() => isWaitingOnPlayer);
        inBall.visualsShown = true;
        banners?.Hide();
        // Update gets to tick the simulation with the ball marked as shown before SeeOutBanners
        // checks which banners are up.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        yield return SeeOutBanners();
        yield return Wait.While(() => isWaitingOnPlayer);
        inInnings.GetPreviousOver()?.OnOverComplete();
        yield return Wait.While(() => isLongMatch && IsShown(Banner.SecondInningStart));
    }

    private void Celebrate()
    {
        foreach (var figure in fielders.Append(bowler).Append(wicketKeeper))
            figure.SetAnimationTrigger(PitchPlayer.AnimationTriggers.Celebrate);
        // A batter still on the move does not get the dismissal trigger.
        if (!activeBatter.isMoving)
            activeBatter.animator.SetTrigger(Figure.Dismissed);
    }

    private static IEnumerator AnnounceWicket(InningHalfState inInnings)
    {
        // The banner covers the field, so the celebration is seen first.
        yield return Wait.Seconds(Breather * 2);
        // This banner is left open on return, and Conclude waits for the answer to it. The other
        // branch waits a fixed two seconds, also when there is no screen.
        if (inInnings.battingTeam.isPlayerTeam && banners != null)
        {
            banners.Open(Banner.BatterOut, banners.Hide, null);
            yield break;
        }
        banners?.Open(Banner.BatterOutOpponent, null, null);
        yield return Wait.Seconds(OpponentsWicketSeconds);
    }

    private static IEnumerator SeeOutBanners()
    {
        if (IsShown(Banner.OverComplete))
            yield return DelayOf(Banner.OverComplete);
        banners?.OnComplete();
        // EndOfInnings is looked for only a frame after OnComplete, so a banner that follows the
        // first one has time to appear.
        yield return Wait.EndOfFrame;

        if (!IsShown(Banner.EndOfInnings))
            yield break;
        yield return DelayOf(Banner.EndOfInnings);
        banners!.OnComplete();
    }
}
