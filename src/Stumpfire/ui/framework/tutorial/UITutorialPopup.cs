/*
 * Shows one step's words and passes the player's answer back to it. OnTutorialStepEnter stores the
 * action, fills the labels and switches the node groups; every continue button leads to
 * OnContinueButton, which marks that action complete. OnTutorialStepExit drops the action, so
 * later clicks have no effect.
 */
namespace Stumpfire.UI;

/// <summary>The coach, saying one thing.</summary>
public partial class UITutorialPopup : TutorialOverlay
{
    public Label headerLabel = null!;
    public Label bodyLabel = null!;
    public Button[] continueButtons = [];
    public Node[] header = [];
    public Node[] tapToContinue = [];
    public Node[] buttonActive = [];
    public Node[] anyTapOrButtonActive = [];
    public Node[] backgroundBlockers = [];

    private TutorialActionOpenPopup? mAction;

    public virtual void OnTutorialStepEnter(TutorialActionOpenPopup inAction)
    {
        mAction = inAction;
        // When sprites are not swapped, the empty list gives Enter no pairs, and the images stay
        // as they are.
        Enter(editableRects, inAction.rectTransformsData, inAction.swapSprites ? inAction.sprites : []);
        headerLabel.Text = inAction.hasHeader ? Localisation.Localise(inAction.headerLocalisationID) : "";
        bodyLabel.Text = Localisation.Localise(inAction.bodyLocalisationID);
        InterfaceUtility.SetActive(header, inAction.hasHeader);
        InterfaceUtility.SetActive(tapToContinue, inAction.tapContinue);
        InterfaceUtility.SetActive(buttonActive, inAction.buttonActive);
        // The shared column must show if either way of continuing is on, or it would hide the
        // caption or button inside it.
        InterfaceUtility.SetActive(anyTapOrButtonActive, inAction.tapContinue || inAction.buttonActive);
        InterfaceUtility.SetActive(backgroundBlockers, inAction.backgroundBlocker);
        AudioManager.instance.Play(AudioManager.Sound.TutorialHighlight);

        // Nothing moves under the coach but his pointer, so a window drawn in software may rest while he is read.
        Host.Current.AwaitsReading = true;
    }

    public virtual void OnTutorialStepExit()
    {
        mAction = null;
        Host.Current.AwaitsReading = false;
    }

    public virtual void OnContinueButton()
    {
        // A step entered at 10.0 seconds ignores clicks until 11.0, so a click meant for the
        // previous step cannot dismiss it unread.
        if (isListening)
            mAction?.MarkComplete(inForce: false);
    }

    /// <summary>
    /// Reads the layouts in the order of editableRects, the same order in which Enter pairs them
    /// when loading.
    /// </summary>
    public TutorialRectData[] GetRectData() => Array.ConvertAll(editableRects, TutorialRectData.SaveRectData);

    /// <summary>
    /// Needs continueButtons filled beforehand; Build creates the buttons before it attaches this
    /// component.
    /// </summary>
    protected override void OnCreated() => Array.ForEach(continueButtons, button => button.Clicked += OnContinueButton);
}
