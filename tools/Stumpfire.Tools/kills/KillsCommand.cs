/*
 * Plays one seeded session of kills against the game and turns what a shared KillLoop has counted
 * into a report and an exit code. Run first spends small capped batches on lost displays, peer
 * programs and reveals, then takes two fresh drivers through the tutorial's friendlies, and last
 * gives the long run a driver that has skipped the tutorial. They all record into the same loop,
 * so the report covers them together. A DriverException ends the session early with 1; otherwise
 * the loop's Verdict gives the exit code.
 */
namespace Stumpfire.Tools;

/// <summary>Kills a career again and again around the moments that move value, and counts what was lost or paid twice.</summary>
public sealed class KillsCommand : ICommand
{
    private const int UsualKills = 120;

    /// <summary>Each a first start of its own, which takes seconds.</summary>
    private const int MostDisplaysLost = 10;
    private const int MostStartsAmongPeers = 3;

    /// <summary>Each a pack bought and killed in its reveal, by turns kept, cut from the journal and set aside with it.</summary>
    private const int MostRevealsKilled = 6;

    public string Name => "kills";
    public string Summary => "[--kills N] [--seed S]  Kills the game around matches, results, packs, purchases, claims and season ends, quits on results, the tutorial's friendlies' among them, kills the X server during cold starts, has other programs send the window stray requests, drops and unmappings and its input method's server go between two keys and come back, copies the data folder while the game writes and starts the copy, starts copies of the save beside another career's journal, with their journal cut, with it folded in by another program or with a pipe left among their copies, and kills packs' reveals whose purchase the save then keeps or loses";

    public int Run(string[] arguments)
    {
        // Null or a number below 1 fails the first pattern, so --kills 0 explains the usage
        // instead of running nothing. The seed only has to be a number, and may be zero or
        // negative.
        if (arguments.NumberAfter("--kills", UsualKills) is not (> 0 and var wanted)
            || arguments.NumberAfter("--seed", 1) is not { } seed)
            return this.ExplainUsage();

        // Of the tutorial only the friendlies are judged, since its other steps restart when it is killed; each friendly is
        // killed on its result in one new career and closed on it in another.
        var loop = new KillLoop(seed);
        // The loop is made outside the try so that the catch can still read its total and its
        // trail.
        try
        {
            // Each batch takes the smaller of its cap and the wanted kills: --kills 4 passes 4, 3
            // and 4 here, and the usual 120 passes 10, 3 and 6. They come on top of the long run,
            // which is still given the whole number.
            loop.LoseDisplays(Math.Min(MostDisplaysLost, wanted));
            loop.MeetPeers(Math.Min(MostStartsAmongPeers, wanted));
            loop.LoseRevealedPurchases(Math.Min(MostRevealsKilled, wanted));
            foreach (var killsFirst in new[] { true, false })
            {
                // Disposed at the end of each pass, so the first career's driver is gone before
                // the second is launched with the same seed.
                using var tutorial = GameDriver.Launch(seed);
                loop.LeaveFriendlies(tutorial, killsFirst);
            }

            // Being declared inside the try, the driver is disposed before the catch prints, also
            // when the run throws.
            using var game = GameDriver.Launch(seed);
            game.SkipTutorial();
            loop.Run(game, wanted);
        }
        catch (DriverException failure)
        {
            // None of the counts below are printed on this path, so the trail and the message have
            // to tell the whole story.
            Console.Error.WriteLine($"FAULT after {loop.Total} kills\n{string.Join('\n', loop.Trail)}\n{failure.Message}");
            return 1;
        }

        // The kinds of fault are joined only to be printed one to a line. The counts further down
        // read each list by itself, so a new kind needs adding in both places.
        loop.LostConfirmations.Concat(loop.DoubleGrants).Concat(loop.NativeCrashes).Concat(loop.AskedAfter).Concat(loop.PeerFaults).Concat(loop.RevealFaults)
            .Concat(loop.FoldedAsked).Concat(loop.WaitedOnPipes).ToList()
            .ForEach(Console.WriteLine);
        loop.Stuck.ForEach(stuck => Console.WriteLine($"STUCK, quit and came back:\n{stuck}"));
        Console.WriteLine($"kills: {loop.Total} ({string.Join(", ", loop.Kills.Select(kill => $"{kill.Key} {kill.Value}"))})");
        Console.WriteLine($"with an answer on its way: {loop.InFlight}; on a screen presenting a paid prize: {loop.Withheld}; " +
            $"while the career loaded: {loop.Unsettled}; carried on at the next start: {loop.CarriedOn}");
        // The rows that look up a single moment repeat numbers already in the kills line above, to
        // set them beside what the starts did with those copies.
        Console.WriteLine($"copies of the data folder made while the game wrote: {loop.Kills[KillLoop.Moment.Copied]}, " +
            $"of which the start asked about the save: {loop.CopiesAsked}");
        Console.WriteLine($"copies of the save given another career's journal: {loop.Kills[KillLoop.Moment.ForeignJournal]}, " +
            $"or a journal cut: {loop.Kills[KillLoop.Moment.JournalCut]}; of which the start asked: {loop.TamperedAsked}, " +
            $"copied while the backend wrote: {loop.TamperedUnsettled}");
        Console.WriteLine($"copies of the save whose journal another program folded in: {loop.Kills[KillLoop.Moment.Folded]}, " +
            $"of which the start asked although nothing was lost: {loop.FoldedAsked.Count}, copied while the backend wrote: {loop.FoldedUnsettled}");
        Console.WriteLine($"copies of the save with a pipe left among their copies: {loop.Kills[KillLoop.Moment.PipeAmongCopies]}, " +
            $"of which the start waited on it for good: {loop.WaitedOnPipes.Count}");
        Console.WriteLine($"lost confirmations: {loop.LostConfirmations.Count}");
        Console.WriteLine($"double grants: {loop.DoubleGrants.Count}");
        Console.WriteLine($"times stuck: {loop.Stuck.Count}");
        Console.WriteLine($"displays lost in a first start: {string.Join(", ", loop.DisplaysLost)}");
        Console.WriteLine($"native crashes: {loop.NativeCrashes.Count}");
        Console.WriteLine($"starts that asked after a lost display: {loop.AskedAfter.Count}");
        Console.WriteLine($"sent by the desktop's other programs: {loop.PeerMessages}; starts that did not come through them: {loop.PeerFaults.Count}");
        Console.WriteLine($"reveals killed whose pack the save kept: {loop.RevealsKept}, or lost: {loop.RevealsLost}; " +
            $"starts that showed a reveal the save does not hold, or left out one that it does: {loop.RevealFaults.Count}");
        // Comes after the whole report, so the counts are printed whatever the verdict is.
        return loop.Verdict(wanted, Console.Error);
    }
}
