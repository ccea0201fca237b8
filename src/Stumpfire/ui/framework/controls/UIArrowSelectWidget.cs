/*
 * Steps through a list of texts with two arrows. Build makes the arrows and the label, OnCreated
 * wires the clicks, and Setup supplies the options and the first index. Each step goes through
 * SetMode, which updates the label and dots, and then OnValueChanged, which updates the arrows and
 * tells the owner.
 */
namespace Stumpfire.UI;

/// <summary>A choice among texts, stepped through with two arrows, with optional page dots.</summary>
public class UIArrowSelectWidget : Component
{
    public Button rightButton = null!;
    public Button leftButton = null!;
    public Label labelText = null!;
    public GridList? gridlist;
    public ToggleGroup? toggleGroup;

    private Action? mOnValueChanged;
    private List<string> mOptions = [];
    private int mIndex;

    public int index => mIndex;

    public Node Build() =>
        Row(
            Layers(IconButton("caret-left-bold").As(out leftButton)).Width(Space.Target),
            Strong().Centred().Flex().As(out labelText),
            Layers(IconButton("caret-right-bold").As(out rightButton)).Width(Space.Target))
        .With(this);

    /// <summary>The callback also runs once from here.</summary>
    public void Setup(int inSelected, List<string> inOptions, Action? inOnValueChanged)
    {
        (mOptions, mOnValueChanged) = ([.. inOptions], inOnValueChanged);
        // The dots must exist before SetMode, which fetches the one at the selected index.
        gridlist?.Fill<Toggle, string>(mOptions, (dot, _) => dot.Group = toggleGroup);
        SetMode(inSelected);
        OnValueChanged();
    }

    /// <summary>
    /// Neither moves the arrows nor runs the callback; call OnValueChanged for that. The index must
    /// lie within the options, or the lookup throws.
    /// </summary>
    public void SetMode(int inIndex)
    {
        mIndex = inIndex;
        toggleGroup?.SwitchAllOff();
        gridlist?.Get<Toggle>(inIndex).IsOn = true;
        labelText.Text = mOptions[inIndex];
    }

    public void OnRightButton() => Step(1);

    public void OnLeftButton() => Step(-1);

    public void OnValueChanged()
    {
        rightButton.Node.Active = mIndex < mOptions.Count - 1;
        leftButton.Node.Active = mIndex > 0;
        mOnValueChanged?.Invoke();
    }

    protected override void OnCreated()
    {
        leftButton.Clicked += OnLeftButton;
        rightButton.Clicked += OnRightButton;
    }

    private void Step(int inBy)
    {
        // Past either end this gives null, so stepping stops there and does not wrap: with three
        // options, a step right from 2 asks for 3 and does nothing.
        if (mOptions.ElementAtOrDefault(mIndex + inBy) is not null)
        {
            SetMode(mIndex + inBy);
            OnValueChanged();
        }
    }
}
