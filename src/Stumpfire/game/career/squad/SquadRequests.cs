/*
 * Sends what the player does with the squad to backend functions and brings the answers back into
 * the running game. A typical method works out its analytics figures, makes the call, and in the
 * handler parses squad and finances, refreshes the stats, runs the caller's callback and reports
 * the event. That order matters: callbacks see the new state, while the figures describe the state
 * before the change. Squad answers go to the player's own team through ParseSquad.
 */
using static Stumpfire.Rules.Career.SquadManager;
using AnalyticsEvent = Stumpfire.Services.TalvexManager.AnalyticsEvent;

namespace Stumpfire.Career;

// What the player does with the cricketers of their own club. The backend decides; the amounts here only feed analytics.
public static partial class SquadRequests
{
    /// <summary>
    /// The fitness that recovery is priced up to: a man at 70 has 30 points to pay for.
    /// </summary>
    private const int FullFitness = 100;

    extension(SquadManager manager)
    {
        public void RegisterCallbacks()
        {
            // With no game active there is no instance whose event could be subscribed to.
            if (!Game.isActive)
                return;

            var game = Game.instance;
            // Handlers run in the order they are added, so the cricketers exist before their stats
            // are refreshed, and both steps are over before the team roles are validated.
            game.OnInitalCacheLoad += manager.GenerateCricketers;
            game.OnInitalCacheLoad += manager.RefreshAllPlayerStats;
            game.OnInitalCacheLoad += () => game.teamManager.ValidateTeamRoles();
        }

        public void UpgradePlayer(Cricketer inPlayer, Action? inAction)
        {
            // Read before the call, since the answer may raise the level and with it the cost of
            // the next upgrade.
            var cost = inPlayer.GetUpgradeCost();
            var request = new RequestUpgradePlayer { footballerID = inPlayer.databaseId };
            AzureFunction.RequestUpgradePlayer.Call<UpgradePlayerResult>(request, result =>
            {
                ParseFinances(result.financeResult);
                ParseSquad(result.squadUserData);
                Game.instance.packManager.ParseResult(result.packUserData);
                // Comes after the squad is parsed, so that the stats reflect the new level by the
                // time the caller's action runs.
                manager.RefreshAllPlayerStats();
                inAction?.Invoke();
                Report(AnalyticsEvent.PlayerUpgrade, [request.footballerID], cost, 0);
            });
        }

        public void ReleasePlayers(List<int> inFootballerIDs, Action? inAction)
        {
            // Looked up while the men are still in the squad; one of those released, picked at
            // random, stands for the group in texts.
            StringVariableParser.subject = manager.GetCricketer(inFootballerIDs.GetRandomElement());
            // Summed before the call, while the cricketers can still be found. An id that matches
            // nobody gives null, which OfType drops: two men worth 50 and 80 and one unknown id
            // make 130.
            var reward = inFootballerIDs.Select(manager.GetCricketer).OfType<Cricketer>()
                .Sum(cricketer => PlayersDesignData.instance.releaseRewardByRarity[(int)cricketer.data.rarity]);

            // The ids are copied, so the handler still removes and reports the same ones if the
            // caller changes its list meanwhile.
            var request = new RequestReleasePlayers { footballerIDs = [.. inFootballerIDs] };
            AzureFunction.RequestReleasePlayers.Call<ReleasePlayersResult>(request, result =>
            {
                Game.instance.trainingManager.ParseResult(result.trainingUserData);
                ParseSquad(result.squadUserData);
                ParseFinances(result.financesResult);
                manager.RefreshAllPlayerStats();
                // Takes the released ids off the list of new players, so that it does not go on
                // naming men who have left.
                manager.newPlayers.RemoveAll(request.footballerIDs.Contains);
                inAction?.Invoke();
                Report(AnalyticsEvent.PlayerRelease, request.footballerIDs, reward, 0);
            });
        }

