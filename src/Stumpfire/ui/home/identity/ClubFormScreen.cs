namespace Stumpfire.UI;

/// <summary>A screen on which the club is named and its country picked.</summary>
public abstract class ClubFormScreen : UIScreen
{
    public TextField teamName = null!;
    public Node invalidNameContainer = null!;
    public Label? invalidNameReason;
    public Button nationalityButton = null!;
    public Image flag = null!;

    private string? mCachedTeamName;
    private Label mCountryName = null!;

    protected static Team club => Game.instance.player.team;

    protected static PlayerProfile? profile => App.instance.playfabAccountManager.playerProfile;

    /// <summary>The country that the player has put on the profile; the club's own until there is one.</summary>
    protected static Nationality.Country pickedCountry =>
        profile?.Tags is not null && profile.GetCountryEnum() is not Nationality.Country.Count and var country
            ? country
            : club.teamUserData.GetNationality();

    /// <summary>The button that only an allowed name enables.</summary>
    protected abstract Button nameGuardedButton { get; }

    public override void OnStart()
    {
        base.OnStart();
        nationalityButton.Clicked += OnNationalityButton;
    }

    public void CheckName()
    {
        if (teamName.Text == mCachedTeamName)
            return;

        mCachedTeamName = teamName.Text;
        var fault = FindFault(teamName.KeptText);
        nameGuardedButton.Interactable = fault is null;
        invalidNameContainer.Active = fault is not null;
        if (fault is { } reason)
            invalidNameReason?.Text = $"{Texts.NameNotAllowed.Localise()} - {reason.Localise()}";
    }

    public void OnNationalityButton() => UIManager.Dialog<NationallySelectDialogBox>().Show(UpdateFlag, pickedCountry);

    /// <summary>Flag and name both show the country that the club will have.</summary>
    public virtual void UpdateFlag()
    {
        flag.Sprite = UIFlags.instance.GetFlag(pickedCountry);
        mCountryName.Text = pickedCountry.GetText();
    }

    /// <summary>Puts a name in the box and judges it afresh, also when it is the one that was last sent.</summary>
    protected void ShowName(string inName)
    {
        (teamName.Text, mCachedTeamName) = (inName, null);
        CheckName();
    }

    protected void SendDetails(int inEmblemID, bool inIsTutorial, Action inOnComplete)
    {
        nameGuardedButton.Interactable = false;
        Game.instance.teamManager.UpdateClubDetails(teamName.KeptText, pickedCountry, inEmblemID, inIsTutorial, inOnComplete);
    }

    /// <summary>The name box. Enter presses the guarded button.</summary>
    protected Node NameEntry() =>
        Column(
            SectionLabel(Texts.ClubNameCaption),
            NameBox(Texts.ClubNameCaption).As(out teamName).Set<TextField>(box => box.Submitted += _ => Submit()),
            Row(Icon("warning-circle", 36, Palette.Loss), Body().Tinted(Palette.Loss).Flex().As(out invalidNameReason))
                .Hidden().As(out invalidNameContainer));

    protected Node CountryButton() =>
        ButtonOf(
                Surface.Quiet,
                Picture().Sized(56).As(out flag),
                Strong().Flex().As(out mCountryName),
                Caption(Texts.OptionsChange),
                Icon("caret-right-bold", 32, Palette.Quiet))
            .As(out nationalityButton);

    /// <summary>A letter that no font of the game has would be drawn as an empty box wherever the name is seen.</summary>
    private static TextId? FindFault(string inName) => ProfaneUtility.IsAllowableUserName(inName) switch
    {
        _ when !Fonts.CanDrawAll(inName) => Texts.NameUnshowable,
        ProfaneUtility.Result.Profane => Texts.NameProfane,
        ProfaneUtility.Result.Okay when !string.IsNullOrWhiteSpace(inName) => null,
        _ => inName.Length > ProfaneUtility.MAX_NAME_LENGTH ? Texts.NameTooLong : Texts.NameTooShort,
    };

    private void Submit()
    {
        CheckName();
        nameGuardedButton.Click();
    }
}
