/*
 * Offers a problem report, the help centre and feedback; the first two buttons come from a helper
 * of UIDialogBox.
 */
namespace Stumpfire.UI;

/// <summary>Leads to the help pages.</summary>
public class UIProblemsPanelWidget : OptionsPanelWidget
{
    private static readonly Language[] WithoutHelpCentre =
        [Language.Japanese, Language.Russian, Language.French, Language.Italian];

    public Button problemsButton = null!;
    public Button feedbackButton = null!;
    public Button helpCenterButton = null!;

    public override void Setup()
    {
        base.Setup();
        // Decided at each Setup from the current language: in French the help centre button is
        // hidden and the other two stay.
        helpCenterButton.Node.Active = !WithoutHelpCentre.Contains(Localisation.currentLanguage);
    }

    /// <summary>Feedback goes where problems are reported.</summary>
    public static void OnFeedbackButton() => StudioPages.OpenProblems();

    protected override Node BuildContent() =>
        Section(
            Texts.OptionsHelp,
            UIDialogBox.HelpButtons(out problemsButton, out helpCenterButton),
            QuietButton(Texts.SendFeedback).OnTap(OnFeedbackButton).As(out feedbackButton));
}
