/*
 * Lets the player type a new first and last name for the manager and choose a nationality. Setup
 * takes the present names as the ones to differ from. Each edit is tidied, judged for its own box
 * and remembered as a flag, and the two flags together switch the button. PerformNameChange then
 * hands both names and the country to the customisation manager.
 */
namespace Stumpfire.UI;

/// <summary>Renames the manager. Both names must be new.</summary>
public class UIManagerNameChangeWidget : UINameChangeWidget
{
    public TextField newFirstNameLabel = null!, newSecondNameLabel = null!;
    public Label validFirstNameLabel = null!, validSecondNameLabel = null!;
    public Node validFirstNameContainer = null!, validSecondNameContainer = null!;
    public DropDown? managerNationalityDropdown;

    /// <summary>
    /// The last verdict on each box, kept because an edit judges only one box while the button
    /// depends on both.
    /// </summary>
    private bool mFirstNameValid, mLastNameValid;
    private string mFirstName = "", mLastName = "";
    private Nationality.Country mManagerNationality;

    public Node Build() =>
        Form(
            Column(
                Caption(Texts.NamesManagerHint).Wrapped(),
                Split(
                    Column(
                        ManagerNameBox(Texts.NamesFirst, OnManagerFirstNameValueChanged).As(out newFirstNameLabel),
                        Body().Wrapped().As(out validFirstNameLabel).As(out validFirstNameContainer)),
                    Column(
                        ManagerNameBox(Texts.NamesLast, OnManagerLastNameValueChanged).As(out newSecondNameLabel),
                        Body().Wrapped().As(out validSecondNameLabel).As(out validSecondNameContainer)))),
            Chooser().As(out managerNationalityDropdown));

    public void Setup()
    {
        var manager = club.teamUserData.manager;
        newFirstNameLabel.Text = newSecondNameLabel.Text = "";
        (mFirstName, mLastName, mManagerNationality) = (manager.firstName, manager.lastName, manager.country);
        // Follows the emptying of the boxes, so that a verdict set off by it does not stay on
        // show.
        mFirstNameValid = mLastNameValid = validFirstNameContainer.Active = validSecondNameContainer.Active = false;
        SetupOffer(manager.fullName, TeamCustomisationDesignData.instance.changeManagerNameCost);
        ShowCountry(managerNationalityDropdown, mManagerNationality);
    }

    public void OnManagerFirstNameValueChanged(string inText)
    {
        mFirstNameValid = Judge(inText, mFirstName, newFirstNameLabel, validFirstNameContainer, validFirstNameLabel);
        UpdatePerformButtonInteractability();
    }

    public void OnManagerLastNameValueChanged(string inText)
    {
        mLastNameValid = Judge(inText, mLastName, newSecondNameLabel, validSecondNameContainer, validSecondNameLabel);
        UpdatePerformButtonInteractability();
    }

    /// <summary>
    /// Changing the last name alone is not enough: the first name's flag stays false until that box
    /// holds a valid new name too.
    /// </summary>
    public void UpdatePerformButtonInteractability() =>
        performNameChangeButton.SetInteractable(mFirstNameValid && mLastNameValid);

    public override void PerformNameChange()
    {
        // Without a dropdown or a value in it, the country read in Setup is kept.
        mManagerNationality = (Nationality.Country?)managerNationalityDropdown?.Value ?? mManagerNationality;
        Game.instance.teamCustomisationManager.SetNewManagerName(
            newFirstNameLabel.KeptText, newSecondNameLabel.KeptText, mManagerNationality);
    }

    // Judged again when only the cut changes, as when a paste is cut to the same name, so that the notes stay one.
    private static Node ManagerNameBox(TextId inPlaceholder, Action<string> inOnChange) =>
        NameBox(inPlaceholder).Set<TextField>(box =>
        {
            box.TextChanged += typed => inOnChange(ProfaneUtility.Tidied(typed));
            box.CutShortChanged += _ => inOnChange(ProfaneUtility.Tidied(box.Text));
        });

    private static bool Judge(string inText, string inCurrentName, TextField inBox, Node inContainer, Label inVerdict)
    {
        // The comparison is exact, so "sam" counts as new beside "Sam". Blank text and names that
        // the profanity check rejects are refused.
        var isValid = inText != inCurrentName && !string.IsNullOrWhiteSpace(inText) && !ProfaneUtility.IsProfaneName(inText);
        // Setup hides the verdict, so it appears only once its box has been edited.
        inContainer.Active = true;
        ShowVerdict(inBox, inVerdict, isValid);
        return isValid;
    }
}
