/*
 * Shows a passing message whose life is one run of an animation. The static Show finds the dialog
 * and calls Open, which sets the text and restarts the run if it is almost done; OnFrame hides the
 * dialog when the run ends.
 */
namespace Stumpfire.UI;

/// <summary>A short message that pops up and goes by itself, without getting in the pointer's way.</summary>
public class UISmallInfoDialogBox : UIDialogBox
{
    private const float Seconds = 3;
    private const float PopSeconds = 0.2f;

    /// <summary>From here on the message is fading, and a new one needs a fresh run.</summary>
    private const float NearlyOver = 0.9f;

    public Label label = null!;
    public Animator animator = null!;

    public static void Show(string inMessage)
    {
        // Without a living dialog manager the message is dropped silently, so callers need no
        // check of their own.
        if (UIManager.InstanceExists && UIManager.instance.dialogBoxManager.IsAlive())
            UIManager.Dialog<UISmallInfoDialogBox>().Open(inMessage);
    }

    public void Open(string inMessage)
    {
        Show();
        label.Text = inMessage;
        // The limit falls at 2.7 of the 3 seconds. A message at 1 second only swaps the text and
        // has 2 seconds left; one at 2.8 seconds starts a new run.
        if (animator.NormalizedTime > NearlyOver)
            animator.Restart();
    }

    protected override void OnFrame()
    {
        if (animator.NormalizedTime > 1)
            Hide();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Toast;
        return Layers(
                Row(Icon("info", 56, Palette.Money), Body().FontSize(32).Wrapped().Flex().As(out label))
                    .Gap(Space.Medium)
                    .Pad(Space.Margin)
                    .Backed(Surface.Raised with { Outline = Palette.Money })
                    .Placed(Align.Stretch, Align.Start)
                    .Animated(out animator, toast =>
                    {
                        // Real time keeps the message moving, and so ending, while game time is
                        // paused.
                        toast.UsesRealTime = true;
                        toast.State("Show", Seconds).During(0, PopSeconds).PopIn()
                            .During(Seconds * NearlyOver, Seconds).FadeOut();
                    }))
            .Pad(Space.Large, Space.TopBar + Space.Medium);
    }
}
