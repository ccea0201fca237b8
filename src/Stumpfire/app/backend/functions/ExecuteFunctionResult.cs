namespace Stumpfire.Shell;

/// <summary>What a cloud function returned, as JSON text, with the object that its caller passed along.</summary>
public sealed record ExecuteFunctionResult(string functionName, string? FunctionResult, object? customData = null)
{
    /// <summary>Null when the function returned nothing; throws when the text is not a <typeparamref name="T"/>.</summary>
    public T? Read<T>() where T : class => string.IsNullOrEmpty(FunctionResult) ? null : Json.ReadResult<T>(FunctionResult);

    /// <summary>Null also when the text cannot be read, which is logged as handled.</summary>
    public T? ReadOrNull<T>() where T : class
    {
        try
        {
            return Read<T>();
        }
        catch (System.Text.Json.JsonException e)
        {
            DebugUtility.LogExceptionSilent($"Could not read the result of {functionName}", e);
            return null;
        }
    }
}
