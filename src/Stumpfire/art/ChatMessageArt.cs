namespace Stumpfire.Art;

/// <summary>The pictures of the quick messages' emojis.</summary>
public static class ChatMessageArt
{
    extension(ChatMessagesDatabase.ChatMessageDatabaseEntry inEntry)
    {
        public Sprite? GetEmojiSprite() => Databases.current.chatMessagesDatabase.GetCachedIcon(inEntry.spriteName);
    }
}
