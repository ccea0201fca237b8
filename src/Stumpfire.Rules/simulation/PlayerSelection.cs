namespace Stumpfire.Rules.Match;

/// <summary>Choosing the next batter or bowler: what is being chosen, and whether a cricketer may be.</summary>
public static class PlayerSelection
{
    public enum Interactable { Yes, No, JustBowled, MaxOversBowled }

    public enum Mode { SelectBatter, SelectBowler }
}
