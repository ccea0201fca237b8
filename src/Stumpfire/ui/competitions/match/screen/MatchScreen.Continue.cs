namespace Stumpfire.UI;

// The one button at the foot of the screen that the score cards and the next-player picker share.
public partial class MatchScreen
{
    public Node[] continueStateContainer = [];
    public Button continueStateButton = null!;
    public Node[] containersForBottomMenu = [];
    private readonly List<Func<bool>> mContinueButtonInteractable = [];
    private Action? mOnContinueButton;

    /// <summary>Several callers may ask before one press: all their actions run, and the last one's text shows.</summary>
    public void ShowContinueStateButton(Func<bool> isInteractable, Action onContinueButton, string continueButtonString)
    {
        mOnContinueButton += onContinueButton;
        mContinueButtonInteractable.Add(isInteractable);
        InterfaceUtility.SetActive(continueStateContainer, true);
        InterfaceUtility.SetActive(containersForBottomMenu, false);
        continueStateButton.Node.FindInChildren<Label>(includeInactive: true)!.Text = continueButtonString;
    }

    public void OnContinueStateButton()
    {
        var actions = mOnContinueButton;
        WithdrawContinueStateButton();
        actions?.Invoke();
    }

    private void WithdrawContinueStateButton()
    {
        InterfaceUtility.SetActive(continueStateContainer, false);
        InterfaceUtility.SetActive(containersForBottomMenu, true);
        mOnContinueButton = null;
        mContinueButtonInteractable.Clear();
    }

    private void UpdateContinueStateButton()
    {
        if (continueStateContainer[0].Active)
            continueStateButton.Interactable = mContinueButtonInteractable.TrueForAll(condition => condition());
    }
}
