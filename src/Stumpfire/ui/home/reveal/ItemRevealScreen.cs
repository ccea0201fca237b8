/*
 * Runs the reveal of a single prize, a kit or an emblem. The caller names the prize through
 * SetKitItemID or SetBadgeItemID, which records the state, prepares the widget and shows the
 * matching gift. A tap on the gift goes to Unwrap, which starts its animation and brings up the
 * continue button. From there the player returns to the career road directly, or by way of the
 * customisation manager when the item is put on.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Unwraps a kit or an emblem from the career road, and offers to put it on.</summary>
public partial class ItemRevealScreen : UIScreen
{
    private const string OpenPack = nameof(OpenPack);
    private const int NoItem = -1;

    public Button kitRevealButton = null!, badgeRevealButton = null!, completeButton = null!, equipButton = null!;
    public Animator kitRevealAnimator = null!, badgeRevealAnimator = null!;
    public Node kitRevealContainer = null!, badgeRevealContainer = null!;
    public UIKitMakerWidget kitWidget = null!;
    public UITeamEmblemWidget emblemWidget = null!;

    // No prize of the road is a playing style yet.
    public Node playstyleRevealContainer = null!;
    public Button playstyleRevealButton = null!;
    public Animator playstyleRevealAnimator = null!;
    public Label playstyleLabel = null!;

    /// <summary>
    /// Count stands for no prize chosen yet; OnEquipButton does nothing in that state.
    /// </summary>
    private InternalState mScreenState = InternalState.Count;
    /// <summary>
    /// At most one of the two holds an item, as each setter puts NoItem in the other.
    /// </summary>
    private int mNewKitID = NoItem, mNewBadgeID = NoItem;

    /// <summary>
    /// The first three values double as indexes into the container list in SetupContainers, so both
    /// must keep the same order.
    /// </summary>
    public enum InternalState { Kit, Badge, Playstyle, Count }

    public override void OnStart()
    {
        base.OnStart();
        kitRevealButton.Clicked += OnKitRevealButton;
        badgeRevealButton.Clicked += OnBadgeRevealButton;
        playstyleRevealButton.Clicked += () => Unwrap(playstyleRevealAnimator);
        completeButton.Clicked += OnCompleteButton;
        equipButton.Clicked += OnEquipButton;
    }

    public void SetKitItemID(int inKitID)
    {
        (mScreenState, mNewKitID, mNewBadgeID) = (InternalState.Kit, inKitID, NoItem);
        // The ID must exist in the kit database, since the entry is used without a check for null.
        kitWidget.Setup(Databases.current.teamKitDatabase.GetEntry(inKitID)!, inSetupBadge: true);
        SetupContainers();
    }

    public void SetBadgeItemID(int inBadgeID)
    {
        (mScreenState, mNewKitID, mNewBadgeID) = (InternalState.Badge, NoItem, inBadgeID);
        emblemWidget.UpdateWidgetShape(inBadgeID);
        SetupContainers();
    }

    public void SetupContainers()
    {
        SetActive([kitRevealContainer, badgeRevealContainer, playstyleRevealContainer], true, (int)mScreenState);
        // Hidden until Unwrap, so a screen that is used for a second prize does not keep the
        // button from the first.
        completeButton.Node.Active = false;
    }

    public void OnKitRevealButton() => Unwrap(kitRevealAnimator);

    public void OnBadgeRevealButton() => Unwrap(badgeRevealAnimator);

    public void OnCompleteButton() => UIManager.instance.ChangeScreen(UIManager.Screen.CareerRoadScreen);

    public void OnEquipButton()
    {
        var wardrobe = Game.instance.teamCustomisationManager;
        // Leaving is handed over as a callback, so the screen changes when the manager calls it
        // and not at the tap.
        if (mScreenState == InternalState.Kit)
            wardrobe.SetNewKitSelection(mNewKitID, mNewKitID, OnCompleteButton);
        else if (mScreenState == InternalState.Badge)
            wardrobe.SetNewEmblemSelection(mNewBadgeID, OnCompleteButton);
    }

    private void Unwrap(Animator inAnimator)
    {
        inAnimator.SetTrigger(OpenPack);
        completeButton.Node.Active = true;
    }
}
