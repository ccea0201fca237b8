/*
 * Lets the player rename the club and pick the country that goes with the name. Build creates the
 * form, and Setup must then load the club's present name and country, because edits are judged
 * against that name. An edit passes through OnTeamNameInputValueChanged, which sets the verdict
 * line and unlocks or locks the priced button. PerformNameChange hands the name and country to the
 * team customisation manager and leaves for the club screen when its callback runs.
 */
namespace Stumpfire.UI;

/// <summary>Renames the club.</summary>
public class UITeamNameChangeWidget : UINameChangeWidget
{
    /// <summary>
    /// The bound is inclusive and applies to the tidied name: "Kent" is long enough, "Ken" is not.
    /// </summary>
    private const int ShortestName = 4;

    public TextField newNameLabel = null!;
    public Label validNameLabel = null!;
    public UILocaliseLabel localisedValidNameLabel = null!;
    public Node validNameContainer = null!;
    public DropDown? teamNationalityDropdown;

    private Nationality.Country mTeamNationality;
    private string mName = "";

    public Node Build() =>
        Form(
            Column(
                SectionLabel(Texts.ClubNameCaption),
                NameBox(Texts.ClubNameCaption).As(out newNameLabel)
                    .Set<TextField>(box => box.TextChanged += OnTeamNameInputValueChanged),
                Body(Texts.NameNotAllowed).As(out validNameLabel).As(out localisedValidNameLabel).As(out validNameContainer)),
            Chooser().As(out teamNationalityDropdown).Set<DropDown>(list => list.ValueChanged += OnNationalityChanged));

    public void Setup()
    {
        (mName, mTeamNationality) = (club.name, club.teamUserData.GetNationality());
        // mName is already set by now, so an edit event raised by this assignment would find the
        // name unchanged.
        newNameLabel.Text = mName;
        ShowCountry(teamNationalityDropdown, mTeamNationality);
        SetupOffer(mName, TeamCustomisationDesignData.instance.changeTeamNameCost);
        // The verdict is written but hidden on the next line; it appears once an edit makes the
        // name differ from the current one.
        ShowVerdict(validNameLabel, false);
        validNameContainer.Active = false;
    }

    /// <summary>Judges the name as it will be kept, with its spaces folded.</summary>
    public void OnTeamNameInputValueChanged(string inText)
    {
        // The comparison uses the tidied text, so an edit that tidies back to the current name
        // hides the verdict and locks the button.
        var name = ProfaneUtility.Tidied(inText);
        validNameContainer.Active = name != mName;
        if (name == mName)
        {
            performNameChangeButton.SetInteractable(false);
        }
        else if (ProfaneUtility.IsProfaneNameReturnString(name, out var word))
        {
            UISmallInfoDialogBox.Show($"{Texts.NameNotAllowed.Localise()}: {Marked(name, word)}");
            UpdatePerformButtonInteractability("");
        }
        else
        {
            UpdatePerformButtonInteractability(name);
        }
    }

    /// <summary>The country goes along with a new name; alone it buys nothing.</summary>
    public void OnNationalityChanged(int inIndex) => mTeamNationality = (Nationality.Country)inIndex;

    public void UpdatePerformButtonInteractability(string inText)
    {
        var isValid = inText.Length >= ShortestName && !string.IsNullOrWhiteSpace(inText);
        performNameChangeButton.SetInteractable(isValid);
        localisedValidNameLabel.SetTextFromID(isValid ? Texts.NameAllowed : Texts.NameNotAllowed);
        // This comes after SetTextFromID because it may replace the verdict with the note that the
        // name was cut short.
        ShowVerdict(newNameLabel, validNameLabel, isValid);
    }

    public override void PerformNameChange()
    {
        // KeptText is read here, not the text last judged. The screen changes only in the
        // manager's callback.
        mName = newNameLabel.KeptText;
        Game.instance.teamCustomisationManager.SetNewTeamName(
            mName, mTeamNationality, () => UIManager.instance.ChangeScreen<ClubScreen>());
    }

    private static string Marked(string inText, string inWord)
    {
        // Needs inWord to occur in inText, ignoring case. For "Big Bad Club" and "bad", start is 4
        // and end is 7, so "Bad" turns red in the name's own casing. The three pieces are escaped
        // separately, which keeps the colour tag itself working as markup.
        var start = inText.IndexOf(inWord, StringComparison.OrdinalIgnoreCase);
        var end = start + inWord.Length;
        var word = $"<color=red>{RichText.Escape(inText[start..end])}</color>";
        return RichText.Escape(inText[..start]) + word + RichText.Escape(inText[end..]);
    }
}
