namespace Stumpfire.Match;

/// <summary>A match trait, which the player panel lights up while its condition holds.</summary>
public class TraitData(
    TraitData.Trait inTrait, Cricketer.Position inPosition, string inDescription, Func<SimPlayer, bool> inIsActive)
{
    public enum Trait
    {
        OpeningBatter,
        ClosingBatter,
        EarlyBatter,
        LateBatter,
        Frontrunner,
        Chaser,
        OpeningBowler,
        ClosingBowler,
        EarlyBowler,
        LateBowler,
        FrontrunnerBowler,
        ChaserBowler,
        FrontrunnerWK,
        ChaserWK,
    }

    public Trait trait = inTrait;
    public Cricketer.Position position = inPosition;
    public string description = inDescription;
    public Func<SimPlayer, bool> isActive = inIsActive;
}

/// <summary>A named condition that concerns no particular player.</summary>
public class Trait
{
    public string name = "";
    public Func<bool>? isActive;
}
