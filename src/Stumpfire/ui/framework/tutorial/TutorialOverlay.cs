namespace Stumpfire.UI;

/// <summary>What masks and popups share: the script can place and dress them, and they ignore a hasty click.</summary>
public abstract class TutorialOverlay : Component
{
    protected const float DeafSeconds = 1;
    private const float ListeningFadeSeconds = 0.2f;

    public Node[] editableRects = [];
    public Image[] swappableImages = [];

    private double mTimeOnEnter;

    protected bool isListening => Time.UnscaledElapsed >= mTimeOnEnter + DeafSeconds;

    /// <summary>Fades a node in as the overlay begins to listen, so that nothing invites a click too early.</summary>
    protected static Node OnceListening(Node inNode) => inNode.Animated(animator =>
    {
        animator.UsesRealTime = true;
        animator.State("Wait", DeafSeconds).During(DeafSeconds - ListeningFadeSeconds, DeafSeconds).FadeIn();
    });

    protected void Enter(Node[] inRects, TutorialRectData?[] inLayouts, Sprite?[] inSprites)
    {
        mTimeOnEnter = Time.UnscaledElapsed;
        foreach (var (rect, layout) in inRects.Zip(inLayouts))
            layout?.LoadRectData(rect);

        foreach (var (image, sprite) in swappableImages.Zip(inSprites))
        {
            image.Sprite = sprite;
            image.Node.Active = sprite is not null;
        }
    }
}
