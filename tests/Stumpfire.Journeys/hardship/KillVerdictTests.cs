/*
 * Sets the kills and fault lists of a KillLoop by hand, without running it, then checks the status
 * that Verdict returns and the words it writes. LoopThatKilled supplies a loop with a chosen
 * number of kills; one test adds a single fault to it through the table, the other leaves it
 * without one.
 */
namespace Stumpfire.Journeys;

/// <summary>What <c>./dev kills</c> ends with, for a script that runs it to stop on.</summary>
public sealed class KillVerdictTests
{
    private const int Wanted = 3;

    /// <summary>Where the loop writes down each kind of fault as it meets one, by the words its summary gives that kind.</summary>
    private static readonly Dictionary<string, Func<KillLoop, List<string>>> WrittenDown = new()
    {
        ["lost confirmations"] = loop => loop.LostConfirmations,
        ["double grants"] = loop => loop.DoubleGrants,
        ["times stuck"] = loop => loop.Stuck,
        ["native crashes"] = loop => loop.NativeCrashes,
        ["starts that asked after a lost display"] = loop => loop.AskedAfter,
        ["starts that did not come through the desktop's other programs"] = loop => loop.PeerFaults,
        ["starts that showed a reveal the save does not hold, or left out one that it does"] = loop => loop.RevealFaults,
        ["starts that asked about a journal folded in although nothing was lost"] = loop => loop.FoldedAsked,
        ["starts that waited on a pipe among the copies for good"] = loop => loop.WaitedOnPipes,
    };

    /// <summary>
    /// Taken from the table's keys, so a kind added there is tested without a new case here.
    /// </summary>
    public static TheoryData<string> FaultKinds => [.. WrittenDown.Keys];

    [Theory]
    [MemberData(nameof(FaultKinds))]
    public void A_fault_of_any_kind_ends_it_with_a_failure_that_names_it(string kind)
    {
        // The kills reach what is asked for, so that the added fault alone can bring the failure.
        var loop = LoopThatKilled(Wanted);
        WrittenDown[kind](loop).Add("met once");
        var errors = new StringWriter();

        Assert.Equal(1, loop.Verdict(Wanted, errors));
        // Comparing the whole text, less its line ending, also shows that no second fault is
        // named.
        Assert.Equal($"FAULT {kind}: 1", errors.ToString().Trim());
    }

    /// <summary>
    /// With 3 kills wanted, 3 give status 0 and no words, while 2 give status 1 and a line that
    /// tells the shortfall.
    /// </summary>
    [Theory]
    [InlineData(Wanted, 0, "")]
    [InlineData(Wanted - 1, 1, "FAULT kills: 2 of the 3 asked for")]
    public void A_sound_run_ends_well_only_once_it_killed_as_often_as_asked(int killed, int status, string told)
    {
        var errors = new StringWriter();

        Assert.Equal(status, LoopThatKilled(killed).Verdict(Wanted, errors));
        Assert.Equal(told, errors.ToString().Trim());
    }

    private static KillLoop LoopThatKilled(int times)
    {
        var loop = new KillLoop(seed: 1);
        loop.Kills[KillLoop.Moment.Match] = times;
        return loop;
    }
}
