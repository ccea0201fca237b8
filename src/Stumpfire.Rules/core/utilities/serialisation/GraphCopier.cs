using System.Collections.Concurrent;
using System.Reflection;

namespace Stumpfire.Rules.Core;

/// <summary>
/// Copies an object graph field by field. What was shared within the graph is shared within the copy, and cycles survive.
/// The screen's objects (sprites, nodes: see <see cref="SceneObjects"/>) are referred to, not copied, and a copy starts with
/// no event listeners.
/// </summary>
/// <remarks>Hash tables are copied as they lie, so their keys must hash by value.</remarks>
internal sealed class GraphCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> mShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> mDeepFields = new();

    private readonly Dictionary<object, object> mCopies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? inOriginal)
    {
        if (inOriginal is null or Delegate)
            return null;
        if (IsShared(inOriginal.GetType()))
            return inOriginal;
        if (mCopies.TryGetValue(inOriginal, out var copy))
            return copy;

        copy = mCopies[inOriginal] = mShallowCopy(inOriginal);
        if (copy is Array array)
            CopyElements(array);
        else
            CopyFields(copy);
        return copy;
    }

    private void CopyFields(object inCopy)
    {
        foreach (var field in mDeepFields.GetOrAdd(inCopy.GetType(), type => [.. DeepFields(type)]))
            field.SetValue(inCopy, Copy(field.GetValue(inCopy)));
    }

    private void CopyElements(Array inCopy)
    {
        if (IsShared(inCopy.GetType().GetElementType()!))
            return;

        var position = new int[inCopy.Rank];
        for (var element = 0; element < inCopy.Length; element++)
        {
            for (int axis = 0, rest = element; axis < inCopy.Rank; axis++)
                rest = Math.DivRem(rest, inCopy.GetLength(axis), out position[axis]);
            inCopy.SetValue(Copy(inCopy.GetValue(position)), position);
        }
    }

    private static IEnumerable<FieldInfo> DeepFields(Type? inType) =>
        inType is null
            ? []
            : inType.GetFields(OwnFields).Where(field => !IsShared(field.FieldType)).Concat(DeepFields(inType.BaseType));

    private static bool IsShared(Type inType) =>
        inType.IsPrimitive || inType.IsEnum || inType == typeof(string) || inType.IsAssignableTo(typeof(MemberInfo))
        || inType.IsAssignableTo(typeof(System.Collections.IEqualityComparer))
        || (!inType.IsArray && SceneObjects.IsOfScreen(inType));
}