        public void RequestRecoverFitness(int inPlayerID, bool inWatchAd, Action? inCallback)
        {
            // Worked out before the call, because the answer restores the fitness that the cost is
            // based on.
            var cost = GetReportedRecoveryCost(manager, inPlayerID);
            var request = new RequestRecoverFitness { playerID = inPlayerID, watchAd = inWatchAd };
            AzureFunction.RequestRecoverFitness.Call<RecoverFitnessResult>(request, result =>
            {
                ParseSquad(result.squadUserData);
                ParseFinances(result.financesResult);
                inCallback?.Invoke();
                // A recovery paid for by watching an ad is not reported. Otherwise the cost goes
                // in as influence, with money at zero.
                if (!inWatchAd)
                    Report(AnalyticsEvent.PlayerFitness, [inPlayerID], 0, cost);
            });
        }

        public bool ShouldRecoverTimers()
        {
            // Looks at the first timer of each list only, so the lists must be kept with the
            // earliest first. A missing or empty list is not due, nor is a timer that equals the
            // present tick.
            return IsDue(manager.squadRecord?.fitnessTimers) || IsDue(manager.squadRecord?.injuryTimers);

            static bool IsDue(List<long>? inTimers) => inTimers is [var earliest, ..] && earliest < TimeManager.UTCNow().Ticks;
        }

        /// <summary>Has the backend apply the timers that have run out. Does nothing while such a request is under way.</summary>
        public void UpdateSquadTimers(bool inShowProgress, Action? inAction)
        {
            // A call turned away here does not run its action, so callers cannot count on a
            // completion.
            if (manager.mRequestingRecoverTimer)
                return;

            manager.mRequestingRecoverTimer = true;
            if (inShowProgress)
                UILoadingDialogBox.ShowDialog();

            PlayfabFunctionUtilities.Execute(AzureFunction.RequestUpdateSquadTimers, null, answer =>
            {
                // Cleared before the answer is read, so that an answer without a squad does not
                // block later requests.
                manager.mRequestingRecoverTimer = false;
                if (inShowProgress)
                    UILoadingDialogBox.HideDialog();
                // Without a readable squad nothing is applied and the action is not run.
                if (answer.ReadOrNull<SquadUserData>() is not { } squad)
                    return;

                ParseSquad(squad);
                inAction?.Invoke();
            }, PlayfabUtilities.OnErrorCallback);
        }

        /// <summary>Sends the pending swaps. False, without a call or a completion, when there are none.</summary>
        public bool ExecuteDirtySwaps(Action? OnComplete)
        {
            Log.Info("ExecuteDirtySwaps");
            if (!manager.HasLocalChanges())
                return false;

            // Each pending change becomes one swap: the key is the cricketer's id, the value the
            // position he moves to.
            var request = new RequestSwapPlayer
            {
                swaps = [.. manager.mLocalChanges.Select(move =>
                    new FootballerPositionSwap { footballerID = move.Key, formationPosition = move.Value })],
            };
            AzureFunction.RequestSwapPlayer.Call<SwapPlayerResult>(request, result =>
            {
                // No squad in the answer means the swaps did not take, so the local moves are
                // undone to match the backend.
                if (result.squadUserData != null)
                    ParseSquad(result.squadUserData);
                else
                    manager.UndoSwaps();

                // Done after UndoSwaps, and for either outcome. The completion also runs in both
                // cases, so it is no proof that the swaps were accepted.
                manager.mSwapPlayerData.Clear();
                OnComplete?.Invoke();
            });
            // True says only that a request was sent; its outcome comes later.
            return true;
        }

        /// <summary>Stores the orders that are given. The caller applies the answer with <c>UpdatePlayerOrders</c>.</summary>
        public void RequestSetPlayerOrder(
            List<int>? inBattingOrder, List<int>? inBowlingOrder, Action<SetPlayerOrderResult>? inCallback) =>
            AzureFunction.RequestSetPlayerOrder.CallBehindLoading<SetPlayerOrderResult>(
                new RequestSetPlayerOrder { battingOrder = inBattingOrder, bowlingOrder = inBowlingOrder },
                result => inCallback?.Invoke(result));

