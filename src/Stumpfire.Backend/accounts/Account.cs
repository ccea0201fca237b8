namespace Stumpfire.Backend;

/// <summary>A player or a bot during one call. Whatever is changed through it is stored when the call succeeds.</summary>
internal sealed partial class Account(GameWorld world, string id)
{
    public string Id => id;

    public GameWorld World => world;

    public DateTime Now => world.Now;

    /// <summary>The time as records hold it.</summary>
    public long NowTicks => world.Now.Ticks;

    public RandomGenerator Random => world.Random;

    public Databases Tables => world.Tables;

    /// <summary>The records that the game is served.</summary>
    public RecordSet Records => Open(ShelfKind.Records);

    /// <summary>What only the backend knows of this career.</summary>
    public RecordSet Private => Open(ShelfKind.Private);

    /// <summary>What only the backend knows of the account, and keeps when a new career starts.</summary>
    public RecordSet Lasting => Open(ShelfKind.Account);

    public Profile Profile => Lasting.Get<Profile>();

    public Wallet Wallet => field ??= new Wallet(this);

    public bool HasCareer => Records.Has<TeamUserData>();

    /// <summary>The entity files as they would be downloaded, by name.</summary>
    public Dictionary<string, byte[]> Files
    {
        get
        {
            var files = Open(ShelfKind.Files).Texts().ToDictionary(file => file.Key, file => EntityFileFormat.Pack(file.Value));
            if (OpponentsFile.Packed(this) is { } opponents)
                files[OpponentsFile.Name] = opponents;
            return files;
        }
    }

    public T Design<T>() where T : TitleData, new() => world.Design<T>();

    public T? ReadFile<T>(string name) where T : class =>
        Files.TryGetValue(name, out var bytes) ? EntityFileFormat.Read<T>(bytes) : null;

    public void WriteFile<T>(string name, T content) where T : class => Open(ShelfKind.Files).Set(content, name);

    public void RemoveFile(string name) => Open(ShelfKind.Files).Remove<object>(name);

    /// <summary>Runs every <see cref="ReactionAttribute"/> method that takes this kind of event.</summary>
    public void Raise(CareerEvent happening) => Handlers.Raise(this, happening);

    public void ForgetCareer()
    {
        Records.Clear();
        Private.Clear();
        Open(ShelfKind.Files).Clear();
    }

    private RecordSet Open(ShelfKind kind) => world.Open(new Shelf(id, kind));
}
