/*
 * Sends the player's squad actions to the backend: upgrades, releases, fitness recovery and
 * expired timers. The first three work out the cost or reward before sending, since the answer
 * replaces the records it is read from. When the answer comes, they store the returned records,
 * run the caller's action and then report to analytics. UpdateSquadTimers sends its own request
 * with a guard and an optional loading dialog, and ShouldRecoverTimers tells whether one is
 * needed.
 */
using AnalyticsEvent = Stumpfire.Services.TalvexManager.AnalyticsEvent;

namespace Stumpfire.Career;

// What the player does with the cricketers of their own club. The backend decides; the amounts here only feed analytics.
public partial class SquadManager
{
    /// <summary>
    /// The fitness from which missing points are counted.
    /// </summary>
    private const int FullFitness = 100;

    private bool mRequestingRecoverTimer;

    public void UpgradePlayer(Cricketer inPlayer, Action? inAction)
    {
        // Taken now, because by the time of the report the cricketer has already been upgraded.
        var cost = inPlayer.GetUpgradeCost();
        var request = new RequestUpgradePlayer { footballerID = inPlayer.databaseId };
        AzureFunction.RequestUpgradePlayer.Call<UpgradePlayerResult>(request, result =>
        {
            ParseFinances(result.financeResult);
            ParseSquad(result.squadUserData);
            Game.instance.packManager.ParseResult(result.packUserData);
            // Follows the storing of the squad and precedes the caller's action, which can then
            // rely on the new state.
            RefreshAllPlayerStats();
            inAction?.Invoke();
            Report(AnalyticsEvent.PlayerUpgrade, [request.footballerID], cost, 0);
        });
    }

    public void ReleasePlayers(List<int> inFootballerIDs, Action? inAction)
    {
        // Looked up before sending, while the cricketers are still in the squad.
        StringVariableParser.subject = GetCricketer(inFootballerIDs.GetRandomElement());
        // An id that finds no cricketer is left out of the sum instead of failing.
        var reward = inFootballerIDs.Select(GetCricketer).OfType<Cricketer>()
            .Sum(cricketer => PlayersDesignData.instance.releaseRewardByRarity[(int)cricketer.data.rarity]);

        // Copies the list, so a caller who changes theirs while the request is under way alters
        // neither the request nor what is removed and reported afterwards.
        var request = new RequestReleasePlayers { footballerIDs = [.. inFootballerIDs] };
        AzureFunction.RequestReleasePlayers.Call<ReleasePlayersResult>(request, result =>
        {
            Game.instance.trainingManager.ParseResult(result.trainingUserData);
            ParseSquad(result.squadUserData);
            ParseFinances(result.financesResult);
            RefreshAllPlayerStats();
            // Released cricketers must not linger in the list of new ones.
            newPlayers.RemoveAll(request.footballerIDs.Contains);
            inAction?.Invoke();
            Report(AnalyticsEvent.PlayerRelease, request.footballerIDs, reward, 0);
        });
    }

    public void RequestRecoverFitness(int inPlayerID, bool inWatchAd, Action? inCallback)
    {
        var cost = GetReportedRecoveryCost(inPlayerID);
        var request = new RequestRecoverFitness { playerID = inPlayerID, watchAd = inWatchAd };
        AzureFunction.RequestRecoverFitness.Call<RecoverFitnessResult>(request, result =>
        {
            ParseSquad(result.squadUserData);
            ParseFinances(result.financesResult);
            inCallback?.Invoke();
            // A recovery paid for with an advert cost no influence and is not reported.
            if (!inWatchAd)
                Report(AnalyticsEvent.PlayerFitness, [inPlayerID], 0, cost);
        });
    }

    public bool ShouldRecoverTimers()
    {
        // Only the first entry of each list is checked, so the lists must run from the earliest
        // time to the latest. A missing or empty list is never due.
        return IsDue(squadRecord?.fitnessTimers) || IsDue(squadRecord?.injuryTimers);

        static bool IsDue(List<long>? inTimers) => inTimers is [var earliest, ..] && earliest < TimeManager.UTCNow().Ticks;
    }

    /// <summary>Has the backend apply the timers that have run out. Does nothing while such a request is under way.</summary>
    public void UpdateSquadTimers(bool inShowProgress, Action? inAction)
    {
        // The dropped call's action does not run either.
        if (mRequestingRecoverTimer)
            return;

        mRequestingRecoverTimer = true;
        if (inShowProgress)
            UILoadingDialogBox.ShowDialog();

        PlayfabFunctionUtilities.Execute(AzureFunction.RequestUpdateSquadTimers, null, answer =>
        {
            mRequestingRecoverTimer = false;
            // Hidden before the answer is read, so that an answer without a squad closes the
            // dialog too.
            if (inShowProgress)
                UILoadingDialogBox.HideDialog();
            // Without a readable squad the held one stays, and inAction is not run.
            if (answer.ReadOrNull<SquadUserData>() is not { } squad)
                return;

            ParseSquad(squad);
            inAction?.Invoke();
        }, PlayfabUtilities.OnErrorCallback);
    }

    public void DebugUnlockAllPlayers() => AzureFunction.DebugUnlockAllPlayers.Call<SquadUserData>(ParseSquad);

    public void DebugAddCards() => AzureFunction.DebugAddCards.Call<SquadUserData>(ParseSquad);

    public void DebugMaxUpgrade() => AzureFunction.DebugMaxUpgrade.Call<SquadUserData>(ParseSquad);

    private static void ParseSquad(SquadUserData? inSquad) => Game.instance.player.team.ParseResult(null, inSquad);

    private static void ParseFinances(FinanceModifyResult? inResult)
    {
        // A null result means that there are no finances to apply.
        if (inResult != null)
            Game.instance.financesManager.ParseResult(inResult);
    }

    private static void Report(AnalyticsEvent inEvent, List<int> inIDs, int inMoney, int inInfluence) =>
        App.instance.analytics.talvex.SendPlayerAnalyticsEvent(inEvent, inIDs, inMoney, inInfluence);

    private int GetReportedRecoveryCost(int inPlayerID)
    {
        // An unknown cricketer, or one without a record, is reported at no cost.
        if (GetCricketer(inPlayerID) is not { userData: { } record } cricketer)
            return 0;

        // The price of one point is rounded up before multiplying: at 0.4 a point and a fitness of
        // 70, that is 1 × 30 = 30, not 12.
        var perPoint = (int)MathF.Ceiling(DesignData.instance.hcCostPerFitnessRecovered[(int)cricketer.data.rarity]);
        return perPoint * (FullFitness - record.fitnessNum);
    }
}
