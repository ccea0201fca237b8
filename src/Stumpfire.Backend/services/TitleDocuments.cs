namespace Stumpfire.Backend;

/// <summary>The title data: the design documents, which are the same for every version of the game that asks.</summary>
internal static class TitleDocuments
{
    private static readonly Dictionary<string, Type> Types = TitleData.documentTypes.ToDictionary(type => type.Name);

    [Operation]
    public static Documents Fetch(Account account, TitleDataCall call) => new(Read(account, call.Keys));

    /// <summary>A key is a class name, with or without a version behind an underscore.</summary>
    public static Dictionary<string, string> Read(Account account, List<string> keys)
    {
        var documents = new Dictionary<string, string>();
        foreach (var key in keys.OfType<string>())
        {
            if (Types.TryGetValue(key.Split('_')[0], out var type))
                documents[key] = TextOf(account, type);
        }

        return documents;
    }

    /// <summary>Serves a document that follows the world, such as a cup's dates, in place of the authored one.</summary>
    public static void Publish<T>(GameWorld world, T document) where T : TitleData => world.Shared.Set(document);

    private static string TextOf(Account account, Type type) => Rotations.Find(account.World, type) is { } rotating
        ? Json.Write(rotating)
        : account.World.Shared.Text(type.Name) ?? DesignDocuments.GetText(type);
}
