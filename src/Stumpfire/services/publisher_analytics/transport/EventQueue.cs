namespace Tarnwick;

/// <summary>The events not confirmed yet: waiting, under way, or in the file between runs. Main thread only.</summary>
internal sealed class EventQueue(string savePath, TalvexLogger logger)
{
    // A collector that stays away for months must not fill the memory and the disk; the oldest events go first.
    private const int Capacity = 5000;

    private readonly List<Talvex.Event> mWaiting = [];
    private readonly List<EventPackage> mUnderWay = [];

    /// <summary>The part of the queue that lies in the file.</summary>
    private readonly List<Talvex.Event> mSaved = [];

    public bool hasPackageUnderWay => mUnderWay.Count > 0;

    public void Add(Talvex.Event inEvent)
    {
        mWaiting.Add(inEvent);
        mWaiting.RemoveRange(0, Math.Max(0, mWaiting.Count - Capacity));
    }

    public EventPackage TakeAlone(Talvex.Event inEvent) => Dispatch([inEvent]);

    /// <summary>The run of like events at the head of the queue; null when nothing waits.</summary>
    public EventPackage? TakePackage(int inLimit)
    {
        if (mWaiting is not [var head, ..])
            return null;

        var run = mWaiting.Take(inLimit)
            .TakeWhile(next => next.globalParametersJson == head.globalParametersJson && next.keys.ApiKey == head.keys.ApiKey)
            .ToList();
        mWaiting.RemoveRange(0, run.Count);
        return Dispatch(run);
    }

    public void Settle(EventPackage inPackage, bool inRequeue)
    {
        if (mUnderWay.Remove(inPackage) && inRequeue)
            mWaiting.InsertRange(0, inPackage.Events);
    }

    public void RecallPackages()
    {
        while (mUnderWay is [.., var newest])
            Settle(newest, inRequeue: true);
    }

    /// <summary>Moves the waiting events to the end of the file. The keys are not written.</summary>
    public void Save()
    {
        if (mWaiting.Count == 0)
            return;

        logger.Info($"Serializing events to {savePath}");
        try
        {
            File.WriteAllText($"{savePath}.new", TalvexJson.Serialize(mSaved.Concat(mWaiting).Select(ToEntry)));
            File.Move($"{savePath}.new", savePath, overwrite: true);
            logger.Info($"{mWaiting.Count} events serialized");
            mSaved.AddRange(mWaiting);
            mWaiting.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft that a full disk cut short is worth nothing, and would only take what room is left.
            Log.Guard(File.Delete, $"{savePath}.new");
            logger.Error($"Wasn't able to serialize the events: {failure}");
        }
    }

    /// <summary>Moves the file's events to the queue. The file goes, or they would be sent again after a crash.</summary>
    public void Load(Talvex.EnvironmentProperties inKeys)
    {
        logger.Info($"Deserializing events from {savePath}");
        mSaved.Clear();
        if (!File.Exists(savePath))
        {
            logger.Info($"Failed to deserialize: File not found at {savePath}");
            return;
        }

        try
        {
            var text = SmallFile.Read(savePath) ?? "";
            File.Delete(savePath);
            var entries = TalvexJson.Deserialize(text) as List<object?> ?? throw new FormatException("The file holds no list.");
            var loaded = entries.Select(entry => FromEntry(entry, inKeys)).OfType<Talvex.Event>().ToList();
            loaded.ForEach(Add);
            logger.Info($"{loaded.Count} events deserialized");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            logger.Error($"Error deserializing events: {failure}");
        }
    }

    private EventPackage Dispatch(List<Talvex.Event> inEvents)
    {
        mUnderWay.Add(new EventPackage(inEvents));
        return mUnderWay[^1];
    }

    private static Dictionary<string, object?> ToEntry(Talvex.Event inEvent) => new()
    {
        ["globalParametersJson"] = inEvent.globalParametersJson,
        ["type"] = inEvent.type,
        ["json"] = inEvent.json,
        ["timeCreated"] = inEvent.timeCreated,
    };

    private Talvex.Event? FromEntry(object? inEntry, Talvex.EnvironmentProperties inKeys)
    {
        var entry = inEntry as Dictionary<string, object?> ?? [];
        if (Text("globalParametersJson") is { } globals && Text("type") is { } type
            && Text("json") is { } json && json.Contains('{')
            && entry.GetValueOrDefault("timeCreated") is long timeCreated)
        {
            return new(globals, type, json, new(Text("apiKey") ?? inKeys.ApiKey, Text("hmacKey") ?? inKeys.HmacKey), timeCreated);
        }

        logger.Error($"Failed to parse event, event dictionary may be corrupted: {string.Join(", ", entry.Keys)}");
        return null;

        string? Text(string inKey) => entry.GetValueOrDefault(inKey) as string;
    }
}
