namespace Stumpfire.Backend;

/// <summary>What the boot asks before a career is loaded: versions, legal notices, and accounts of other titles.</summary>
internal static class Versions
{
    [CloudFunction(AzureFunction.SetClientVersion, BeforeCareer = true)]
    public static SetClientVersionResult Report(Account account, RequestSetClientVersion request)
    {
        Require.Valid(
            request.userData is not null && Version.TryParse(request.userData.version, out _), "That is not a version.");
        account.Records.Set(request.userData);
        Profiles.SetLanguage(account, request.languageTag);
        return new() { requiresGameReset = !account.HasCareer, fetchNews = true };
    }

    /// <summary>The game only waits for the answer before it leaves for its store page.</summary>
    [CloudFunction(AzureFunction.RequestSoftUpdateVersion, BeforeCareer = true)]
    public static void LeaveToUpdate(Account _)
    {
    }

    [CloudFunction(AzureFunction.UpdatePrivacyVersion, BeforeCareer = true)]
    public static void AcceptNotices(Account account, RequestUpdatePrivacyVersion request)
    {
        Require.Valid(
            request.userData is { privacyVersion: >= 0, targetedAdsVersion: >= 0 }, "Those are not versions of the notices.");
        account.Records.Set(request.userData);
    }

    /// <summary>This backend hosts one title, so there is never an account to bring over.</summary>
    [CloudFunction(AzureFunction.CanMigrateAccountAcrossTitles, BeforeCareer = true)]
    public static CanMigrateAccountResult FindAccountToMigrate(Account _) => new() { canMigrate = false };

    [CloudFunction(AzureFunction.ProcessMigrationChoice, BeforeCareer = true)]
    public static MigrationChoiceProcessedResult ChooseMigration(Account _, RequestProcessMigrationChoice request)
    {
        Require.Allowed(!request.shouldMigrate, "No account was offered for migration.");
        return new() { shouldRestart = false };
    }
}
