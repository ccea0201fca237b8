/*
 * Scans the assembly by reflection for static methods marked as cloud functions, operations or
 * reactions, and keeps them in three tables. Functions are found by name, operations and reactions
 * by the type of their second parameter. Answer runs the single operation for a call, while Raise
 * runs each reaction to an event in turn. The tables are built when the class is initialised, so a
 * badly declared handler fails there and not when it is called.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Stumpfire.Backend;

/// <summary>The cloud functions, operations and reactions of every subject, found by their attributes.</summary>
internal static class Handlers
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two functions of one name make ToDictionary throw.
    /// </summary>
    public static readonly FrozenDictionary<string, CloudFunction> Functions = Marked<CloudFunctionAttribute>()
        .Select(found => new CloudFunction(found.Method, found.Mark))
        .ToDictionary(function => $"{function.Name}")
        .ToFrozenDictionary();

    private static readonly Dictionary<Type, MethodInfo> Operations =
        Marked<OperationAttribute>().ToDictionary(found => SecondParameter(found.Method), found => found.Method);

    /// <summary>
    /// Reflection promises no order of methods, so equal Order values are settled by name; ToLookup
    /// keeps that sequence within each event type.
    /// </summary>
    private static readonly ILookup<Type, MethodInfo> Reactions = Marked<ReactionAttribute>()
        .OrderBy(found => found.Mark.Order)
        .ThenBy(found => $"{found.Method.DeclaringType!.Name}.{found.Method.Name}", StringComparer.Ordinal)
        .ToLookup(found => SecondParameter(found.Method), found => found.Method);

    public static IEnumerable<Type> OperationTypes => Operations.Keys;

    /// <summary>
    /// The call's runtime type must match exactly: an operation declared for a base type is not
    /// found. One that returns nothing is answered with Acknowledged.
    /// </summary>
    public static object Answer(Account account, BackendCall call) =>
        Operations.TryGetValue(call.GetType(), out var operation)
            ? Invoke(operation, account, call) ?? new Acknowledged()
            : throw new Refusal(BackendErrorCode.UnknownFunction, $"The backend does not answer {call.GetType().Name}.");

    public static void Raise(Account account, CareerEvent happening)
    {
        foreach (var reaction in Reactions[happening.GetType()])
            Invoke(reaction, account, happening);
    }

    /// <summary>
    /// Without DoNotWrapExceptions a Refusal would arrive inside a TargetInvocationException, and
    /// code that catches Refusal would miss it.
    /// </summary>
    public static object? Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        from type in typeof(Handlers).Assembly.GetTypes()
        from method in type.GetMethods(AnyStatic)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    private static Type SecondParameter(MethodInfo method) => method.GetParameters()[1].ParameterType;
}
