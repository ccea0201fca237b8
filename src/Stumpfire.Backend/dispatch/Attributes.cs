namespace Stumpfire.Backend;

/// <summary>
/// Marks a static method, from an <see cref="Account"/> and an optional request to a result, as a cloud function.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal class CloudFunctionAttribute(AzureFunction function) : Attribute
{
    public AzureFunction Function => function;

    /// <summary>The function also serves an account whose career has not been set up.</summary>
    public bool BeforeCareer { get; init; }

    /// <summary>The game does not read the function's answer, so nothing in it counts as sent.</summary>
    public bool AnswerUnread { get; init; }
}

/// <summary>Marks a cloud function that only a backend started for development will run.</summary>
internal sealed class DeveloperFunctionAttribute(AzureFunction function) : CloudFunctionAttribute(function);

/// <summary>
/// Marks a static method, from an <see cref="Account"/> and a <see cref="BackendCall"/>, as that call's answer.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OperationAttribute : Attribute;

/// <summary>
/// Marks a static method, taking an <see cref="Account"/> and a <see cref="CareerEvent"/>, to run on that event.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ReactionAttribute : Attribute
{
    /// <summary>Lower runs first (see <see cref="ReactionOrder"/>); equal ones run in the order of their names.</summary>
    public int Order { get; init; }
}

/// <summary>Where a reaction stands among the others on its event, with room left between the stages.</summary>
internal static class ReactionOrder
{
    /// <summary>Makes the club, which every other beginning fills in.</summary>
    public const int Founding = -110;

    public const int First = -100;
    public const int Early = -50;
    public const int Late = 50;
    public const int Last = 100;
}
