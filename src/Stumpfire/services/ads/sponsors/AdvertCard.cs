namespace Stumpfire.Services;

/// <summary>Covers the game with a sponsor's card for three seconds, and tells whether the player sat through it.</summary>
public sealed partial class AdvertCard(SponsorPitch inPitch, bool inIsRewarded, Action<bool> inOnClosed) : Component
{
    private const float Duration = 3;

    private Image mProgress = null!;
    private Label mCountdown = null!;
    private float mElapsed;

    /// <summary>The card on screen, if there is one.</summary>
    public static AdvertCard? current { get; private set; }

    public void Skip() => Close(inWasWatched: false);

    protected override void OnCreated()
    {
        current = this;
        ShowTimeLeft();
    }

    protected override void OnDestroyed() => current = null;

    protected override void OnFrame()
    {
        mElapsed += Time.UnscaledDelta;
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
