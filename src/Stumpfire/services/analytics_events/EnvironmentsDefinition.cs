namespace Tarnwick.TalvexEvents;

/// <summary>The collection service's keys, from settings such as "analytics_production_api_key".</summary>
public static class EnvironmentsDefinition
{
    public const string Production = "production";
    public const string Staging = "staging";

    public static Talvex.EnvironmentProperties? GetEnvironmentProperties(string environment) =>
        environment is Production or Staging ? new(Key(environment, "api"), Key(environment, "hmac")) : null;

    // Events that stay in the data folder need no real keys.
    private static string Key(string inEnvironment, string inKind) =>
        TalvexDefaults.Services.Settings[$"analytics_{inEnvironment}_{inKind}_key"] ?? Guid.Empty.ToString();
}
