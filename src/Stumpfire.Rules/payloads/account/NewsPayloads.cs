namespace Stumpfire.Rules.Shell;

/// <summary>Names the article that is read or claimed.</summary>
public class RequestNewsFunction : RequestBase
{
    public string newsID = "";
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimNewsCompensation"/>.</summary>
public class NewsFunctionResult
{
    public ReducedNewsDataEntry? newsDataEntry;
    public FinanceModifyResult? financesResult;
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
}
