namespace Stumpfire.Rules.Core;

/// <summary>Wraps one id value and compares with a bare one.</summary>
public class IdBase<T>(T inValue) : IComparable<T> where T : IComparable<T>
{
    private readonly T mValue = inValue;

    public virtual int CompareTo(T? other) => other is null ? 1 : mValue.CompareTo(other);

    public static implicit operator T(IdBase<T> inId) => inId.mValue;

    public static implicit operator IdBase<T>(T inValue) => new(inValue);
}
