namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private const int GiftOfMoney = 1_000_000;
    private const int GiftOfInfluence = 5000;
    private const int InfluenceWithFunds = 500;

    private static LeagueManager league => game.leagueManager;
    private static SquadManager squad => game.player.team.squadManager;

    public static void DebugForceRefreshDailyReward() => game.freeRewardManager.RefreshDailyReward();

    public static void DebugResetLeagueMatchTimer() => game.freeRewardManager.DebugResetLeagueMatchTimer();

    public static void DebugCompleteTraining() => game.trainingManager.DebugCompleteTraining();

    public static void DebugCompleteScouting() => game.scoutingManager.DebugCompleteScouting();

    public static void DebugRestartScouting() => game.scoutingManager.DebugRestartScouting();

    public static void SetTutorialSquad() => game.teamManager.SetTutorialSquad(null);

    public static void SetInitialSquad() => game.teamManager.SetInitialSquad();

    public static void UnlockAllPlayers() => squad.DebugUnlockAllPlayers();

    public static void AddDuplicates() => squad.DebugAddCards();

    public static void UpgradeToMaxExceptOne() => squad.DebugMaxUpgrade();

    public static void AddFunds() => Grant(GiftOfMoney, inInfluence: InfluenceWithFunds);

    public static void AddSoftCurrency() => Grant(GiftOfMoney, inInfluence: 0);

    public static void AddHardCurrency() => Grant(inMoney: 0, inInfluence: GiftOfInfluence);

    public static void SetupSuperLeagueCup() => league.EnterCompetition(CompetitionsDatabase.Competition.SuperLeagueCup, Refresh);

    public static void ResolveNextCupForPlayer()
    {
        UILoadingDialogBox.ShowDialog(false);
        league.SetupCup(UILoadingDialogBox.HideDialog);
    }

    public static void DebugResetStorePurchases() =>
        Ask<StoreUserData>(AzureFunction.DebugResetStorePurchases, game.storeManager.ParseResult);

    public static void SetNextCupRoundToNow() =>
        Ask<SuperLeagueCupUserData>(AzureFunction.Debug_ProceedSuperLeagueCupFixture, league.ParseSuperLeagueCupUserData);

    public static void ResolveCupWinForPlayer() =>
        Ask<ResolveCupMatchesResult>(AzureFunction.ResolveCupWinForPlayer, result =>
        {
            league.ParseData(result.cupUserData);
            league.ParseData(result.leagueUserData);
        });

    public static void ResolveOnlineCupWinForPlayer() => AskThenReload(AzureFunction.ResolveOnlineCupWinForPlayer);

    public static void ResolveEliteLeagueMatches() => AskThenReload(AzureFunction.ResolveEliteLeagueMatches);

    public static void TriggerNewCompetitions() => AskThenReload(AzureFunction.CreateAllLeagues);

    public static void ResetVisualIDs() => AskThenReload(AzureFunction.ResetVisualIds);

    public static void DebugResetCompetitionStatus() =>
        Ask<LeagueUserData>(AzureFunction.DebugResetCompetitionStatus, league.ParseData);

    public static void UnlockAllCosmetics() => Ask<UnlockAllCustomisationItemsResult>(
        AzureFunction.RequestUnlockAllCustomisationItems,
        result => game.teamCustomisationManager.ParseResult(result.teamCustomisationUserData));

    public static void AddCareerXP() => Ask<AddCareerXPDebugResult>(
        AzureFunction.RequestAddCareerXPDebug, result => game.careerXPManager.ParseResult(result.careerXPUserData, true));

    public static void CompleteCareerRoad() => Ask<CompleteCareerRoadDebugResult>(
        AzureFunction.RequestCompleteCareerRoadDebug,
        result => game.careerXPManager.ParseResult(result.careerXPUserData, true),
        new RequestCompleteCareerRoadDebug { targetLevelClaimed = menu.GetDilemmaButtonEntry.targetDilemmaID });

    public static void GenerateNextLeagueRoundResult() => GenerateNextMatchResult(AzureFunction.GenerateNextLeagueRoundResult);

    // The answer holds the league record, and the cup is in a record of its own.
    public static void GenerateNextCupMatchResult() => AskThenReload(AzureFunction.GenerateNextCupMatchResult);

    public static void GenerateNextMatchResult(AzureFunction inAzureFunction) =>
        Ask<LeagueUserData>(inAzureFunction, league.ParseData);

    public static void Debug_GenerateSuperLeagueCupResult(bool inBiased, bool inWin) => Ask<SuperLeagueCupUserData>(
        AzureFunction.Debug_GenerateSuperLeagueCupMatchResult,
        league.ParseSuperLeagueCupUserData,
        new DebugRequestGenerateSuperLeagueCupMatch { biased = inBiased, win = inWin });

    public static void GoToSeasonEnd(bool inPlayLastGame, bool inForcePlayerWins, bool inForcePlayerLosses, int seasons)
    {
        var request = new RequestGoToLastMatchOfSeason
        {
            playLastGame = inPlayLastGame,
            forcePlayerWins = inForcePlayerWins,
            forcePlayerLosses = inForcePlayerLosses,
            simulateXSeasons = seasons,
        };
        Ask<GoToLastMatchOfSeasonResult>(AzureFunction.GoToLastMatchOfTheSeason, GoToSeasonEnd, request);
    }

    public static void GoToSeasonEnd(GoToLastMatchOfSeasonResult inResult)
    {
        league.ParseData(inResult.leagueUserData);
        if (league.isReadyToEndSeason)
            game.gameStateManager.ChangeState<EndSeasonState>();
    }

    public static void OnStarLeagueSetup(GoToLastMatchOfSeasonResult inResult)
    {
        league.ParseData(inResult.leagueUserData);
        league.SetupOfflineCompetitions(HideAndRefresh);
    }

    public static void TriggerStarLeagueEndSeason()
    {
    }

    public static void GoToStarLeague()
    {
    }

    public static void FixSharedGroupMembers() => AzureFunction.FixSharedGroupMembers.Call();

    public static void DebugSimulateGeneratedMatches() => AzureFunction.DebugSimulateGeneratedMatches.Call();

    public static void HideAndRefresh()
    {
        UILoadingDialogBox.HideDialog();
        Refresh();
    }

    private static void Grant(int inMoney, int inInfluence) => game.financesManager.ExecuteTransaction(
        new FinanceModifyData { category = FinanceKinds.Category.Misc, moneyAmount = inMoney, influenceAmount = inInfluence },
        null, null);

    /// <summary>Runs a cloud function behind the loading dialog. An empty result is passed over.</summary>
    private static void Ask<T>(AzureFunction inFunction, Action<T> inHandOver, RequestBase? inRequest = null) where T : class
    {
        UILoadingDialogBox.ShowDialog(false);
        PlayfabFunctionUtilities.Execute(inFunction, inRequest, answer =>
        {
            if (answer.Read<T>() is { } result)
                inHandOver(result);

            HideAndRefresh();
        });
    }

    private static void AskThenReload(AzureFunction inFunction)
    {
        UILoadingDialogBox.ShowDialog(false);
        inFunction.Call(null, () =>
        {
            UILoadingDialogBox.HideDialog();
            app.ReloadGame();
        });
    }
}
