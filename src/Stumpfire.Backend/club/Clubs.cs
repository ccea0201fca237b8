/*
 * Sets the name and country of a club and the name and country of its manager, at founding and
 * whenever the player changes them. Club names go through Name, which also updates the public
 * profile, and manager names through NameManager, which keeps the club's own copies in step. Typed
 * names are checked by Names, which throws on a bad one, and the two renaming calls charge
 * influence after the change is made. Found has to create the club and its manager before either
 * helper can write to them.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>A club's identity: its name, its nationality and its manager.</summary>
internal static class Clubs
{
    private const Nationality.Country FirstHome = Nationality.Country.England;

    [CloudFunction(AzureFunction.RequestUpdateClubDetails)]
    public static UpdateClubDetailsResult UpdateDetails(Account account, RequestUpdateClubDetails request)
    {
        Name(account, request.name, request.nationality);
        Looks.WearEmblem(account, request.emblemID);
        return new() { teamUserData = account.Club, teamCustomisationUserData = account.Customisation };
    }

    [CloudFunction(AzureFunction.RequestSetNewTeamName)]
    public static SetNewTeamNameResult Rename(Account account, RequestSetNewTeamName request)
    {
        Name(account, request.newTeamName, request.newNationality);
        // The renaming is free only if the request says it belongs to the tutorial and the account
        // is indeed still in it. The flag alone does not waive the cost.
        if (request.tutorialChange && Careers.IsInTutorial(account))
            return new() { teamUserData = account.Club };

        account.Wallet.Spend(Currency.Influence, account.Design<TeamCustomisationDesignData>().changeTeamNameCost, Category.Misc);
        return new() { teamUserData = account.Club, financeResult = account.Wallet.Result() };
    }

    [CloudFunction(AzureFunction.RequestSetNewManagerName)]
    public static SetNewManagerNameResult RenameManager(Account account, RequestSetNewManagerName request)
    {
        // Both names are checked before NameManager runs, so a bad second name leaves the first
        // unchanged too.
        NameManager(account.Club, Names.OfPerson(request.newManagerFirstName), Names.OfPerson(request.newManagerSecondName));
        account.Club.manager.country = Checked(request.newCountry);
        account.Wallet.Spend(
            Currency.Influence, account.Design<TeamCustomisationDesignData>().changeManagerNameCost, Category.Misc);
        return new() { teamUserData = account.Club, financeResult = account.Wallet.Result() };
    }

    /// <summary>Founds the club under names that the player replaces in the tutorial.</summary>
    [Reaction(Order = ReactionOrder.Founding)]
    private static void Found(Account account, NewCareer _)
    {
        // The manager is created with the club because NameManager calls SetName on it and does
        // not create one.
        account.Club = new TeamUserData { manager = new Person { country = FirstHome } };
        account.Club.SetCreationDate(account.Now);
        // The list is filtered by the same rule that Names.OfClub enforces, as Name would throw if
        // the draw fell on an unsuitable name.
        var names = FootballStats.teamNames[Nationality.Country.UK].Where(Names.SuitsAClub).ToList();
        Name(account, names.GetRandomElement(account.Random)!, FirstHome);
        NameManager(
            account.Club,
            FootballStats.randomManagerFirstName.GetRandomElement(account.Random)!,
            FootballStats.randomManagerLastName.GetRandomElement(account.Random)!);
    }

    /// <summary>A club founded before its profile carried its nationality is given it at its next login.</summary>
    [Reaction]
    private static void ShowNationality(Account account, LoggedIn _)
    {
        // The career is tested first, so that the club's nationality is read only for an account
        // that has one.
        if (account.HasCareer && !Profiles.HasCountry(account))
            Profiles.SetCountry(account, account.Club.GetNationality());
    }

    // The profile names the club and shows its flag, so others see the club as its own screens do.
    private static void Name(Account account, string name, Nationality.Country country)
    {
        // OfClub returns the tidied name or throws before either assignment, so the profile and
        // the club get the same text or neither changes.
        account.Profile.DisplayName = account.Club.name = Names.OfClub(name);
        account.Club.teamNationality = Checked(country);
        Profiles.SetCountry(account, country);
    }

    /// <summary>
    /// The manager's name is held both on the person and in three fields of the club. The full name
    /// is read back from the person, so SetName has to run first.
    /// </summary>
    private static void NameManager(TeamUserData club, string first, string last)
    {
        club.manager.SetName(first, last);
        (club.managerFirstName, club.managerLastName, club.managerFullName) = (first, last, club.manager.fullName);
    }

    /// <summary>
    /// Country.Count stands for no choice and is refused; the value is returned so that the check
    /// can sit inside an assignment.
    /// </summary>
    private static Nationality.Country Checked(Nationality.Country country) =>
        country != Nationality.Country.Count ? country : throw Refusal.Invalid("No country was chosen.");
}