        public void ChangeFormation(int inIndex, Action? inCallback) =>
            AzureFunction.RequestChangeFormation.CallBehindLoading<SquadUserData>(
                new RequestChangeFormation { formationIndex = inIndex },
                squad =>
                {
                    // The squad is parsed first, so that the stats and then the callback work from
                    // the new formation.
                    ParseSquad(squad);
                    manager.RefreshAllPlayerStats();
                    inCallback?.Invoke();
                });

        /// <summary>Tells the backend of the looks that were chosen on this device.</summary>
        public void DebugUnlockAllPlayers() => AzureFunction.DebugUnlockAllPlayers.Call<SquadUserData>(ParseSquad);

        public void DebugAddCards() => AzureFunction.DebugAddCards.Call<SquadUserData>(ParseSquad);

        public void DebugMaxUpgrade() => AzureFunction.DebugMaxUpgrade.Call<SquadUserData>(ParseSquad);

        public void RefreshUserDataFromCloudScript()
        {
            manager.RefreshAllPlayerStats();
            manager.ValidateVisualIDS();
        }

        public void ValidateVisualIDS()
        {
            // Only cricketers whose looks were changed here are sent; with none, no call is made.
            var restyled = manager.cricketers.FindAll(cricketer => cricketer.isVisualIDDirty);
            if (restyled.Count == 0)
                return;

            // The two lists are matched by index: both come from the same list in the same order,
            // so filtering or sorting just one would give cricketers each other's looks.
            AzureFunction.RequestUpdateIDs.Call(new RequestUpdateIDs
            {
                ids = restyled.ConvertAll(cricketer => cricketer.databaseId),
                newIds = restyled.ConvertAll(cricketer => cricketer.visualDatabaseId),
            });
        }

        /// <summary>How often each of the signed-in player's cricketers played in the matches.</summary>
        public static FootballerStatsResult BuildResults(IEnumerable<MatchHistoryEntry?> inMatches) => new()
        {
            mostAppearances = inMatches.OfType<MatchHistoryEntry>()
                .SelectMany(match => match.GetCricketerStats(App.instance.playfabAccountManager.clientPlayfabID)
                    .Select(figures => figures.cricketPlayerID).Distinct())
                .CountBy(id => id)
                .ToDictionary(),
        };
    }

    /// <summary>
    /// Applies the answer to the player's own team, whichever manager the request was made through.
    /// </summary>
    private static void ParseSquad(SquadUserData? inSquad) => Game.instance.player.team.ParseResult(null, inSquad);

    private static void ParseFinances(FinanceModifyResult? inResult)
    {
        // An answer without a finance part leaves the finances as they are.
        if (inResult != null)
            Game.instance.financesManager.ParseResult(inResult);
    }

    private static void Report(AnalyticsEvent inEvent, List<int> inIDs, int inMoney, int inInfluence) =>
        App.instance.analytics.talvex.SendPlayerAnalyticsEvent(inEvent, inIDs, inMoney, inInfluence);

    private static int GetReportedRecoveryCost(SquadManager squad, int inPlayerID)
    {
        // A cricketer who is not found, or who has no user data, is reported at no cost.
        if (squad.GetCricketer(inPlayerID) is not { userData: { } record } cricketer)
            return 0;

        // The price of one point is rounded up before it is multiplied: at 1.2 a point, a man at
        // 70 costs 2 * 30 = 60, not 36.
        var perPoint = (int)MathF.Ceiling(DesignData.instance.hcCostPerFitnessRecovered[(int)cricketer.data.rarity]);
        return perPoint * (FullFitness - record.fitnessNum);
    }
}
