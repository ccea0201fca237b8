namespace Stumpfire.Match;

/// <summary>
/// What a figure wears: a shirt in his side's colour, which the cards and the crowd wear too, or for the keeper the keeping
/// colour of his club's kit, and a trim that stands out on it as the collar does on a card's portrait.
/// </summary>
public readonly record struct Kit(Color shirt, Color trim)
{
    /// <summary>The side's colour, already white for visitors who could be taken for the user's club.</summary>
    public static Kit Of(SimTeam inSide) => Wearing(inSide.color);

    /// <summary>The keeper's colour of the kit that his club wears in this match.</summary>
    public static Kit KeeperOf(SimTeam inSide) => Wearing(inSide.team.GetGKTeamColor());

    private static Kit Wearing(Color inShirt) =>
        new(inShirt, UIColors.GetLightOrDarkColor(inShirt) == Color.White ? Color.White : Palette.PanelTop);
}
