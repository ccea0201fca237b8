namespace Stumpfire.Backend;

/// <summary>The beginning of a career.</summary>
static class Careers
{
    /// <summary>The game reads its balances before it asks for a career, so the opening funds cannot wait for one.</summary>
    public static void OpenWallet(Account account)
    {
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

    [Reaction(Order = -100)]
    static void Begin(Account account, NewCareer _)
    {
        account.Club.SetCreationDate(account.Now);
        account.Player.Validate();
        account.Experience.level = account.Design<CareerXPDesignData>().initialCareerXPLevel;
    }
}
