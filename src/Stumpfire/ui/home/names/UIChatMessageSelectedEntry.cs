/*
 * Shows the message held by one quick-chat slot and lets the player swap it. OnSwapButton brings
 * the widget's single candidate grid under this slot and has it filled, while the other slots are
 * dimmed. Cancelling goes through the widget, which sets up all the slots afresh.
 */
namespace Stumpfire.UI;

/// <summary>One quick-chat slot.</summary>
public class UIChatMessageSelectedEntry : Component
{
    public Button swapButton = null!, cancelButton = null!;
    public Label[] chatMessageLabel = [];
    public Image[] chatEmojiImage = [];
    public Node swapContainer = null!, cancelContainer = null!, selectionContainer = null!;
    public NodeGroup chatPackCanvasGroup = null!;

    private int mChatMessageID = -1;
    private bool mIsSelected;
    private UIChatMessagesSelectionWidget mSelectionWidget = null!;

    /// <summary>
    /// HideEntries compares this with the ID being swapped, to leave that slot bright.
    /// </summary>
    public int itemID => mChatMessageID;

    public Node Build() =>
        Column(
                Well(
                        Picture().Sized(64).Into(ref chatEmojiImage),
                        Strong().Into(ref chatMessageLabel),
                        Spacer(),
                        Row(SecondaryButton(Texts.NamesChatSwap).Height(Space.Target).OnTap(OnSwapButton).As(out swapButton))
                            .As(out swapContainer),
                        QuietButton(Texts.Cancel).Height(Space.Target).OnTap(OnCancelButton)
                            .As(out cancelButton).As(out cancelContainer))
                    .MinHeight(112),
                Column(SectionLabel(Texts.NamesChatPick)).As(out selectionContainer))
            .Faded(1).As(out chatPackCanvasGroup).With(this);

    /// <summary>
    /// Also ends a swap: it clears the selected state and undoes the dimming that HideEntries may
    /// have left.
    /// </summary>
    public void Setup(int inChatMessageID, UIChatMessagesSelectionWidget inWidget)
    {
        (mChatMessageID, mSelectionWidget, mIsSelected) = (inChatMessageID, inWidget, false);
        (chatPackCanvasGroup.Alpha, chatPackCanvasGroup.Interactable) = (1, true);
        UIChatMessagesSelectionWidget.ShowMessage(inChatMessageID, chatMessageLabel, chatEmojiImage);
        UpdateContainerVisibility();
        Node.Active = true;
    }

    public void UpdateContainerVisibility()
    {
        // The button is offered only to a club with more than one chat pack.
        swapButton.Node.Active = UIChatMessagesSelectionWidget.chats.unlockedChatPacks.Count > 1;
        swapContainer.Active = !mIsSelected;
        cancelContainer.Active = selectionContainer.Active = mIsSelected;
    }

    public void OnSwapButton()
    {
        mIsSelected = true;
        // The grid is shared, so moving it here takes it away from the slot that had it before.
        mSelectionWidget.selectionChatsGrid.Node.SetParent(selectionContainer);
        mSelectionWidget.SetupSelection(mChatMessageID);
        UpdateContainerVisibility();
    }

    /// <summary>
    /// Refilling runs Setup on each slot, which closes this one and lights up the others.
    /// </summary>
    public void OnCancelButton() => mSelectionWidget.ShowEntries();
}
