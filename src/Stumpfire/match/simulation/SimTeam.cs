/*
 * Names the tactical choices open to a side; a trailing Count equals the number of values before
 * it.
 */
namespace Stumpfire.Match;

/// <summary>One side of a simulated match.</summary>
public partial class SimTeam
{
    public enum Stance { Cautious, Steady, Bold, AllOut, Count }

    public enum HoldStrike { Off, OnAndLastBall, OnOtherBatterAndLastBall, OnOtherBatter }

    public enum FieldSetup { Defensive, Balanced, Attacking, Count }
}
