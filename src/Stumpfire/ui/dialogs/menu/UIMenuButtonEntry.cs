/*
 * Draws one row of the command list, which can act as a heading or as a button. Build stacks both
 * backings under one label, and Setup shows the backing that fits, sets the height and colour, and
 * hides the row on screens it isn't meant for. A press runs the command stored by Setup.
 */
namespace Stumpfire.UI;

/// <summary>A developer's command in the menu, or a heading between them.</summary>
public class UIMenuButtonEntry : Component
{
    private const float HeadingHeight = 67.82f;
    private const float CommandHeight = 90;

    public Button button = null!;
    public Label buttonLabel = null!;
    public Image headingImage = null!;
    public Image buttonImage = null!;
    public LayoutItem layoutElement = null!;

    private ConsoleCommands.CommandData mData = new();

    public virtual void Setup(ConsoleCommands.CommandData inData)
    {
        mData = inData;
        layoutElement.MinHeight = inData.isHeading ? HeadingHeight : CommandHeight;
        headingImage.Node.Active = inData.isHeading;
        buttonImage.Node.Active = !inData.isHeading;
        (inData.isHeading ? headingImage : buttonImage).Color = inData.backingColor;
        buttonLabel.Text = inData.buttonName;
        // An empty gameScreen shows the row everywhere; otherwise it must equal the current
        // screen's type name exactly. This is checked only in Setup, so a change of screen needs
        // another Setup.
        Node.Active = inData.gameScreen.Length == 0 || inData.gameScreen == UIManager.instance.currentScreen?.GetType().Name;
    }

    public void OnButtonPressed()
    {
        mData.call?.Invoke();
        // Read again after the call, so that a name changed by the command shows at once.
        buttonLabel.Text = mData.buttonName;
    }

    public virtual Node Build() => Key().With(this);

    /// <summary>
    /// Kept apart from Build so that a subclass can place the same key inside a layout of its own.
    /// </summary>
    protected Node Key() =>
        Layers(
                Layers().Backed(Surface.Of(Palette.Ground), Space.SmallCorner).Hidden().As(out headingImage),
                Layers().Backed(Surface.Raised, Space.SmallCorner).As(out buttonImage),
                Strong().FontSize(30).Centred().As(out buttonLabel))
            .MinHeight(CommandHeight)
            .Tappable()
            .OnTap(OnButtonPressed)
            .As(out button)
            .As(out layoutElement);
}
