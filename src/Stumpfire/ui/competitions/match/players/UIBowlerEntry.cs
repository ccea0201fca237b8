namespace Stumpfire.UI;

/// <summary>The panel of the bowler who is on: his name, overs and figures are those of his card.</summary>
public class UIBowlerEntry : Component
{
    public UIPlayerStats playerStats = null!;
    public Animator[] newPlayerAnimators = [];
    private SimPlayer? mCurrentPlayer;

    public SimPlayer? currentPlayer => mCurrentPlayer;

    public Node Build(Node inControls) =>
        MatchLayouts.ControlCard(
                new UIPlayerStats().BuildBowlerCard().Flex().As(out playerStats).Animated(UIBatterEntry.Arriving)
                    .Into(ref newPlayerAnimators),
                inControls)
            .With(this);

    public void Setup(SimPlayer inPlayer)
    {
        if (inPlayer != mCurrentPlayer)
            Array.ForEach(newPlayerAnimators, animator => animator.Play(UIBatterEntry.NewPlayerClip));

        mCurrentPlayer = inPlayer;
        playerStats.Setup(inPlayer, Cricketer.Position.Bowler, false);
    }
}
