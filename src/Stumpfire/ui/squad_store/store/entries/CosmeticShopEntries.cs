/*
 * Shop tiles for kits and emblems. The base class looks up the first kit and the first emblem of
 * the product and draws whichever it finds, while the subclasses choose which pictures to build.
 * UIPremiumCosmeticShopEntry builds both, hides the one without an entry, and puts a confirmation
 * between the button and Purchase.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>An entry that shows the first kit and the first emblem of its product.</summary>
public abstract class CosmeticShopEntry : UIBaseShopEntry
{
    protected const float PictureSize = 220;

    public Image[] badgeImages = [];
    public UIKitMakerWidget? kitMaker;

    /// <summary>
    /// Looked up again by each SetupContents. Null when the product lists no kit, so readers have
    /// to check it, as with mEmblem.
    /// </summary>
    protected TeamKitDatabase.TeamKitDatabaseEntry? mKit;
    protected TeamEmblemDatabase.TeamEmblemDatabaseEntry? mEmblem;

    protected Node KitPicture() => new UIKitMakerWidget().Build().Sized(PictureSize).As(out kitMaker);

    protected Node EmblemPicture() => Picture().Sized(PictureSize).Into(ref badgeImages);

    protected override void SetupContents(StoreProduct inProduct)
    {
        var tables = Databases.current;
        mKit = inProduct.GetPurchasableKitList() is [var kitID, ..] ? tables.teamKitDatabase.GetEntry(kitID) : null;
        mEmblem = inProduct.GetPurchasableBadgeList() is [var emblemID, ..] ? tables.teamEmblemDatabase.GetEntry(emblemID) : null;
        if (mKit is not null)
        {
            // The widget exists only in tiles that called KitPicture, hence the null checks; a
            // tile of emblems skips this.
            kitMaker?.Setup(mKit, inSetupBadge: true);
            kitMaker?.SetPotentialSponsor(new Sponsor(tables.sponsorDatabase.sponsors.GetRandomElement(mKit.ID)), mKit.ID);
        }

        if (mEmblem is not null)
            SetSpriteOptional(badgeImages, mEmblem.data.GetSprite(inUseOriginalScale: true));
    }
}

/// <summary>An emblem for sale.</summary>
public class UIPremiumEmblemShopEntry : CosmeticShopEntry
{
    public Node Build() => Tile(Row(EmblemPicture()).Centred());
}

/// <summary>A kit for sale.</summary>
public class UIPremiumKitShopEntry : CosmeticShopEntry
{
    public Node Build() => Tile(Row(KitPicture()).Centred());
}

/// <summary>A kit or an emblem for sale, which asks before it buys.</summary>
public class UIPremiumCosmeticShopEntry : CosmeticShopEntry
{
    public Node kitContainer = null!;
    public Node badgeContainer = null!;

    public Node Build() => Tile(Row(KitPicture().As(out kitContainer), EmblemPicture().As(out badgeContainer)).Centred());

    public override void OnPurchaseButton()
    {
        // Without transactions the base call only leads to the store, so there is nothing to
        // confirm.
        if (!allowTransaction)
        {
            base.OnPurchaseButton();
            return;
        }

        // An emblem decides the icon when the product has both, though both entries are passed to
        // the dialog.
        var icon = mEmblem is null ? UIConfirmDialogBox.Icon.KitPurchase : UIConfirmDialogBox.Icon.BadgePurchase;
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(icon, "BUY NOW", "Confirm your purchase to proceed", () => Purchase(), mKit, mEmblem);
        dialog.Show();
    }

    protected override void SetupContents(StoreProduct inProduct)
    {
        // Has to come first, because it sets the mKit and mEmblem that are read below.
        base.SetupContents(inProduct);
        kitContainer.Active = mKit is not null;
        badgeContainer.Active = mEmblem is not null;
        // Runs after SetupMarkers and so overrides its owned mark. The emblem's lock decides, and
        // the kit's only when there is no emblem; with neither, the earlier mark stands.
        if ((mEmblem?.isEntryLocked() ?? mKit?.isEntryLocked()) is { } isLocked)
            SetActive(ownedContainer, !isLocked);
    }
}
