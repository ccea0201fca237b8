namespace Stumpfire.UI;

/// <summary>What the commentator makes of a batter and a bowler who meet.</summary>
internal static class Commentary
{
    private const float EvenMatchUp = 0.05f;

    /// <summary>Beyond this chance a side is well on top: the captains' own mark for a match that is going their way.</summary>
    private const float ClearFavourite = 0.7f;

    /// <summary>
    /// Sizes up the contest of a batter and a bowler. The player's chance of winning keeps the commentator from calling a
    /// match anyone's game once one side is well on top.
    /// </summary>
    public static string SizeUp(SimPlayer inBatter, SimPlayer inBowler, float inPlayerChance)
    {
        var (batter, bowler) = (inBatter.GetName(false), inBowler.GetName(false));
        var lead = inBatter.GetStarCount01() - inBowler.GetStarCount01();
        var edge = Math.Abs(lead) < EvenMatchUp ? 0 : Math.Sign(lead);
        var isOpen = inPlayerChance <= ClearFavourite && 1 - inPlayerChance <= ClearFavourite;
        return (playerBowls: inBowler.team.isPlayerTeam, edge) switch
        {
            (true, 0) when isOpen => "This could be anyone's game, a balanced approach is probably in the cards.",
            (_, 0) => $"It's looking like an even match up between {batter} and {bowler}, can one take up the upper hand?",
            (true, < 0) => $"{batter} steps up and he's looking nervous, better move in for the strike.",
            (true, > 0) => $"This looks like a tough matchup for {bowler}, if I were them I'd be Guarding for this one",
            (false, < 0) => $"{batter}'s looking worried, I'd be playing defensively if I was them",
            (false, > 0) => $"As {batter} steps up to the wicket they're oozing confidence, I'm expecting aggressive plays",
        };
    }
}
