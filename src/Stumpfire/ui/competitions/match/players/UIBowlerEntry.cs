namespace Stumpfire.UI;

/// <summary>The panel of the bowler who is on.</summary>
public class UIBowlerEntry : Component
{
    public Label? nameLabel, oversBowledLabel, ballsBowledLabel, maidenOversLabel, runsConceded, wicketsTaken;
    public Image? portrait;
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
        {
            Array.ForEach(newPlayerAnimators, animator => animator.Play(UIBatterEntry.NewPlayerClip));
            if (portrait != null)
                inPlayer.player.LoadPortrait(sprite => portrait.Sprite = sprite);
        }

        mCurrentPlayer = inPlayer;
        nameLabel?.Text = inPlayer.GetName(false);
        oversBowledLabel?.Text = $"Overs: {Scoring.BowlerOvers(inPlayer)}";
        ballsBowledLabel?.Text = $"Balls: {inPlayer.ballsBowled}";
        maidenOversLabel?.Text = $"Maiden Overs: {inPlayer.maidenOvers}";
        runsConceded?.Text = $"Runs: {inPlayer.runsConceded}";
        wicketsTaken?.Text = $"Wickets: {inPlayer.wicketsTaken}";
        playerStats.Setup(inPlayer, Cricketer.Position.Bowler, false);
    }
}
