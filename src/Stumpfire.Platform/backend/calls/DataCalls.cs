namespace Stumpfire.Platform;

/// <summary>Runs a cloud function. Its name ends in the version postfix, and its parameter is JSON text.</summary>
public sealed record FunctionCall(string Name, string Parameter, EntityKey? Entity = null, bool RecordEvent = false)
    : BackendCall<FunctionAnswer>
{
    /// <summary>Stays the same when the call is sent again, so that the backend applies it once.</summary>
    public string? Id { get; init; } = Guid.NewGuid().ToString("N");
}

/// <summary>The JSON text that a cloud function returned, which may be an error object; null when it returned nothing.</summary>
public sealed record FunctionAnswer(string? Result);

/// <summary>Fetches documents of the title data.</summary>
public sealed record TitleDataCall(List<string> Keys) : BackendCall<Documents>;

/// <summary>Fetches all the stored records of a player; without an id, the caller's own.</summary>
public sealed record UserDataCall(string? PlayerId = null) : BackendCall<Documents>;

/// <summary>Fetches values that the members of a competition share.</summary>
public sealed record SharedGroupCall(string GroupId, List<string> Keys) : BackendCall<Documents>;

/// <summary>JSON texts by key. A key that the backend does not hold is left out.</summary>
public sealed record Documents(Dictionary<string, string> Data);

/// <summary>Fetches the caller's currency balances.</summary>
public sealed record InventoryCall : BackendCall<Inventory>;

/// <summary>Balances by currency code.</summary>
public sealed record Inventory(Dictionary<string, int> Currencies);
