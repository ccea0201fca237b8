namespace Stumpfire.Rules.Core;

/// <summary>The quick messages and emojis that a club can choose from, in packs.</summary>
public class ChatMessagesDatabase : DatabaseAsset
{
    /// <summary>A text or an emoji.</summary>
    public class ChatMessageDatabaseEntry
    {
        public int ID = -1;
        public int groupID = -1;
        public string spriteName = "";
        public string messageText = "";

        public bool IsEmoji() => !string.IsNullOrEmpty(spriteName);
    }

    public ChatMessageDatabaseEntry[] data = [];

    public ChatMessageDatabaseEntry GetEntry(int inId) =>
        Array.Find(data, message => inId == -1 || message.ID == inId)
        ?? throw new ContentException($"Entry not found: {inId}");

    public List<ChatMessageDatabaseEntry> GetEntriesOfGroup(int inGroupID) =>
        [.. data.Where(message => message.groupID == inGroupID)];
}
