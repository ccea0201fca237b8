namespace Stumpfire.Tools;

// What the loop counts as a fault, for its summary and its exit status.
public sealed partial class KillLoop
{
    /// <summary>Each kind of fault, with how many the loop met; a sound game meets none.</summary>
    public IEnumerable<(string Kind, int Count)> Faults =>
    [
        ("lost confirmations", LostConfirmations.Count),
        ("double grants", DoubleGrants.Count),
        ("times stuck", Stuck.Count),
        ("native crashes", NativeCrashes.Count),
        ("starts that asked after a lost display", AskedAfter.Count),
        ("starts that did not come through the desktop's other programs", PeerFaults.Count),
        ("starts that showed a reveal the save does not hold, or left out one that it does", RevealFaults.Count),
        ("starts that asked about a journal folded in although nothing was lost", FoldedAsked.Count),
        ("starts that waited on a pipe among the copies for good", WaitedOnPipes.Count),
    ];

    /// <summary>
    /// The exit status for a loop that has run: 0 when it killed as often as it was asked and met no fault, 1 otherwise, with
    /// each reason on <paramref name="errors"/>.
    /// </summary>
    public int Verdict(int wanted, TextWriter errors)
    {
        List<string> reasons = [.. Faults.Where(fault => fault.Count > 0).Select(fault => $"{fault.Kind}: {fault.Count}")];
        if (Total < wanted)
            reasons.Insert(0, $"kills: {Total} of the {wanted} asked for");

        reasons.ForEach(reason => errors.WriteLine($"FAULT {reason}"));
        return reasons.Count == 0 ? 0 : 1;
    }
}
