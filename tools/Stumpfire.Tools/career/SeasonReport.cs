namespace Stumpfire.Tools;

/// <summary>Where a club stood at the end of a season.</summary>
/// <param name="Rating">The mean of the eleven.</param>
/// <param name="SavingFor">The dearest upgrade or signing that only money holds up, or 0.</param>
public sealed record SeasonReport(
    int Number, int Day, int Tier, int Position, int Wins, int Matches, int Rating,
    int Level, int Money, int Influence, int SavingFor)
{
    public override string ToString() =>
        $"season {Number,2}  day {Day,2}  tier {Tier,2}  position {Position,2}  wins {Wins,2}/{Matches,-2}  rating {Rating,2}  " +
        $"level {Level,2}  money {Money,6}  influence {Influence,3}  saving for {SavingFor,6}";
}
