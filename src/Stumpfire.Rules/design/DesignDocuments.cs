namespace Stumpfire.Rules.Design;

/// <summary>
/// A private copy of the tuning that the backend serves: the built-in defaults under the overrides in assets/Design.
/// </summary>
public sealed class DesignDocuments
{
    private readonly Dictionary<Type, TitleData> mDocuments = [];

    public static string PathOf(Type inDocument) => $"Design/{inDocument.Name}";

    /// <summary>The overrides of a document as they are served; an empty object when it has none.</summary>
    public static string GetText(Type inDocument) => Assets.LoadText(PathOf(inDocument)) ?? "{}";

    public T Get<T>() where T : TitleData, new()
    {
        if (!mDocuments.TryGetValue(typeof(T), out var document))
            mDocuments[typeof(T)] = document = ContentReader.Load<T>(PathOf(typeof(T))) ?? new T();

        return (T)document;
    }
}
