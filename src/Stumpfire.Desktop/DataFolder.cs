namespace Stumpfire.Desktop;

/// <summary>Where the career, the preferences and the logs are kept.</summary>
public static class DataFolder
{
    public const string Variable = "STUMPFIRE_DATA_DIR";

    public static string Locate() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Stumpfire");
}
