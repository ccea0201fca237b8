/*
 * Switches a squad slot between a cricketer's small card and a plus icon, depending on whether
 * Setup receives a cricketer. Build stacks both in one tappable node, whose clicks go to
 * OnButtonClick.
 */
namespace Stumpfire.UI;

/// <summary>A place in the squad: a cricketer's small card, or an empty slot.</summary>
public class UIFootballerIconWidget : Component
{
    public UIPlayerData playerData = null!;
    public Button button = null!;
    public Node container = null!, emptyContainer = null!;
    public Node? selectedContainer;
    public Label[] slotPositions = [];

    protected Cricketer? mFootballer;
    protected int mSiblingIndex;

    public Cricketer? footballer => mFootballer;

    public Node Build() =>
        Layers(
                Row(Icon("plus-bold", 56, Palette.Quiet)).Centred().Backed(Surface.Glass).As(out emptyContainer),
                new UIPlayerData().BuildSmall().As(out container).As(out playerData))
            .Tappable().As(out button).With(this);

    public void Setup(Cricketer? inFootballer, int inFormationSlot)
    {
        (mFootballer, mSiblingIndex) = (inFootballer, Node.SiblingIndex);
        // Both nodes are set on each call, so a reused slot can go from filled to empty and back.
        container.Active = inFootballer is not null;
        emptyContainer.Active = inFootballer is null;
        InterfaceUtility.SetTextOptional(slotPositions, "");
        if (inFootballer is not null)
            playerData.Setup(inFootballer);
    }

    protected override void OnCreated() => button.Clicked += OnButtonClick;

    /// <summary>
    /// Does nothing here. OnCreated subscribes it as a virtual method, so a subclass receives the
    /// taps by overriding it.
    /// </summary>
    protected virtual void OnButtonClick()
    {
    }
}
