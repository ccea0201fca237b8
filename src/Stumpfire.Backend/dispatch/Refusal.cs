using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Backend;

/// <summary>Turns a call down. Throwing it undoes everything that the call has changed.</summary>
internal sealed class Refusal(BackendErrorCode code, string reason) : Exception(reason)
{
    public BackendErrorCode Code => code;

    public int HttpCode { get; init; } = 400;

    public Dictionary<string, List<string>> Details { get; init; } = [];

    /// <summary>The request could never be right.</summary>
    public static Refusal Invalid(string reason) => new(BackendErrorCode.InvalidRequest, reason);

    /// <summary>The request is not right for this account, as it stands now.</summary>
    public static Refusal NotAllowed(string reason) => new(BackendErrorCode.NotAllowed, reason);

    public static Refusal NotFound(string reason) => new(BackendErrorCode.NotFound, reason);

    public static Refusal CannotAfford(string reason) => new(BackendErrorCode.CannotAfford, reason);

    public BackendError ToError() => new(code, Message) { HttpCode = HttpCode, Details = Details };
}

/// <summary>The checks of a cloud function, each of which throws a <see cref="Refusal"/> when it fails.</summary>
internal static class Require
{
    public static void Valid([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw Refusal.Invalid(reason);
    }

    public static void Allowed([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw Refusal.NotAllowed(reason);
    }

    /// <summary>The element at an index that the caller chose.</summary>
    public static T At<T>(IReadOnlyList<T> list, int index, string what) =>
        index >= 0 && index < list.Count ? list[index] : throw Refusal.Invalid($"There is no {what} {index}.");
}
