namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestSetNewTeamName"/>.</summary>
public class RequestSetNewTeamName : RequestBase
{
    public string newTeamName = "";
    public Nationality.Country newNationality;
    public bool tutorialChange;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetNewTeamName"/>.</summary>
public class SetNewTeamNameResult
{
    public TeamUserData? teamUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetNewManagerName"/>.</summary>
public class RequestSetNewManagerName : RequestBase
{
    public string newManagerFirstName = "";
    public string newManagerSecondName = "";
    public Nationality.Country newCountry;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetNewManagerName"/>.</summary>
public class SetNewManagerNameResult
{
    public TeamUserData? teamUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestUpdateClubDetails"/>.</summary>
public class RequestUpdateClubDetails : RequestBase
{
    public string name = "";
    public Nationality.Country nationality;
    public int emblemID;
    public bool isTutorial;
}

/// <summary>The answer of <see cref="AzureFunction.RequestUpdateClubDetails"/>.</summary>
public class UpdateClubDetailsResult
{
    public TeamUserData? teamUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetNewKitSelection"/>.</summary>
public class RequestSetNewKitSelection : RequestBase
{
    public int selectedKitID;
    public int selectedAwayKitID;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetNewKitSelection"/>.</summary>
public class SetNewKitSelectionResult
{
    public TeamCustomisationUserData? teamCustomisationUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestPurchaseKit"/>.</summary>
public class RequestPurchaseKit : RequestBase
{
    public int selectedKitID;
    public bool isHome;
}

/// <summary>The answer of <see cref="AzureFunction.RequestPurchaseKit"/>.</summary>
public class PurchaseKitResult
{
    public TeamCustomisationUserData? teamCustomisationUserData;
    public FinanceModifyResult? financesResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetNewEmblemSelection"/>.</summary>
public class RequestSetNewEmblemSelection : RequestBase
{
    public int selectedEmblemID;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetNewEmblemSelection"/>.</summary>
public class SetNewEmblemSelectionResult
{
    public TeamCustomisationUserData? teamCustomisationUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSelectCosmetics"/>.</summary>
public class RequestSelectCosmetics : RequestBase
{
    public List<int> cosmeticsIDs = [];
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetTeamRoles"/>.</summary>
public class RequestSetTeamRoles : RequestBase
{
    public int[] roles = [];
}

/// <summary>Unlocks every kit and emblem.</summary>
public class RequestUnlockAllCustomisationItems : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestUnlockAllCustomisationItems"/>.</summary>
public class UnlockAllCustomisationItemsResult
{
    public TeamCustomisationUserData? teamCustomisationUserData;
}

/// <summary>Replaces the club's record.</summary>
public class RequestUpdateTeamUserData : RequestBase
{
    public TeamUserData? userData;
}

/// <summary>The parameters of <see cref="AzureFunction.UpdatePrivacyVersion"/>.</summary>
public class RequestUpdatePrivacyVersion : RequestBase
{
    public NoticeVersionUserData? userData;
}
