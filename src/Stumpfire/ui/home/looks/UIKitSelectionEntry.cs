/*
 * Draws one kit as a selectable tile, with a buy button while it is locked and has a price. Setup
 * binds the tile to a table entry after Build has made its widgets. Choosing the tile dresses an
 * outside kit widget and tells the appearance editor, if that is the current screen. While
 * disabled the tile lets go of its entry and drawing but keeps the kit ID, from which OnEnabled
 * draws it again.
 */
using static Stumpfire.Rules.Core.TeamKitDatabase;

namespace Stumpfire.UI;

/// <summary>The tile of a kit. A locked one shows its price.</summary>
public class UIKitSelectionEntry : UIDesignSelectionEntry
{
    public UIKitMakerWidget kitWidget = null!;
    public Label kitIDLabel = null!, tagText = null!;
    public Node tagContainer = null!;
    public UIFinancesButton? purchaseButton;

    /// <summary>How far up from the tile's foot the price reaches.</summary>
    private const float PriceRoom = Space.Medium + Space.Target + Space.Tiny;

    /// <summary>
    /// Null while the tile is disabled, and after a Setup with onStart until the tile is next
    /// enabled.
    /// </summary>
    private TeamKitDatabaseEntry? mEntry;
    private int mKitID = -1;
    /// <summary>
    /// The side of the kit when nothing stands below it, 0.8 of the tile's height: 176 for a tile
    /// of 220.
    /// </summary>
    private float mKitSide;
    private UIKitMakerWidget? kitWidgetToUpdate;

    public enum Tag
    {
        Home,
        Away,
        None,
    }

    private static EditApperanceScreen? editor => UIManager.instance.currentScreen as EditApperanceScreen;

    /// <summary>
    /// A numbered tile gets no buy button, so purchaseButton stays null and later uses have to
    /// allow for that.
    /// </summary>
    public Node Build(float inHeight, bool inShowsNumber = false) =>
        Tile(
            inHeight,
            new UIKitMakerWidget().Build().Sized(mKitSide = inHeight * 0.8f).Placed(Align.Center, Align.Center)
                .As(out kitWidget),
            Layers(),
            Chip(inSurface: Surface.Gold).Pinned(0, 1, Space.Small, -Space.Small).As(out tagContainer).As(out tagText),
            Chip().Pinned(0, 0).ShownIf(inShowsNumber).As(out kitIDLabel),
            inShowsNumber ? null : new UIFinancesButton().BuildPrice().Width(220)
                .Pinned(0.5f, 0, 0, Space.Medium).As(out purchaseButton));

    public void Setup(
        TeamKitDatabaseEntry inDataEntry,
        bool isSelected,
        bool onStart,
        UIKitMakerWidget? inKitWidgetToUpdate,
        UITeamEmblemWidget? inEmblemWidgetToUpdate,
        Tag inTag)
    {
        (mEntry, mKitID) = (inDataEntry, inDataEntry.ID);
        Select(isSelected);
        kitWidgetToUpdate = inKitWidgetToUpdate;
        // At start only the ID is kept and the drawing is put off; OnEnabled looks the entry up by
        // that ID.
        Draw(onStart ? null : inDataEntry);
        kitIDLabel.Text = NumberText(mKitID);
        selectionToggle.Node.Name = $"kit{mKitID}";
        ShowState(inDataEntry.isEntryLocked(), DesignData.instance.preRegistrationKitIDs.Contains(mKitID));
        SetupPrice(inDataEntry);
        // The text below is set even for Tag.None, which is harmless because the container is
        // hidden then.
        tagContainer.Active = inTag != Tag.None;
        tagText.Text = (inTag == Tag.Home ? Texts.KitHome : Texts.KitAway).Localise();
    }

    public int KitID() => mKitID;

    public override void UpdateNewContainer() =>
        newContainer.Active = customisation.HasNewKit() && customisation.GetNewKitID() == mKitID;

    /// <summary>
    /// Opens a dialog and buys nothing itself; ConfirmPurchase is handed over as the action to
    /// confirm.
    /// </summary>
    public void OnPurchaseButton()
    {
        var (title, text) = (Localisation.Localise("BUY NOW"), Localisation.Localise("Confirm your purchase to proceed"));
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(UIConfirmDialogBox.Icon.KitPurchase, title, text, ConfirmPurchase, mEntry, null);
        dialog.Show();
    }

    public void ConfirmPurchase() => customisation.PurchaseKit(mKitID, TeamCustomisationManager.ShowHomeKit);

    protected override void OnChosen()
    {
        // The badge is left out here, unlike in Draw, so that changing the kit does not also set
        // up the emblem on the outside widget.
        if (mEntry is not null)
            kitWidgetToUpdate?.Setup(mEntry, inSetupBadge: false);

        editor?.SelectKit(mKitID);
    }

    protected override void OnEnabled()
    {
        // The ID is -1 until the first Setup, when there is nothing to draw yet.
        if (mKitID >= 0)
            Draw(Databases.current.teamKitDatabase.GetEntry(mKitID));
    }

    protected override void OnDisabled()
    {
        kitWidget.ResetReferences();
        mEntry = null;
    }

    /// <summary>
    /// Null clears the entry and leaves the widget as it is.
    /// </summary>
    private void Draw(TeamKitDatabaseEntry? inEntry)
    {
        mEntry = inEntry;
        if (inEntry is not null)
            kitWidget.Setup(inEntry, inSetupBadge: true);
    }

    /// <summary>A kit of a quality that has no price is not for sale.</summary>
    private void SetupPrice(TeamKitDatabaseEntry inEntry)
    {
        // Reads lockedContainer, so ShowState has to run first. An unlocked kit gets no price,
        // whatever its quality.
        var price = lockedContainer.Active ? TeamCustomisationDesignData.instance.GetKitCost(inEntry.qualityLevel) : null;
        InterfaceUtility.SetActive(purchaseButton, price is not null);
        var raised = LeaveRoomBelow(price is null ? 0 : PriceRoom);
        // The kit shrinks by the padding added beneath it. Without a price that is 0 and it
        // returns to its full side, which matters when a tile is used again for another kit.
        kitWidget.Node.Sized(mKitSide - raised);
        if (price is null)
            return;

        price.Split(out var money, out var influence);
        purchaseButton?.Setup("", money, influence, "", OnPurchaseButton);
    }
}
