namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.SignSponsor"/>.</summary>
public class RequestSignSponsor : RequestBase
{
    public int sponsorID;
}

/// <summary>The parameters of <see cref="AzureFunction.ClaimBonusTarget"/>.</summary>
public class RequestClaimSponsorBonusTarget : RequestBase
{
    public int target;
    public bool watchedAd;
}

/// <summary>The answer of every sponsor function.</summary>
public class SponsorshipResult
{
    public SponsorUserData? sponsorUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>Puts a sponsor in a slot.</summary>
public class RequestSetSponsor : RequestBase
{
    public int slot;
    public SponsorDatabaseEntry? newShirtSponsor;
}

/// <summary>What setting a sponsor changed.</summary>
public class SetSponsorResult
{
    public SponsorUserData? sponsorUserData;
    public FinanceModifyResult? financeResult;
}
