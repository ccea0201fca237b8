namespace Stumpfire.Services;

/// <summary>Covers the game with a sponsor's card for three seconds, and tells whether the player sat through it.</summary>
public sealed partial class AdvertCard(SponsorPitch inPitch, bool inIsRewarded, Action<bool> inOnClosed) : Component
{
    private const float Duration = 3;

    // The most of one frame that counts: while a frame stalls, the card stands still on screen or is not there yet.
    private const float LongestStep = 1f / 3;

    private Image mProgress = null!;
    private Label mCountdown = null!;
    private float mElapsed;
    private int mFirstFrame;

    /// <summary>The card on screen, if there is one.</summary>
    public static AdvertCard? current { get; private set; }

    public void Skip() => Close(inWasWatched: false);

    protected override void OnCreated()
    {
        current = this;
        mFirstFrame = Time.FrameCount;
        ShowTimeLeft();
    }

    protected override void OnDestroyed() => current = null;

    protected override void OnFrame()
    {
        // A moving bar is being watched, even by a player who does not touch anything.
        Host.Current.StayAwake();

        // Until the frame after the first drawing, the time that passes is the wait for the card to appear.
        if (Time.FrameCount > mFirstFrame + 1)
            mElapsed += Math.Min(Time.UnscaledDelta, LongestStep);

        if (mElapsed < Duration)
            ShowTimeLeft();
        else
            Close(inWasWatched: true);
    }

    private void ShowTimeLeft()
    {
        mProgress.FillAmount = mElapsed / Duration;
        mCountdown.Text =
            (inIsRewarded ? Texts.AdvertRewardIn : Texts.AdvertBackIn).Localise((int)MathF.Ceiling(Duration - mElapsed));
    }

    private void Close(bool inWasWatched)
    {
        Node.Destroy();
        inOnClosed(inWasWatched);
    }
}
