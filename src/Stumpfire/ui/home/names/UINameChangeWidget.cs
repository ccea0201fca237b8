namespace Stumpfire.UI;

/// <summary>What renaming the club and renaming its manager share: the old name, a country and the priced button.</summary>
public abstract class UINameChangeWidget : Component
{
    public UIFinancesButton performNameChangeButton = null!;
    public Label currentNameLabel = null!;

    protected static Team club => Game.instance.player.team;

    public abstract void PerformNameChange();

    protected static void ShowVerdict(Label inLabel, bool inIsValid)
    {
        inLabel.Text = (inIsValid ? Texts.NameAllowed : Texts.NameNotAllowed).Localise();
        inLabel.Color = inIsValid ? UIColors.instance.validColour : UIColors.instance.inValidColour;
    }

    /// <summary>
    /// The check's answer under a name box, on the one line that the box's own note would take, so that the rows below stay
    /// put: an allowed name just cut short says so there until the next edit, and a refused name always shows the answer.
    /// </summary>
    protected static void ShowVerdict(TextField inBox, Label inLabel, bool inIsValid)
    {
        ShowVerdict(inLabel, inIsValid);
        if (inIsValid && inBox.CutShort)
            (inLabel.Text, inLabel.Color) = (Texts.TextCutShort.Localise(inBox.CharacterLimit), UIColors.instance.inValidColour);
        if (inBox.CutShort || !inIsValid)
            NoteOf(inBox)?.Active = false;
    }

    protected static void ShowCountry(DropDown? inDropdown, Nationality.Country inCountry)
    {
        Nationality.SetupNatonalityOptions(inDropdown);
        inDropdown?.Value = (int)inCountry;
    }

    protected void SetupOffer(string inCurrentName, int inInfluenceCost)
    {
        currentNameLabel.Text = RichText.Escape(inCurrentName);
        performNameChangeButton.Setup(Texts.ChangeName.Localise(), 0, inInfluenceCost, null, PerformNameChange);
        performNameChangeButton.SetInteractable(false);
    }

    protected Node Form(Node inNames, Node inCountry) =>
        Panel(
                Fact(Texts.NamesCurrent, Strong().As(out currentNameLabel)),
                Divider(),
                inNames,
                Column(SectionLabel(Texts.ClubCountryCaption), inCountry),
                new UIFinancesButton().Build().As(out performNameChangeButton))
            .Gap(Space.Medium).With(this);
}
