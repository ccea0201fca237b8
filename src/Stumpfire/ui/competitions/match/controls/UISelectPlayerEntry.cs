/*
 * Presents one cricketer as a selectable row, with his figures and, if he cannot be picked, the
 * reason. Build must run first, since it creates the toggle, the stats and the chips that the
 * other methods change. The popup then calls Setup for the cricketer and the mode, and
 * SetToggleInteractability for his state.
 */
using Interactable = Stumpfire.Rules.Match.PlayerSelection.Interactable;

namespace Stumpfire.UI;

/// <summary>One candidate in the next-player picker.</summary>
public class UISelectPlayerEntry : Component
{

    public Toggle toggle = null!;
    public UIPlayerStats playerStats = null!;
    public Node[] batterContainers = [], bowlerContainers = [];

    /// <summary>Why he cannot be chosen, by <see cref="Interactable"/>.</summary>
    public Node?[] disabledContainers = [];

    private SimPlayer? mCurrentPlayer;

    public SimPlayer? currentPlayer => mCurrentPlayer;

    public Node Build()
    {
        // The position in this array is the number of the Interactable value, so a new state needs
        // its chip at the matching place. The first place holds null because that state has no
        // reason to show.
        disabledContainers = [null, Chip(Texts.PickUnavailable), Chip(Texts.PickJustBowled), Chip(Texts.PickBowledOut)];
        playerStats = new UIPlayerStats();
        var row = playerStats.BuildRow([.. disabledContainers, playerStats.BuildSpell().Into(ref bowlerContainers)]);
        return Layers(
            row,
            Shape(Palette.Selected.WithAlpha(0.22f), Space.SmallCorner).Outlined(Palette.Fans, 5).As(out Node chosen))
            .Named("candidate")
            .With<Toggle>(new ToggleHLW { onContainers = [chosen] }, out toggle)
            .With(this);
    }

    public void Setup(SimPlayer inPlayer, Cricketer.Position mainStat, Stumpfire.Rules.Match.PlayerSelection.Mode inMode)
    {
        mCurrentPlayer = inPlayer;
        playerStats.Setup(inPlayer, mainStat, false);
        InterfaceUtility.SetActive(batterContainers, inMode == Stumpfire.Rules.Match.PlayerSelection.Mode.SelectBatter);
        // A bowler who has not yet bowled a ball has no spell to show, so his row stays without
        // one.
        InterfaceUtility.SetActive(bowlerContainers, inMode == Stumpfire.Rules.Match.PlayerSelection.Mode.SelectBowler && inPlayer.ballsBowled > 0);
    }

    public void SetToggleInteractability(Interactable inState)
    {
        toggle.Interactable = inState == Interactable.Yes;
        InterfaceUtility.SetActive(disabledContainers, true, (int)inState);
    }
}
