namespace Stumpfire.UI;

/// <summary>Makes the button on its node show a line in the small information dialog.</summary>
public class UIInfoPopoutButton : Component
{
    /// <summary>What every key of the text sheet contains, and no plain words do.</summary>
    private const string TextKeyMark = "HLW_";

    /// <summary>A text's key, or the words themselves.</summary>
    public string text = "Type here";

    private Button? mButton;

    public void OnClick() => UISmallInfoDialogBox.Show(text.Contains(TextKeyMark) ? Localisation.Localise(text) : text);

    protected override void OnCreated()
    {
        mButton = Node.Get<Button>();
        mButton?.Clicked += OnClick;
    }
}
