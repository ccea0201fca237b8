/*
 * Ties PlaySound to the moment chosen by playMode. Enabling, clicking and disabling are wired
 * here; the tutorial and animation modes react to none of them and depend on PlaySound being
 * called directly.
 */
namespace Stumpfire.Match;

/// <summary>Plays a sound when its node is shown, clicked or hidden, except while the game boots or loads.</summary>
public class UIAudioTrigger : Component
{
    public enum PlayMode
    {
        OnEnable,
        OnButtonClick,
        OnDisable,
        OnTutorialStep,
        OnAnimationTrigger,
    }

    public PlayMode playMode;
    public AudioManager.Sound sound = AudioManager.Sound.AchievementGained;

    private bool mIgnoreNextPlayCall;

    private static bool isLoading =>
        (App.exists && App.instance.appStateManager.currentState is AppBootState) ||
            UIManager.instance?.currentScreen is MatchLoadingScreen or LoadingScreen;

    public void IgnoreNextPlayCall() => mIgnoreNextPlayCall = true;

    public void PlaySound()
    {
        if (!mIgnoreNextPlayCall && !isLoading)
            AudioManager.instance?.Play(sound);
        // Cleared whether or not a sound was played, so a call made while loading also uses up the
        // pending ignore.
        mIgnoreNextPlayCall = false;
    }

    protected override void OnEnabled()
    {
        if (playMode == PlayMode.OnEnable)
        {
            PlaySound();
        }
        else if (playMode == PlayMode.OnButtonClick && Node.Get<Button>() is { } button)
        {
            // Removed first, so that enabling the node again does not subscribe twice.
            button.Clicked -= PlaySound;
            button.Clicked += PlaySound;
        }
    }

    protected override void OnDisabled()
    {
        if (playMode == PlayMode.OnDisable)
            PlaySound();
    }
}
