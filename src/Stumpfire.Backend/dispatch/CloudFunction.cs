using System.Reflection;

namespace Stumpfire.Backend;

/// <summary>One cloud function: the method behind a name, and the types that it takes and gives.</summary>
internal sealed class CloudFunction(MethodInfo method, CloudFunctionAttribute mark)
{
    public AzureFunction Name => mark.Function;

    public bool IsForDevelopers => mark is DeveloperFunctionAttribute;

    /// <summary>Null for a function without parameters.</summary>
    public Type? RequestType { get; } = method.GetParameters().ElementAtOrDefault(1)?.ParameterType;

    /// <summary><see cref="void"/> for a function that answers nothing.</summary>
    public Type ResultType => method.ReturnType;

    /// <summary>The function that a wire name such as <c>OnMatchEnd_2024.2.0</c> stands for.</summary>
    public static CloudFunction Named(string wireName)
    {
        var withoutPostfix = wireName[..Math.Max(0, wireName.LastIndexOf('_'))];
        return Handlers.Functions.GetValueOrDefault(withoutPostfix)
            ?? Handlers.Functions.GetValueOrDefault(wireName)
            ?? throw new Refusal(BackendErrorCode.UnknownFunction, $"There is no cloud function {wireName}.");
    }

    /// <param name="squads">What the game holds of the squad, which the answer adds only the changes to.</param>
    public FunctionAnswer Run(Account account, string parameter, SentSquads squads)
    {
        var request = RequestReader.Read(parameter, RequestType ?? typeof(RequestBase));
        Require.Allowed(mark.BeforeCareer || account.HasCareer, $"{Name} needs a career, and the account has none.");
        if (account.HasCareer)
            account.Raise(new CatchUp());

        var result = RequestType is null ? Handlers.Invoke(method, account) : Handlers.Invoke(method, account, request);
        if (result is null)
            return new FunctionAnswer(null);

        CompetitionRecords.Attach(account, result);
        if (mark.AnswerUnread)
            squads.Forget(account.Id);
        else
            result = squads.Trim(account, result);

        return new FunctionAnswer(Json.WriteResult(result));
    }

    /// <summary>An empty result but for its finance part, which reports failure; null when the result has no such part.</summary>
    public FunctionAnswer? Unaffordable(Wallet wallet)
    {
        var finances = wallet.Declined();
        return Wrap(finances, method.ReturnType) is { } result ? new FunctionAnswer(Json.WriteResult(result)) : null;
    }

    private static object? Wrap(FinanceModifyResult finances, Type resultType)
    {
        if (resultType == typeof(FinanceModifyResult))
            return finances;

        var parts = resultType.GetFields().Where(field => field.FieldType.Namespace == typeof(FinanceModifyResult).Namespace);
        foreach (var field in parts.Where(field => field.FieldType.IsClass))
        {
            if (Wrap(finances, field.FieldType) is not { } part)
                continue;

            var result = Activator.CreateInstance(resultType);
            field.SetValue(result, part);
            return result;
        }

        return null;
    }
}
