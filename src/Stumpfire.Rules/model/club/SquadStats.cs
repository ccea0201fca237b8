/*
 * Keeps arithmetic on squad stats typed as SquadStats by running the base class operators and
 * casting the result down, which throws InvalidCastException if the base returns an object of
 * another type.
 */
namespace Stumpfire.Rules.Model;

/// <summary>The three stats summed or averaged over a squad.</summary>
public class SquadStats : CricketPlayerStats
{
    public static SquadStats operator +(SquadStats inLeft, CricketPlayerStats inRight) =>
        (SquadStats)((CricketPlayerStats)inLeft + inRight);

    public static SquadStats operator +(SquadStats inLeft, float inValue) => (SquadStats)((CricketPlayerStats)inLeft + inValue);

    public static SquadStats operator -(SquadStats inLeft, float inValue) => inLeft + -inValue;

    public static SquadStats operator /(SquadStats inLeft, float inValue) => (SquadStats)((CricketPlayerStats)inLeft / inValue);

    public void Setup()
    {
    }
}
