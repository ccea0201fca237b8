namespace Stumpfire.UI;

/// <summary>Fills the club's quick-chat slots from the chat packs that it owns. The choice lasts for the session.</summary>
public class UIChatMessagesSelectionWidget : Component
{
    private const float DimmedAlpha = 0.5f;

    public GridList activeChatsGrid = null!, selectionChatsGrid = null!;

    public static TeamCustomisationUserData chats => Game.instance.player.team.teamCustomisationUserData;

    /// <summary>Shows a message as its emoji or as its words; one that the table no longer has stays blank.</summary>
    public static void ShowMessage(int inID, Label[] inLabels, Image[] inEmojis)
    {
        var message = Array.Find(Databases.current.chatMessagesDatabase.data, entry => entry.ID == inID);
        var isEmoji = message?.IsEmoji() == true;
        InterfaceUtility.SetActive(inEmojis, isEmoji);
        InterfaceUtility.SetActive(inLabels, !isEmoji);
        if (isEmoji)
            Array.ForEach(inEmojis, emoji => emoji.Sprite = message!.GetEmojiSprite());
        else
            InterfaceUtility.SetTextOptional(inLabels, message is null ? "" : Localisation.Localise(message.messageText));
    }

    /// <summary>There is one list of candidates, which the slot that is being swapped takes under itself.</summary>
    public Node Build() =>
        Panel(
                Caption(Texts.NamesChatHint).Wrapped(),
                Column().Listing(out activeChatsGrid, () => new UIChatMessageSelectedEntry().Build()),
                Layers(Grid(2).Listing(out selectionChatsGrid, () => new UIChatMessageSelectionEntry().Build())).Hidden())
            .With(this);

    public void Setup() => ShowEntries();

    public void ShowEntries() =>
        activeChatsGrid.Fill<UIChatMessageSelectedEntry, int>(chats.selectedChatMessages, (slot, id) => slot.Setup(id, this));

    public void SetupSelection(int inTargetID)
    {
        selectionChatsGrid.Fill<UIChatMessageSelectionEntry, ChatMessagesDatabase.ChatMessageDatabaseEntry>(
            chats.unlockedChatPacks.SelectMany(Databases.current.chatMessagesDatabase.GetEntriesOfGroup),
            (candidate, message) => candidate.Setup(message.ID, inTargetID, this));
        HideEntries(inTargetID);
    }

    public void HideEntries(int inTargetID)
    {
        var slots = activeChatsGrid.content.FindAllInChildren<UIChatMessageSelectedEntry>();
        foreach (var slot in slots.Where(slot => slot.itemID != inTargetID))
            (slot.chatPackCanvasGroup.Alpha, slot.chatPackCanvasGroup.Interactable) = (DimmedAlpha, false);
    }
}
