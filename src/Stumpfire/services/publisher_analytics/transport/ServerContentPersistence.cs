/*
 * Holds each user's properties in memory and mirrors them to one file. The constructor loads the
 * file; after that OnServerResponse, which has the shape of a dispatcher callback, applies each
 * answer, publishes its contents and saves if the stored text changed. Loading and answers both go
 * through Store, so the same rules for replacing and removing hold for both.
 */
using Tarnwick.Core;

namespace Tarnwick;

/// <summary>Keeps the properties that the service has given each user, across runs.</summary>
public sealed class ServerContentPersistence
{
    private readonly Dictionary<string, Dictionary<string, UserProperty>> mByUser = [];
    private readonly string mPath;
    private readonly TalvexLogger mLogger;

    public ServerContentPersistence(string inPath, TalvexLogger inLogger)
    {
        (mPath, mLogger) = (inPath, inLogger);
        Load();
    }

    /// <summary>
    /// This is a live view and not a snapshot: later answers show through it, and adding a property
    /// while it is being enumerated makes the enumeration throw. After a client_init answer it must
    /// be fetched again, since that user's dictionary is replaced.
    /// </summary>
    public IReadOnlyCollection<UserProperty> Of(string inUserId) => PropertiesOf(inUserId).Values;

    public void OnServerResponse(string inEvent, object?[] inArguments)
    {
        if (inArguments is not [Talvex.ServerResponse response])
            return;

        // The text before and after is compared, so an answer that repeats known values causes no
        // write.
        var before = Serialize();
        // An answer to client_init replaces the user's whole set, while others are merged into it.
        // With a and b stored, a client_init answer that brings only b leaves only b.
        if (response.originClientEvents.Contains("client_init"))
            mByUser.Remove(response.userId);

        foreach (var content in response.contents)
        {
            // Stored before it is published, so that a subscriber which asks Of already finds the
            // new value.
            Store(response.userId, content);
            EventDispatcher.GlobalInstance.Publish(content.Type, [content]);
            mLogger.Info($"Sent Talvex server content update of type {content.Type}");
        }

        if (Serialize() is var after && after != before)
            Save(after);
    }

    /// <summary>
    /// Asking for an unknown user adds an empty set under that id; Serialize leaves such sets out,
    /// so a mere lookup never changes the saved text.
    /// </summary>
    private Dictionary<string, UserProperty> PropertiesOf(string inUserId) =>
        mByUser.GetValueOrDefault(inUserId) ?? (mByUser[inUserId] = []);

    /// <summary>
    /// A null value removes the property and a known name is overwritten. Null content, which the
    /// factory returns for a bad item, is ignored.
    /// </summary>
    private void Store(string inUserId, ServerContent? inContent)
    {
        if (inContent is UserProperty { Value: null } deactivated)
            PropertiesOf(inUserId).Remove(deactivated.Name);
        else if (inContent is UserProperty property)
            PropertiesOf(inUserId)[property.Name] = property;
    }

    private string Serialize() => TalvexJson.Serialize(mByUser.Where(user => user.Value.Count > 0)
        .ToDictionary(user => user.Key, user => user.Value.Values.Select(property => property.ToDictionary())));

    private void Save(string inText)
    {
        try
        {
            SmallFile.Write(mPath, inText);
            mLogger.Info("Server contents saved to persistent storage");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The failure ends here, and the properties stay usable in memory for this run.
            mLogger.Error($"Error saving Talvex server contents: {failure}");
        }
    }

    /// <summary>
    /// A store that no server has filled is kept from the first start on, so that the missing file is told of on that start
    /// only. A folder that takes no file is told of by the save, which lives beside it.
    /// </summary>
    private void KeepEmpty()
    {
        try
        {
            SmallFile.Write(mPath, Serialize());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            mLogger.Warning($"Talvex server contents cannot be kept: {failure.Message}");
        }
    }

    private void Load()
    {
        try
        {
            if (SmallFile.Read(mPath) is not { } text)
            {
                mLogger.Info($"{Path.GetFileName(mPath)} not found! ignore this message if it's the first time running Talvex");
                KeepEmpty();
            }
            else if (TalvexJson.Deserialize(text) is Dictionary<string, object?> users)
            {
                // Saved items pass through the same factory as items of an answer, so one bad item
                // is logged and skipped while the rest load. Nothing is published for them.
                foreach (var (userId, items) in users)
                    (items as List<object?>)?.ForEach(item => Store(userId, ServerContentFactory.Create(item, mLogger)));
            }
            else
            {
                mLogger.Error("Failed to deserialize Talvex server contents!");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            mLogger.Error($"Error deserializing Talvex server contents: {failure}");
        }
    }
}
