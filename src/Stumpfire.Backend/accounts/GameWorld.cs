namespace Stumpfire.Backend;

/// <summary>Everything that one call can see and change, at the one moment at which it takes place.</summary>
internal sealed class GameWorld(
    SaveFile save,
    BackendOptions options,
    Databases tables,
    DesignDocuments design,
    RandomGenerator random,
    ComposedFiles composedFiles,
    DateTime now)
{
    private const string IdDigits = "0123456789ABCDEF";
    private const int IdLength = 16;

    private readonly Dictionary<Shelf, RecordSet> shelves = [];
    private readonly Dictionary<string, Account> accounts = [];

    public SaveFile Save => save;

    public BackendOptions Options => options;

    public Databases Tables => tables;

    public RandomGenerator Random => random;

    public ComposedFiles ComposedFiles => composedFiles;

    public DateTime Now => now;

    /// <summary>What the backend keeps about the world as a whole. The game is never served it.</summary>
    public RecordSet Shared => Open(new Shelf("", ShelfKind.World));

    public T Design<T>() where T : TitleData, new() => design.Get<T>();

    /// <summary>The values that the members of a competition share.</summary>
    public RecordSet Group(string id) => Open(new Shelf(id, ShelfKind.Group));

    public Account? FindAccount(string id) =>
        FindStoredAccount(id) ?? (Bots.Find(this, id) is { } bot ? Bots.Furnish(CreateAccount(id), bot) : null);

    private Account? FindStoredAccount(string id)
    {
        if (!accounts.ContainsKey(id) && Open(new Shelf(id, ShelfKind.Account)).Has<Profile>())
            accounts[id] = new Account(this, id);

        return accounts.GetValueOrDefault(id);
    }

    /// <summary>An account without records, for a player or for a bot.</summary>
    public Account CreateAccount(string? id = null)
    {
        id ??= UnusedId();
        if (FindStoredAccount(id) is not null)
            throw new InvalidOperationException($"The account {id} exists already.");

        Open(new Shelf(id, ShelfKind.Account)).Set(new Profile { PlayerId = id, Created = Now });
        return FindAccount(id)!;
    }

    public void DeleteAccount(string id)
    {
        if (FindAccount(id) is not { } account)
            return;

        account.ForgetCareer();
        account.Lasting.Clear();
        save.RevokeAccess(id);
        accounts.Remove(id);
    }

    /// <summary>An id in the form that accounts and groups have.</summary>
    public string NewId() => string.Concat(Enumerable.Range(0, IdLength).Select(_ => IdDigits[random.Next(IdDigits.Length)]));

    public RecordSet Open(Shelf shelf) =>
        shelves.TryGetValue(shelf, out var records) ? records : shelves[shelf] = new RecordSet(save, shelf);

    public void Flush()
    {
        foreach (var records in shelves.Values)
            records.Flush();
    }

    private string UnusedId()
    {
        var id = NewId();
        return FindAccount(id) is null ? id : UnusedId();
    }
}
