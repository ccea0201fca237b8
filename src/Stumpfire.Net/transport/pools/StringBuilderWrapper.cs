namespace Stumpfire.Net;

/// <summary>A pooled text builder.</summary>
public sealed class StringBuilderWrapper : ReturnPoolObject
{
    private readonly StringBuilder mBuilder = new();

    public StringBuilder Get() => mBuilder;

    public override void Reset() => mBuilder.Clear();

    public override bool IsResetted() => mBuilder.Length == 0;

    /// <summary>The text forms of the parts, one after the other.</summary>
    internal static string Join(object?[] inParts)
    {
        using var text = PoolsAPI.Get<StringBuilderWrapper>();
        foreach (var part in inParts)
            text.Get().Append(Utility.GetValueOf(part));
        return text.Get().ToString();
    }
}
