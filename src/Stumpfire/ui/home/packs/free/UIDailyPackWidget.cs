/*
 * Offers the club's unopened packs on one button and opens the first kind on a click. Setup asks
 * for the available packs and either shows them or hides the widget. Show keeps the list and the
 * first pack's ID, which OnClaimButton later uses for the request. When the result arrives, the
 * reveal screen takes over.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.MatchPackSlots;

namespace Stumpfire.UI;

/// <summary>The packs that the club owns and has not opened. A click opens the first.</summary>
public partial class UIDailyPackWidget : Component
{
    public Button claimButton = null!;
    public Image packImage = null!;
    public Node notificationContainer = null!, packEndContainer = null!;
    public Label notificationLabel = null!;
    public MiniPackData[] packData = [];

    /// <summary>
    /// Counts packs across the kinds: 2 of one and 3 of another make 5.
    /// </summary>
    private int mNumberOfPacksToOpen;
    private string mFootballerPackID = "";
    private List<PackUserDataEntry> mPacksToOpen = [];

    public void Setup()
    {
        // A null list and an empty one both hide the widget.
        if (packs.GetAvailablePacks() is { Count: > 0 } owned)
            Show(owned);
        else
            Hide();
    }

    /// <summary>
    /// Needs at least one entry, because the first supplies the ID and the picture; Setup checks
    /// this before calling.
    /// </summary>
    public void Show(List<PackUserDataEntry> inPacks)
    {
        (mPacksToOpen, mFootballerPackID, mNumberOfPacksToOpen) = (inPacks, inPacks[0].key, inPacks.Sum(pack => pack.amount));
        Node.Active = true;
        notificationContainer.Active = mNumberOfPacksToOpen > 1;
        SetOptionalTextIntValue(notificationLabel, inPacks[0].amount);
        packImage.Sprite = IconOf(mFootballerPackID);
        ShowMiniPacks();
    }

    public void Hide() => Node.Active = false;

    public void OnClaimButton()
    {
        // The ID is copied to a local, so the callback reports the pack that was requested even if
        // Show has since stored another.
        if (mFootballerPackID is not { Length: > 0 } packID)
            return;

        // The dialog covers the wait from the request until the callback has asked for the change
        // of screen.
        UILoadingDialogBox.ShowDialog();
        packs.OpenPacks(packID, result =>
        {
            UIManager.instance.ChangeScreen<PackRevealScreen>(true, screen => screen.AddPackReveal(packID, result));
            UILoadingDialogBox.HideDialog();
        });
    }

    protected override void OnCreated() => claimButton.Clicked += OnClaimButton;

    private void ShowMiniPacks()
    {
        // With 4 slots, 3 kinds fill three of them without the icon; 4 or more kinds still fill
        // three, and the icon stands for the rest.
        packEndContainer.Active = mPacksToOpen.Count >= packData.Length;
        var shown = Math.Min(mPacksToOpen.Count, packData.Length - 1);
        foreach (var (index, mini) in packData.Index())
        {
            // Slots beyond the shown kinds are only hidden; their old picture and count remain
            // until they are used again.
            mini.gameObject.Active = index < shown;
            if (index < shown)
            {
                mini.sprite.Sprite = IconOf(mPacksToOpen[index].key);
                SetOptionalTextIntValue(mini.countLabel, mPacksToOpen[index].amount);
            }
        }
    }

    /// <summary>One kind of pack in small, with how many there are.</summary>
    public record MiniPackData(Image sprite, Label countLabel, Node gameObject);
}
