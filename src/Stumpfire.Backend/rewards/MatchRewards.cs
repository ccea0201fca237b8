/*
 * Keeps two rewards that grow with matches, both stored in the account's free-reward record.
 * CountTowardsPrizePack fills a counter that ClaimPrizePack trades for a pack. AdvanceTrack pays
 * the next step of the league track for each league match, within a session of limited length.
 * EndSessionIfOver returns the track to its start, and runs both before a match is paid and when
 * the game asks for a reset.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>What playing earns besides the match's own pay: the league reward track and the match prize pack.</summary>
internal static class MatchRewards
{
    [CloudFunction(AzureFunction.RequestMatchPrizePack)]
    public static DailyPackResult ClaimPrizePack(Account account)
    {
        var record = account.FreeRewards;
        Require.Allowed(record.matchPrizeCount >= record.matchPrizeTarget, "The match prize has not been earned yet.");
        record.matchPrizeCount = 0;
        // The first target is the tutorial's, set when the career begins; each claim puts the
        // regular one in place.
        record.matchPrizeTarget = account.Design<FreeRewardDesignData>().matchPrizeTarget;
        Rewards.GrantPack(account, PackDatabase.MatchPrizePackID);
        return new() { rewardUserData = record, packUserData = account.Packs };
    }

    [CloudFunction(AzureFunction.RequestResetLeagueMatchTimer)]
    public static ResetLeagueMatchTimerResult ResetTrackIfOver(Account account)
    {
        EndSessionIfOver(account);
        return new() { freeRewardUserData = account.FreeRewards, squadUserData = account.Squad };
    }

    [DeveloperFunction(AzureFunction.DebugResetLeagueMatchTimer)]
    public static ResetLeagueMatchTimerResult ResetTrack(Account account)
    {
        // A start at tick 0 puts the session's end far in the past, so the usual check resets the
        // track.
        account.FreeRewards.leagueSessionStartTimeUTC = 0;
        return ResetTrackIfOver(account);
    }

    public static bool IsLeagueMatch(MatchPlayed match) =>
        match is { Kind: MatchKind.Played, Competition: Competition.CareerLeague or Competition.StarLeague };

    [Reaction]
    private static void Begin(Account account, NewCareer _) =>
        account.FreeRewards.matchPrizeTarget = account.Design<FreeRewardDesignData>().matchPrizeTutorialTarget;

    [Reaction]
    private static void CountTowardsPrizePack(Account account, MatchPlayed match)
    {
        var record = account.FreeRewards;
        // The count stops at the target, so matches played before a claim is made do not carry
        // over to the next pack.
        if (match.Kind != MatchKind.Generated)
            record.matchPrizeCount = Math.Min(record.matchPrizeCount + 1, record.matchPrizeTarget);
    }

    [Reaction]
    private static void AdvanceTrack(Account account, MatchPlayed match)
    {
        if (!IsLeagueMatch(match))
            return;

        var record = account.FreeRewards;
        var track = account.Design<FreeRewardDesignData>().leagueMatchRewardsPerTier;
        // The expiry check must come first, so that a match after the session's end is paid as
        // step 0 and starts a new clock. Later matches do not extend that clock. With three
        // rewards, matches one to three are paid and the fourth earns nothing.
        EndSessionIfOver(account);
        if (record.currentLeagueRewardTier == 0)
            record.leagueSessionStartTimeUTC = account.NowTicks;
        if (record.currentLeagueRewardTier < track.Count)
            account.Wallet.Earn(track[record.currentLeagueRewardTier], FinanceKinds.Category.Prizes);

        // One step past the end tells the game that this match paid nothing.
        record.currentLeagueRewardTier = Math.Min(record.currentLeagueRewardTier, track.Count) + 1;
    }

    /// <summary>
    /// Just the tier is reset; the old start time stays until the next league match replaces it.
    /// </summary>
    private static void EndSessionIfOver(Account account)
    {
        var length = TimeSpan.FromSeconds(account.Design<FreeRewardDesignData>().leagueMatchRewardCooldownSeconds);
        if (Timers.HasPassed(account, account.FreeRewards.leagueSessionStartTimeUTC + length.Ticks))
            account.FreeRewards.currentLeagueRewardTier = 0;
    }
}
