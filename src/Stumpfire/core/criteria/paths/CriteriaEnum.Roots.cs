/*
 * Gives the starting value of a criteria path, for steps that take no object. Root looks first at
 * the slots of StringVariableParser, then at constants, random draws and the clock, and passes the
 * rest to CareerRoot, which reads the career, the match and the store through their singletons. A
 * step that neither knows throws NotSupportedException, while null means that the step is known
 * but has no value now. The slots are shared static state, so they must be filled before a path
 * that reads them is resolved.
 */
namespace Stumpfire.Core;

// The steps that need no input.
public static partial class CriteriaEnum
{
    /// <summary>
    /// Large enough that a rule such as "fewer than 48 hours since promotion" does not hold for a
    /// club that was never promoted.
    /// </summary>
    private const int HoursWhenNeverPromoted = 999;

    /// <summary>
    /// These shortcuts are properties, not stored fields, so they follow the current databases and
    /// game when those are replaced.
    /// </summary>
    private static Databases databases => Databases.current;

    private static MatchManager matchManager => Game.instance.matchManager;

    /// <summary>
    /// Needs a running game; the TeamName step takes its own null-checked route instead.
    /// </summary>
    private static Team playerTeam => Game.instance.player.team;

    /// <summary>
    /// Names in one arm share one slot, so String1 and TraitName cannot hold different texts at the
    /// same time. FootballerID is null when the subject is not a Cricketer. The clock steps use
    /// UTC, and DayOfWeek counts from 0 for Sunday to 6 for Saturday.
    /// </summary>
    private static object? Root(Criteria inCriteria) => inCriteria switch
    {
        // The slots of StringVariableParser.
        Criteria.Number or Criteria.number => StringVariableParser.intValue1,
        Criteria.Number2 or Criteria.number2 => StringVariableParser.intValue2,
        Criteria.Number3 or Criteria.number3 => StringVariableParser.intValue3,
        Criteria.FloatingPoint => StringVariableParser.floatValue1,
        Criteria.String1 or Criteria.String or Criteria.Variable or Criteria.TraitName => StringVariableParser.stringValue1,
        Criteria.String2 or Criteria.DilemmaImpact => StringVariableParser.stringValue2,
        Criteria.Subject or Criteria.Scout => StringVariableParser.subject,
        Criteria.Subject2 => StringVariableParser.subject2,
        Criteria.SubjectTeam => StringVariableParser.subjectTeam,
        Criteria.FootballerID => (StringVariableParser.subject as Cricketer)?.databaseId,

        // Constants, most of them to compare with.
        Criteria.Win => MatchHistoryEntry.Result.Win,
        Criteria.Draw => MatchHistoryEntry.Result.Draw,
        Criteria.Loss => MatchHistoryEntry.Result.Lose,
        Criteria.Champion => LeaguesDatabase.PointZone.Champion,
        Criteria.Promotion => LeaguesDatabase.PointZone.Promotion,
        Criteria.Relegation => LeaguesDatabase.PointZone.Relegation,
        Criteria.SeasonResultNone => LeaguesDatabase.PointZone.None,
        Criteria.Weather => Weather.Weater.Sunny,
        Criteria.WentToPhysio => true,
        Criteria.NewPlayerTimerActive => false,
        Criteria.LoginCountModulo => 0,
        Criteria.PreviousMatch or Criteria.PreviousLeague => null,

        // Drawn anew each time.
        Criteria.RandomRoll01 => RandomUtility.GetRandom01(),
        Criteria.MediaPerson or Criteria.RandomMediaOutlet => databases.mediaOutletDatabase.GetRandomOutlet(),
        Criteria.Fan or Criteria.TutorialGuy or Criteria.SponsorRep or Criteria.KitSupplierRep => databases.fanGenerator.GetFan(),

        // The game clock.
        Criteria.CurrentDateTimeUTC => TimeUtility.GetUTCMilliseconds(TimeManager.UTCNow()),
        Criteria.DayOfWeek => (int)TimeManager.UTCNow().DayOfWeek,
        Criteria.HourOfDay => TimeManager.UTCNow().Hour,

        _ => CareerRoot(inCriteria),
    };

    /// <summary>
    /// Reached only for steps without an arm in Root, so an arm added here for a step that Root
    /// handles would not run.
    /// </summary>
    private static object? CareerRoot(Criteria inCriteria) => inCriteria switch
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

        _ => throw new NotSupportedException($"Criteria value is not implemented: {inCriteria}"),
    };

    // The running match or, on the screens that follow one, its history.
    private static object? MatchOnShow()
    {
        // A match test takes its match from the game held by StringVariableParser and does not
        // look at Game.instance; without such a game the result is null.
        if (DebugUtility.matchTestingRunning)
            return StringVariableParser.gameInstance?.matchManager;

        // The result has one of two types, a match history or the match manager, and the next step
        // of the path must cope with both. An active match wins even while the review state is
        // current.
        return !matchManager.isActive && Game.instance.gameStateManager.currentState is MatchReviewState review
            ? review.matchHistory
            : matchManager;
    }

    /// <summary>
    /// Zero marks a promotion that never happened. The cast to object keeps the 999 an int; without
    /// it both branches would become double. A promotion 90 minutes ago gives 1.5.
    /// </summary>
    private static object HoursSince(long inMilliseconds) =>
        inMilliseconds == 0
            ? HoursWhenNeverPromoted
            : (object)(TimeManager.UTCNow() - TimeUtility.ParseToServerUTC(inMilliseconds)).TotalHours;

    /// <summary>
    /// Translates the current position in the order list into the cosmetic stored there: with the
    /// order 4, 7, position 1 gives 7. Without a list, or with a position outside it, the result is
    /// -1.
    /// </summary>
    private static int CosmeticOnSale(StoreGlobalData inStore) =>
        inStore.storeCosmeticOrderList is { } order && order.IsInListScope(inStore.currentStoreCosmeticIndex)
            ? order[inStore.currentStoreCosmeticIndex]
            : -1;

    /// <summary>
    /// Wraps the three out parameters in a tuple so that a switch arm can pick one of them; each
    /// call calculates all three again.
    /// </summary>
    private static (int installDay, int daysSincePurchase, int totalRevenue) Cohort()
    {
        Game.instance.storeManager.CalculateCohortBundle(out var installDay, out var daysSincePurchase, out var totalRevenue);
        return (installDay, daysSincePurchase, totalRevenue);
    }
}
