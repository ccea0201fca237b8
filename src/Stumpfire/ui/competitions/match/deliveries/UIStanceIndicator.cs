/*
 * Floats a chip with the current stance over a cricketer on the pitch. Setup picks the chip and
 * remembers whom to follow, and OnLateFrame moves the marker to his position on the screen.
 */
namespace Stumpfire.UI;

/// <summary>Shows the stance of the player's striker or bowler above his head.</summary>
public class UIStanceIndicator : Component
{
    public Node[] stanceContainers = [];
    public Animator animator = null!;
    public Vector3 offset = new(0, 5, 0);
    private PitchPlayer? mPlayer;
    private SimTeam.Stance mStance;

    public Node Build()
    {
        // Picked by the number of the stance, so this order must match the Stance enum.
        stanceContainers =
        [
            Chip(Texts.StanceCautious, Surface.Go),
            Chip(Texts.StanceSteady, Surface.Blue),
            Chip(Texts.StanceBold, Surface.Danger),
            Chip(Texts.StanceAllOut, Surface.Gold),
        ];
        return new Node("Stance")
            .WithChildren(
                Row(stanceContainers).Pinned(0.5f, 0.5f).Animated(out animator, clips => clips.State("Show", 0.3f).PopIn()))
            .With(this);
    }

    public void Setup(SimTeam.Stance inStance, PitchPlayer inPlayer)
    {
        // Repeated calls with the same stance and player stop here, so they do not restart the
        // pop-in.
        if (inStance == mStance && inPlayer == mPlayer)
            return;

        (mStance, mPlayer) = (inStance, inPlayer);
        InterfaceUtility.SetActive(stanceContainers, true, (int)inStance);
        animator.Restart();
    }

    protected override void OnLateFrame()
    {
        // Before the first Setup there is no player, the pattern fails and the chip stays hidden.
        animator.Node.Active = mPlayer is { Node.ActiveInTree: true };
        if (animator.Node.Active)
            UIIndicator.PositionRectTransformOverWorldPosition(Node, mPlayer!.Node.Position + offset, Camera.Main);
    }
}
