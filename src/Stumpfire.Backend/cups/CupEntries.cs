/*
 * Keeps, for each cup that can be entered, a state that runs from not entered, through an optional
 * pack to collect, to entered, and back again as the cup starts. Enter charges the fee and sets
 * the state, and ClaimPack opens the pack. CupSchedule later calls TakePlace for the timed cups,
 * which uses up a paid entry or else a qualification. The super league cup is drawn on entry
 * instead, and CupSchedule only closes its entry once the start has passed.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>The ways into a cup: the entry fee, which comes with a pack, or qualifying, which is free.</summary>
internal static class CupEntries
{
    [CloudFunction(AzureFunction.RequestEnterCompetition)]
    public static EnterCompetitionResult Enter(Account account, RequestEnterCompetition request)
    {
        var kind = request.competition;
        Require.Allowed(StateOf(account, kind) == PreCompetitionState.NotEntered, "The club has entered already.");

        var rules = CupDraws.Rules(account.World, kind);
        CompetitionPrizes.Charge(account, rules.entryFee);
        StateOf(account, kind) = EntryPack(rules) is null ? PreCompetitionState.Entered : PreCompetitionState.CollectEntryReward;
        if (kind == Competition.SuperLeagueCup)
        {
            // No cup yet, or one whose prize is claimed, passes. A refusal here comes after the
            // charge, and relies on the call's transaction to store neither.
            Require.Allowed(
                account.SuperLeagueCup.cupData is not { hasClaimedRewards: false }, "The club's last cup is not over.");
            CupDraws.Draw(account, kind, CompetitionCalendar.NextMidnight(account.Now));
        }

        return new()
        {
            nextCompetitionStates = account.League.nextCompetitionStates,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
        };
    }

    [CloudFunction(AzureFunction.ClaimCompetitionEntryRewards)]
    public static ClaimCompetitionEntryRewardsResult ClaimPack(Account account, RequestClaimCompetitionEntryRewards request)
    {
        // A reference into the club's record, so the assignment below is stored and a second claim
        // is refused.
        ref var state = ref StateOf(account, request.competition);
        Require.Allowed(state == PreCompetitionState.CollectEntryReward, "No entry reward is waiting.");
        state = PreCompetitionState.Entered;
        return new() { openPackResult = Packs.Open(account, EntryPack(CupDraws.Rules(account.World, request.competition))!) };
    }

    /// <summary>Uses up the club's entry or qualification for a cup that is starting; false when it has neither.</summary>
    public static bool TakePlace(Account account, Competition kind, DateTime start)
    {
        // Must come before Close, because StateOf throws for the elite league.
        if (kind == Competition.EliteLeague)
            return EliteLeague.HasQualified(account, start);
        // A paid entry goes first, which leaves the qualification tally unspent for a later cup.
        if (Close(account, kind))
            return true;

        var (league, design) = (account.League, account.Design<CompetitionsDesignData>());
        return kind switch
        {
            Competition.SuperCup => Redeem(ref league.qualificationsPointsForSuperCup, design.pointsForSuperCupQuali),
            Competition.ChampionsCup => Redeem(ref league.winsForChampionsCup, design.winsForChampionsCupQuali),
            _ => false,
        };
    }

    /// <summary>
    /// Ends the entry as its cup starts, and tells whether there was one. An uncollected pack is kept unopened.
    /// </summary>
    public static bool Close(Account account, Competition kind)
    {
        ref var state = ref StateOf(account, kind);
        if (state == PreCompetitionState.CollectEntryReward)
            Rewards.GrantPack(account, EntryPack(CupDraws.Rules(account.World, kind))!);

        // Read before the reset: state is a reference, so afterwards this would be false for
        // everyone.
        var hasEntered = state != PreCompetitionState.NotEntered;
        state = PreCompetitionState.NotEntered;
        return hasEntered;
    }

    private static bool Redeem(ref int tally, int needed)
    {
        if (tally < needed)
            return false;

        // The surplus is lost too: with 10 needed, a tally of 12 drops to 0, while 9 is refused
        // and stays 9.
        tally = 0;
        return true;
    }

    /// <summary>
    /// Null when the rules give no pack. Enter then skips CollectEntryReward, which is why the
    /// callers in that state assume a pack.
    /// </summary>
    private static string? EntryPack(CompetitionDatabaseEntry rules) =>
        rules.entryRewards.Find(item => item.itemType == ItemType.PackID)?.itemString;

    private static ref PreCompetitionState StateOf(Account account, Competition kind)
    {
        var states = account.League.nextCompetitionStates;
        switch (kind)
        {
            case Competition.SuperCup:
                return ref states.superCupState;
            case Competition.ChampionsCup:
                return ref states.championsCupState;
            case Competition.VIPLeague:
                return ref states.vipLeagueState;
            case Competition.SuperLeagueCup:
                return ref account.SuperLeagueCup.preCompetitionState;
            default:
                throw Refusal.NotAllowed($"A club cannot enter the {kind}.");
        }
    }
}
