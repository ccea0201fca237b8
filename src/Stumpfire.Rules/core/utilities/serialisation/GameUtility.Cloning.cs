namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    /// <summary>A copy of the object and all that it refers to: see <see cref="GraphCopier"/>.</summary>
    public static T DeepClone<T>(T inObject) where T : notnull => (T)new GraphCopier().Copy(inObject)!;

    public static T CloneExpensive<T>(T inObject) where T : notnull => DeepClone(inObject);
}
