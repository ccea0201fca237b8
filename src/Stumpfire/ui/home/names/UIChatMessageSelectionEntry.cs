/*
 * Offers one message as a replacement for the slot whose current message is the swap target. Setup
 * stores both IDs, and a tap writes the new list of slots to the club's data and has the widget
 * draw it.
 */
namespace Stumpfire.UI;

/// <summary>A message that may take over a quick-chat slot.</summary>
public class UIChatMessageSelectionEntry : Component
{
    public Button selectionButton = null!;
    public Label chatMessageLabel = null!;
    public Image chatEmojiImage = null!;

    private int mChatMessageID = -1, mSwapTargetID = -1;
    private UIChatMessagesSelectionWidget mSelectionWidget = null!;

    private static List<int> slots => UIChatMessagesSelectionWidget.chats.selectedChatMessages;

    public Node Build() =>
        ButtonOf(Surface.Raised, Picture().Sized(64).As(out chatEmojiImage), Strong().As(out chatMessageLabel))
            .OnTap(OnConfirmButton).As(out selectionButton).With(this);

    public void Setup(int inChatMessageID, int inSwapTargetID, UIChatMessagesSelectionWidget inWidget)
    {
        (mChatMessageID, mSwapTargetID, mSelectionWidget) = (inChatMessageID, inSwapTargetID, inWidget);
        // A message that already fills a slot is hidden, so that it cannot be picked for a second
        // one.
        Node.Active = !slots.Contains(inChatMessageID);
        UIChatMessagesSelectionWidget.ShowMessage(inChatMessageID, [chatMessageLabel], [chatEmojiImage]);
    }

    public void OnConfirmButton()
    {
        // Builds a new list with the order kept: slots 4, 7, 9 with target 7 and message 12 become
        // 4, 12, 9.
        UIChatMessagesSelectionWidget.chats.selectedChatMessages =
            slots.ConvertAll(id => id == mSwapTargetID ? mChatMessageID : id);
        mSelectionWidget.Setup();
    }
}
