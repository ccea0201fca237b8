namespace Stumpfire.UI;

/// <summary>The tile of a kit or an emblem, which can be chosen once the club owns the design.</summary>
public abstract class UIDesignSelectionEntry : Component
{
    public Toggle selectionToggle = null!;
    public Node lockedContainer = null!, newContainer = null!, innerContainer = null!;

    protected bool mIsSelected;

    private Node mArt = null!;
    private float mArtPadding;

    protected static TeamCustomisationManager customisation => Game.instance.teamCustomisationManager;

    public bool IsSelected() => mIsSelected;

    public abstract void UpdateNewContainer();

    public void OnValueChanged(bool inValue)
    {
        mIsSelected = inValue;
        if (!inValue)
            return;

        UpdateNewContainer();
        OnChosen();
    }

    /// <summary>Draws the tile only while a corner of it lies in this part of the window.</summary>
    public void UpdateVisibility(Rect inVisible) =>
        innerContainer.Active = innerContainer.WorldCorners.Any(corner =>
            corner.X >= inVisible.XMin && corner.X < inVisible.XMax && corner.Y >= inVisible.YMin && corner.Y < inVisible.YMax);

    protected abstract void OnChosen();

    protected static string NumberText(int inID) => $"{Texts.DesignNumber.Localise()} {inID}";

    protected void Select(bool inIsSelected)
    {
        selectionToggle.Group ??= Node.FindInParents<ToggleGroup>();
        selectionToggle.IsOn = mIsSelected = inIsSelected;
    }

    /// <summary>Those who registered before the launch may wear its designs without owning them.</summary>
    protected void ShowState(bool inIsLocked, bool inIsPreRegistrationDesign)
    {
        var isOpen = !inIsLocked || (inIsPreRegistrationDesign && App.instance.playfabAccountManager.IsPreRegisteredUser());
        selectionToggle.Interactable = isOpen;
        lockedContainer.Active = !isOpen;
        UpdateNewContainer();
        Node.Active = true;
    }

    /// <summary>Keeps the lower part of the tile clear of the art, for a mark that stands there.</summary>
    protected float LeaveRoomBelow(float inRoom)
    {
        var bottom = Math.Max(mArtPadding, inRoom);
        mArt.Pad(new Insets(mArtPadding, mArtPadding, mArtPadding, bottom));
        return bottom - mArtPadding;
    }

    /// <summary>The marks lie over the toggle, so that they stay bright on a locked tile.</summary>
    protected Node Tile(float inHeight, Node inDesign, Node inWhenLocked, params Node?[] inMarks) =>
        Layers(
                Layers(
                    [
                        TabOf(Layers(inDesign).Pad(mArtPadding = inHeight * 0.08f).As(out mArt), inCorner: Space.Corner)
                            .As(out selectionToggle)
                            .Set<Toggle>(toggle => toggle.ValueChanged += OnValueChanged),
                        Layers(Icon("lock-simple", 44).Pinned(1, 1, -Space.Small, -Space.Small), inWhenLocked)
                            .Hidden().As(out lockedContainer),
                        Chip(Texts.CardNew, Surface.Go).Pinned(1, 1, -Space.Small, -Space.Small).Hidden().As(out newContainer),
                        .. inMarks,
                    ])
                    .Filling().As(out innerContainer))
            .Height(inHeight).With(this);
}
