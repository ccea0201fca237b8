/*
 * Collects a name, town and country for a ground. Typed and random names alike go through Check,
 * which updates the verdict, the stored result and the confirm button. Confirming stores the
 * country and runs the callback, where the opener reads the public fields.
 */
namespace Stumpfire.UI;

/// <summary>A form for the ground's name, town and country. Its opener reads the results when it is called back.</summary>
public partial class UIStadiumDetailsDialogBox : UIDialogBox
{
    public Button confirmButton = null!;
    public TextField stadiumNameInputField = null!;
    public TextField townNameInputField = null!;
    public DropDown stadiumNationalityDropdown = null!;
    public Button randomStadiumButton = null!;
    public Button randomTownButton = null!;
    public Label validTownNameLabel = null!;
    public Label validStadiumNameLabel = null!;
    /// <summary>
    /// Follows the dropdown only on confirm, so it is not current while the form is being filled
    /// in.
    /// </summary>
    public Nationality.Country mStadiumNationality = Nationality.Country.England;

    // Each is empty while what is typed is not valid.
    public string mStadiumName = "";
    public string mTownName = "";

    private Action? mCallback;

    public void Setup(Action? inCallback)
    {
        mCallback = inCallback;
        RandomStadiumName();
        RandomTownName();
        Nationality.SetupNatonalityOptions(stadiumNationalityDropdown);
        // The value is cast to a Country here and back on confirm, so the options must stand in
        // the enum's numeric order. Without a known country code England is chosen.
        stadiumNationalityDropdown.Value = (int)(PlayfabUtilities.location?.CountryCode is { } code
            ? GameUtility.GetCountryFromCountryCode(code)
            : Nationality.Country.England);
    }

    /// <summary>
    /// Calls the check directly, so the result does not depend on the text box reporting a change
    /// made by code.
    /// </summary>
    public void RandomStadiumName() => OnStadiumNameInputValueChanged(stadiumNameInputField.Text = Team.GetRandomStadiumName());

    public void RandomTownName() => OnTownmNameInputValueChanged(townNameInputField.Text = Team.GetRandomTownName());

    public void OnStadiumNameInputValueChanged(string inName) => Check(inName, validStadiumNameLabel, out mStadiumName);

    public void OnTownmNameInputValueChanged(string inName) => Check(inName, validTownNameLabel, out mTownName);

    public void UpdateContinueButtonInteractability() =>
        confirmButton.Interactable = mStadiumName.Length > 0 && mTownName.Length > 0;

    public void OnConfirmButton()
    {
        mStadiumNationality = (Nationality.Country)stadiumNationalityDropdown.Value;
        mCallback?.Invoke();
        Hide();
    }

    private void Check(string inName, Label inVerdict, out string outResult)
    {
        var isValid = inName.Length > 0 && !ProfaneUtility.IsProfaneName(inName);
        inVerdict.Text = (isValid ? Texts.NameValid : Texts.NameInvalid).Localise();
        inVerdict.Color = isValid ? UIColors.instance.validColour : UIColors.instance.inValidColour;
        // The out parameter is the field itself, so this must come before the button update, which
        // reads both fields. An invalid name therefore empties its field and disables the button.
        outResult = isValid ? inName : "";
        UpdateContinueButtonInteractability();
    }
}
