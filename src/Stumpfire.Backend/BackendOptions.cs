namespace Stumpfire.Backend;

/// <summary>All that the backend takes from outside: where to keep its save, the time, and the seed of its luck.</summary>
public sealed record BackendOptions(string DataFolder, TimeProvider Clock, int Seed)
{
    /// <summary>Admits the developer functions, which hand things out for nothing.</summary>
    public bool Development { get; init; }
}
