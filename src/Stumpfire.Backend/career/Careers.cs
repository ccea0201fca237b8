using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>The beginning and the end of a career, and the place that the game has reached in it.</summary>
internal static class Careers
{
    /// <summary>The game reads its balances before it asks for a career, so the opening funds cannot wait for one.</summary>
    public static void OpenWallet(Account account)
    {
        var design = account.Design<DesignData>();
        account.Wallet.Open(Currency.Money, (int)design.startingMoney);
        account.Wallet.Open(Currency.Influence, (int)design.startingInfluence);
        account.Wallet.Open(Currency.Fans, (int)design.startingFans);
    }

    [CloudFunction(AzureFunction.RequestNewGameUserDataSetup, BeforeCareer = true)]
    public static NewGameUserDataSetupResult SetUp(Account account)
    {
        if (!account.HasCareer)
            account.Raise(new NewCareer());

        return new NewGameUserDataSetupResult
        {
            teamUserData = account.Club,
            careerXPUserData = account.Experience,
            playerUserData = account.Player,
            financesUserData = account.Finances,
            gameStateUserData = account.GameState,
            storeUserData = account.Store,
            teamCustomisationUserData = account.Customisation,
            freeRewardUserData = account.FreeRewards,
            trainingUserData = account.Training,
            packUserData = account.Packs,
            sponsorUserData = account.Sponsors,
            scoutingUserData = account.Scouting,
            squadUserData = account.Squad,
        };
    }

    /// <summary>Wipes the career for a new one. The legal notices were accepted by the player, so they stay accepted.</summary>
    [CloudFunction(AzureFunction.ClearPlayerUserData, BeforeCareer = true)]
    public static void Clear(Account account)
    {
        var notices = account.Records.Find<NoticeVersionUserData>();
        End(account);
        OpenWallet(account);
        if (notices is not null)
            account.Records.Set(notices);
    }

    public static void End(Account account)
    {
        if (account.HasCareer)
            account.Raise(new CareerEnding());

        account.ForgetCareer();
    }

    [CloudFunction(AzureFunction.GetGameStateUserData)]
    public static GameStateUserData GameState(Account account) => account.GameState;

    /// <summary>The call after the one that leaves the tutorial draws the club's first cup.</summary>
    [CloudFunction(AzureFunction.UpdateGameStateUserData)]
    public static void UpdateGameState(Account account, RequestSetGameStateUserData request)
    {
        var (wasInTutorial, wasFounding) =
            (IsInTutorial(account), account.GameState.newGameCurrentState == CareerStates.NewGame.TutorialStages);
        account.GameState = new()
        {
            previousState = request.previousGameState,
            postSeasonCurrentState = request.currentEndSeasonState,
            postSeasonPreviousState = request.previousEndSeasonState,
            newGameCurrentState = request.currentNewGameState,
            tutorialCheckpoint = request.tutorialCheckpoint,
        };

        // The club as the player founded it, with the tutorial past the founding, so that the copy brought back goes on
        // from there rather than founding the club again under a name of its own.
        if (wasFounding && request.currentNewGameState > CareerStates.NewGame.TutorialStages)
            account.World.Save.KeepCopyOnceStored();
        if (wasInTutorial && !IsInTutorial(account))
            CupSchedule.Review(account);
    }

    public static bool IsInTutorial(Account account) => account.GameState.newGameCurrentState < CareerStates.NewGame.Exit;

    [Reaction(Order = ReactionOrder.First)]
    private static void Begin(Account account, NewCareer _)
    {
        account.Player.Validate();
        account.Player.validatedAccountMigration = true;
        account.GameState.previousState = CareerStates.State.NewGameState;
        account.GameState.newGameCurrentState = CareerStates.NewGame.TutorialStages;
    }

    /// <summary>A career is worth a copy from its first moment, rather than from the session that follows.</summary>
    [Reaction(Order = ReactionOrder.Last)]
    private static void KeepFirstCopy(Account account, NewCareer _) => account.World.Save.KeepCopyOnceStored();

    // Last, so that the records which the gifts go into have been made.
    [Reaction(Order = ReactionOrder.Last)]
    private static void Welcome(Account account, NewCareer _)
    {
        var design = account.Design<GameStartDesignData>();
        var local = design.countrySpecificStarterRewards.Find(gifts => gifts.countryCode == account.Profile.Country);
        Rewards.Grant(account, local?.rewards ?? design.starterRewards);
    }
}
