namespace Stumpfire.UI;

/// <summary>Colours labels and images by the state of the toggle on its node.</summary>
public class UIToggleOptions : Component
{
    public Label?[] text = [];
    public Image?[] images = [];
    public Color selectedColor = new(0.99f, 0.75f, 0.06f);
    public Color deselectedColor = new(1, 1, 1, 0.82f);

    private Toggle mToggle = null!;

    public void OnToggle(bool inValue) =>
        GameUtility.SetColor(text.Concat<Visual?>(images), inValue ? selectedColor : deselectedColor);

    protected override void OnCreated()
    {
        mToggle = Node.Get<Toggle>()!;
        mToggle.ValueChanged += OnToggle;
        OnToggle(mToggle.IsOn);
    }
}
