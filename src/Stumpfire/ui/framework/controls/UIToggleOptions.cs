namespace Stumpfire.UI;

/// <summary>Colours labels and images by the state of the toggle on its node.</summary>
public class UIToggleOptions : Component
{
    /// <summary>The colours of a toggle's labels and images while it is on and off, unless it is given its own.</summary>
    internal static readonly Color OnColour = new(0.99f, 0.75f, 0.06f), OffColour = new(1, 1, 1, 0.82f);

    public Label?[] text = [];
    public Image?[] images = [];
    public Color selectedColor = OnColour;
    public Color deselectedColor = OffColour;

    private Toggle mToggle = null!;

    public void OnToggle(bool inValue) =>
        InterfaceUtility.SetColor(text.Concat<Visual?>(images), inValue ? selectedColor : deselectedColor);

    protected override void OnCreated()
    {
        mToggle = Node.Get<Toggle>()!;
        mToggle.ValueChanged += OnToggle;
        OnToggle(mToggle.IsOn);
    }
}
