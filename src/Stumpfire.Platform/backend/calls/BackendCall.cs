namespace Stumpfire.Platform;

/// <summary>Something that the game asks of the backend. Every call but a login needs a session.</summary>
public abstract record BackendCall;

/// <summary>A call that is answered with a <typeparamref name="TAnswer"/>.</summary>
public abstract record BackendCall<TAnswer> : BackendCall where TAnswer : class;

/// <summary>The answer of a call that has nothing to tell but its success.</summary>
public sealed record Acknowledged;
