using System.Text.Json;

namespace Stumpfire.Backend;

/// <summary>The documents of one shelf as objects. Each is read on first use, and stored again only if it then differs.</summary>
/// <remarks>
/// A document lies under its class name unless a key is given. The objects that earlier calls left as they were stored are
/// taken up again rather than read afresh; only those that this call took are compared with their stored text at its end.
/// </remarks>
internal sealed class RecordSet(SaveFile save, Shelf shelf)
{
    private readonly Dictionary<string, KeptRecord> entries = save.KeptRecords(shelf);

    /// <summary>The documents that this call took, and may have changed.</summary>
    private readonly HashSet<string> taken = [];

    // The game reads shared groups as it reads results, with enums as numbers.
    private bool IsGroup => shelf.Kind == ShelfKind.Group;

    public T? Find<T>(string? key = null) where T : class => (T?)Find(typeof(T), key ?? typeof(T).Name);

    /// <summary>
    /// The document for a caller that only reads it: the one that this call holds if it has one, or else the stored one, which is
    /// then left out of the comparison with the stored text that ends the call.
    /// </summary>
    public T? Peek<T>(string? key = null) where T : class
    {
        key ??= typeof(T).Name;
        if (entries.TryGetValue(key, out var entry))
            return (T?)entry.Value;

        return save.Read(shelf, key) is { } text ? (T?)Parse(typeof(T), key, text) : null;
    }

    /// <summary>
    /// The document for a caller that reads it and may go on to take it: it is read once in the call, and a later
    /// <see cref="Find{T}"/> takes the same object. Until then it is left out of the comparison with the stored text that
    /// ends the call, which costs a large document more than its reading.
    /// </summary>
    public T? Look<T>(string? key = null) where T : class => (T?)Held(typeof(T), key ?? typeof(T).Name);

    /// <summary>The document, which is created when there is none.</summary>
    public T Get<T>(string? key = null) where T : class, new() => Find<T>(key) ?? Set(new T(), key);

    public bool Has<T>(string? key = null) where T : class =>
        entries.TryGetValue(key ??= typeof(T).Name, out var entry) ? entry.Value is not null : save.Read(shelf, key) is not null;

    public T Set<T>(T value, string? key = null) where T : class
    {
        key ??= typeof(T).Name;
        save.Setting(shelf, key, value);
        entries[key] = entries.GetValueOrDefault(key) is { } entry ? entry with { Value = value } : new KeptRecord(value, null);
        taken.Add(key);
        return value;
    }

    public void Remove<T>(string? key = null) where T : class
    {
        entries.Remove(key ??= typeof(T).Name);
        save.Delete(shelf, key);
    }

    public void Clear()
    {
        entries.Clear();
        save.DeleteAll(shelf);
    }

    /// <summary>One document as it now stands.</summary>
    public string? Text(string key)
    {
        Flush();
        return save.Read(shelf, key);
    }

    /// <summary>Every document as it now stands, by key.</summary>
    public Dictionary<string, string> Texts()
    {
        Flush();
        return save.ReadAll(shelf);
    }

    public void Flush()
    {
        foreach (var key in taken)
        {
            if (!entries.TryGetValue(key, out var entry) || entry.Value is null)
                continue;

            if (SquadRows.IsParted(shelf, key) && entry.Value is SquadUserData squad && StoredSquad.Fits(squad))
            {
                var stored = entry.Squad ?? save.StoredSquad(shelf, key);
                if (stored.Store(save, shelf, key, squad))
                    save.StoredInRows(shelf, key, stored.Body!);

                entries[key] = entry with { StoredText = stored.Body, Squad = stored };
                continue;
            }

            var text = IsGroup ? Json.WriteResult(entry.Value) : Json.Write(entry.Value);
            if (text == entry.StoredText)
                continue;

            save.Write(shelf, key, text);
            entries[key] = entry with { StoredText = text };
        }
    }

    /// <summary>Reads each stored document whose kind is known, so that none that is damaged is served as it stands.</summary>
    public void Sweep(IReadOnlyDictionary<string, Type> kinds)
    {
        foreach (var key in save.Keys(shelf).Where(kinds.ContainsKey))
            Find(kinds[key], key);
    }

    private object? Find(Type type, string key)
    {
        var value = Held(type, key);
        taken.Add(key);
        return value;
    }

    /// <summary>The document as this call holds it, read where it holds none yet.</summary>
    private object? Held(Type type, string key)
    {
        // An object kept from an earlier call may have been read as another kind, which this call would not read it as.
        if (!entries.TryGetValue(key, out var entry) || (entry.Value is { } kept && kept.GetType() != type && !taken.Contains(key)))
        {
            var text = save.Read(shelf, key);
            var value = text is null ? null : Parse(type, key, text);
            entries[key] = entry = new KeptRecord(value, value is null && !save.Has(shelf, key) ? null : text);
        }

        return entry.Value;
    }

    /// <summary>A damaged document starts afresh, its text kept aside, unless the career cannot do without it.</summary>
    private object? Parse(Type type, string key, string text)
    {
        try
        {
            return IsGroup ? Json.ReadResult(text, type) : Json.Read(text, type);
        }
        catch (JsonException cause) when (!SaveCheck.IsVital(shelf.Kind, key))
        {
            var kept = save.KeepAside(shelf, key, text);
            save.Delete(shelf, key);
            Log.Warning($"[Backend] The stored {key} could not be read ({cause.Message}) and starts afresh; it is kept in {kept}.");
            return null;
        }
        catch (JsonException cause)
        {
            throw new InvalidDataException($"The stored {key} is damaged. It has been left as it is.", cause);
        }
    }
}

/// <summary>A document as an object, and the text that was last stored of it, or null when none is stored.</summary>
internal sealed record KeptRecord(object? Value, string? StoredText)
{
    /// <summary>What is stored of a squad kept in rows, once a call has written it.</summary>
    public StoredSquad? Squad { get; init; }
}
