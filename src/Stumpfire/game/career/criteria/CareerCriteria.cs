/*
 * Turns the first step of a career criterion into the live object or value that it stands for.
 * Root picks the source, and small helpers cover the cases that need a choice or a fallback: the
 * match on show, hours since promotion, the cosmetic on sale and the purchase cohort. Values are
 * read afresh at each call; the only state kept here is the session set for match tests.
 */
using static Stumpfire.Rules.Core.CriteriaEnum;

namespace Stumpfire.Career;

// The steps that read the player's career: their club, the match on show, the store.
internal static class CareerCriteria
{
    /// <summary>
    /// Stands in for the hours when the promotion time is 0, so a test for a recent promotion fails
    /// for a club never promoted.
    /// </summary>
    private const int HoursWhenNeverPromoted = 999;

    /// <summary>
    /// Holds the value of the gameInstance property below, since an extension block cannot declare
    /// a field.
    /// </summary>
    private static Game? mGameInstance;

    private static MatchManager matchManager => Game.instance.matchManager;

    /// <summary>
    /// Needs a running session, as does matchManager.
    /// </summary>
    private static Team playerTeam => Game.instance.player.team;

    extension(StringVariableParser)
    {
        /// <summary>The session whose match a match test reads in place of the running one.</summary>
        internal static Game? gameInstance
        {
            get => mGameInstance;
            set => mGameInstance = value;
        }
    }

    /// <summary>
    /// Only the matching arm runs, so a criterion touches no manager but its own. TeamName gives
    /// null when there is no session, where PlayerTeam would throw. A criterion without an arm
    /// throws instead of passing as null.
    /// </summary>
    internal static object? Root(Criteria inCriteria) => inCriteria switch
    {
        Criteria.Player => Game.instance.player,
        Criteria.PlayerTeam or Criteria.TransferWindow => playerTeam,
        Criteria.TeamName => Game.instance?.player.team?.name,
        Criteria.Captain => playerTeam.GetCaptain(),
        Criteria.League or Criteria.CurrentLeague => playerTeam.leagueUserData,
        Criteria.CareerCup => playerTeam.data.cupUserData?.careerCupData,
        Criteria.CareerRoad => playerTeam.careerXPUserData,
        Criteria.PackTier => playerTeam.packUserData.tiers,
        Criteria.PlayerStats => App.instance.userDataManager.GetData<PlayerUserData>(),
        Criteria.Sponsor => Game.instance.sponsorManager.currentSponsor,
        Criteria.HoursSincePromotion => HoursSince(playerTeam.leagueUserData.leaguePromotionTimeUTC),
        Criteria.TutorialStarPlayerPosition => playerTeam.squadManager.GetTutorialStarPlayer()?.data.position,
        Criteria.TutorialStarPlayerName =>
            playerTeam.squadManager.GetTutorialStarPlayer() is { } star ? $"{star.firstName} {star.lastName}" : null,

        Criteria.HomeTeam => matchManager.GetHomeTeam(),
        Criteria.AwayTeam => matchManager.GetAwayTeam(),
        Criteria.Match => MatchOnShow(),
        Criteria.CurrentMatch => matchManager.GetCurrentMatchHistoryData(),
        Criteria.MatchResult => matchManager.GetCurrentMatchHistoryData()?.GetResultForPlayer(),

        Criteria.StoreIndex => StoreGlobalData.instance.currentStoreIndex,
        Criteria.StoreCosmeticIndex => CosmeticOnSale(StoreGlobalData.instance),
        Criteria.StoreCosmeticOverrideIndex => StoreDesignData.instance.storeCosmeticOverrideIndex,
        Criteria.InstallDay => Cohort().installDay,
        Criteria.DSP => Cohort().daysSincePurchase,
        Criteria.TotalRevenue => Cohort().totalRevenue,
        Criteria.IsPermanentBundle => StoreDesignData.instance.IsPermanentBundleVisible(
            Game.instance.storeManager.GetStoreProductById(StringVariableParser.storeItemID ?? ""), out _),

        // The game clock.
        Criteria.CurrentDateTimeUTC => TimeUtility.GetUTCMilliseconds(TimeManager.UTCNow()),
        Criteria.DayOfWeek => (int)TimeManager.UTCNow().DayOfWeek,
        Criteria.HourOfDay => TimeManager.UTCNow().Hour,

        _ => throw new NotSupportedException($"Criteria value is not implemented: {inCriteria}"),
    };

    // The running match or, on the screens that follow one, its history.
    private static object? MatchOnShow()
    {
        // Match tests read the session they set; with none set the match is null.
        if (DebugUtility.matchTestingRunning)
            return StringVariableParser.gameInstance?.matchManager;

        // The history is used only when no match is active and the review screen is open. Callers
        // therefore get one of two types, the match manager or a match history.
        return !matchManager.isActive && Game.instance.gameStateManager.currentState is MatchReviewState review
            ? review.matchHistory
            : matchManager;
    }

    /// <summary>
    /// The cast to object keeps the fallback a boxed int; without it 999 would be widened to a
    /// double like the measured hours.
    /// </summary>
    private static object HoursSince(long inMilliseconds) =>
        inMilliseconds == 0
            ? HoursWhenNeverPromoted
            : (object)(TimeManager.UTCNow() - TimeUtility.ParseToServerUTC(inMilliseconds)).TotalHours;

    /// <summary>
    /// Gives -1 when there is no order list or the index lies outside it, so the list is never read
    /// out of range. With three cosmetics, index 3 gives -1.
    /// </summary>
    private static int CosmeticOnSale(StoreGlobalData inStore) =>
        inStore.storeCosmeticOrderList is { } order && order.IsInListScope(inStore.currentStoreCosmeticIndex)
            ? order[inStore.currentStoreCosmeticIndex]
            : -1;

    /// <summary>
    /// One calculation yields all three figures, and it is repeated for each criterion that asks
    /// for one of them.
    /// </summary>
    private static (int installDay, int daysSincePurchase, int totalRevenue) Cohort()
    {
        Game.instance.storeManager.CalculateCohortBundle(out var installDay, out var daysSincePurchase, out var totalRevenue);
        return (installDay, daysSincePurchase, totalRevenue);
    }
}
