namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.CanMigrateAccountAcrossTitles"/>.</summary>
public class RequestCanMigrateAccount : RequestBase
{
    public string customId = "";
}

/// <summary>The answer of <see cref="AzureFunction.CanMigrateAccountAcrossTitles"/>.</summary>
public class CanMigrateAccountResult
{
    public bool canMigrate;
    public string sourcePlayfabID = "";
}

/// <summary>The parameters of <see cref="AzureFunction.ProcessMigrationChoice"/>.</summary>
public class RequestProcessMigrationChoice : RequestBase
{
    public bool shouldMigrate;
    public string playfabIdToCopy = "";
}

/// <summary>The answer of <see cref="AzureFunction.ProcessMigrationChoice"/>.</summary>
public class MigrationChoiceProcessedResult
{
    public bool shouldRestart;
}

/// <summary>Copies one account over another.</summary>
public class RequestForceMigration : RequestBase
{
    public string sourceAccountID = "";
    public string targetAccountID = "";
}

/// <summary>Asks whether an account was migrated.</summary>
public class RequestRetrieveMigrationStatus : RequestBase
{
    public string targetAccountID = "";
}

/// <summary>Whether an account was migrated, and from where.</summary>
public class RetrieveMigrationStatusResult
{
    public bool migrationCompleted;
    public string sourceAccountID = "";
    public string targetAccountID = "";
}
