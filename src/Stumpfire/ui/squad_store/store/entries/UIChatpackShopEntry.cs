/*
 * A shop tile that previews a chat pack. SetupContents takes the first pack of the product, splits
 * its messages into emojis and texts, and fills one list with each through UIChatPackEntry. It
 * then marks the pack as owned or not from the club's unlocked packs.
 */
namespace Stumpfire.UI;

/// <summary>A pack of chat messages for sale.</summary>
public class UIChatpackShopEntry : UIBaseShopEntry
{
    public GridList emojiGrid = null!;
    public GridList textGrid = null!;
    public Label chatpackLabel = null!;

    public Node Build() =>
        Tile(
            Column(
                Row().Centred().Listing(out emojiGrid, () => new UIChatPackEntry().BuildEmoji()),
                Grid(2).Listing(out textGrid, () => new UIChatPackEntry().BuildText())),
            Caption().Centred().As(out chatpackLabel));

    protected override void SetupContents(StoreProduct inProduct)
    {
        // A product without a chat pack keeps the previous messages and the ownership set by
        // SetupMarkers.
        if (inProduct.GetPurchasableChatpackList() is not [var packID, ..])
            return;

        var messages = Databases.current.chatMessagesDatabase.GetEntriesOfGroup(packID);
        Fill(emojiGrid, messages.Where(message => message.IsEmoji()));
        Fill(textGrid, messages.Where(message => !message.IsEmoji()));
        // An empty group gives a null id, which the interpolation turns into an empty text.
        chatpackLabel.Text = $"{messages.FirstOrDefault()?.groupID}";

        // Replaces the owned mark that SetupMarkers has just made. A club whose list of packs is
        // null counts as not owning it, since null does not equal true.
        var isOwned = Shop.club.teamCustomisationUserData.unlockedChatPacks?.Contains(packID) == true;
        InterfaceUtility.SetActive(ownedContainer, isOwned);
        InterfaceUtility.SetActive(containersToTurnOffWhenOwned, !isOwned);
    }

    private static void Fill(GridList inList, IEnumerable<ChatMessagesDatabase.ChatMessageDatabaseEntry> inMessages) =>
        inList.Fill<UIChatPackEntry, ChatMessagesDatabase.ChatMessageDatabaseEntry>(
            inMessages, (entry, message) => entry.Setup(message));
}

/// <summary>One message of a chat pack.</summary>
public class UIChatPackEntry : Component
{
    /// <summary>
    /// Each of the two builders sets only one of these fields, and Setup fills whichever is there.
    /// </summary>
    public Image? iconImage;
    public Label? textLabel;

    public Node BuildEmoji() => Picture().Sized(64).As(out iconImage).With(this);

    public Node BuildText() => Chip().As(out textLabel).With(this);

    public void Setup(ChatMessagesDatabase.ChatMessageDatabaseEntry inMessage)
    {
        iconImage?.Sprite = inMessage.GetEmojiSprite();
        textLabel?.Text = Localisation.Localise(inMessage.messageText);
    }
}
