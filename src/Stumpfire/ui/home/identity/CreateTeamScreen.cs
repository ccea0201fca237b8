/*
 * Leads the player from choosing an emblem to naming the club and picking its country. OnEnter
 * suggests a name and opens the emblem page, SetStep moves between pages and prepares each, and
 * OnUpdate does the polling that the current page needs. The last continue sends the details, and
 * OnFounded then hands over to the tutorial or the front end. The order of Step must match the
 * page arrays made in Build.
 */
namespace Stumpfire.UI;

/// <summary>Where a new player founds the club: first its emblem, then its name and country.</summary>
public partial class CreateTeamScreen : ClubFormScreen
{
    private const int FramesBeforeFirstEmblem = 3;

    public Node?[] containers = [], pageContainers = [];
    public UITeamEmblemWidget selectedTeamEmblem = null!, badge = null!;
    public UIEmblemSelectionEntry[] emblemSelections = [];
    public Button backButton = null!, continueButton = null!;
    public Label backButtonLabel = null!, continueButtonLabel = null!;

    private Step mStep;
    /// <summary>
    /// The selected ID follows the player's taps, while the original one stays as it was on entry.
    /// </summary>
    private int mSelectedEmblemID, mOriginalEmblemID;
    /// <summary>
    /// Updates left until the first emblem is switched on; 0 means that nothing is pending.
    /// </summary>
    private int mEmblemForceCount;

    /// <summary>The pages. Those of the kit are stepped over: a club starts in the kit that it is given.</summary>
    public enum Step
    {
        Kit,
        Emblem,
        Reveal,
        NameYourClub,
    }

    public override Button ownBackButton => backButton;

    protected override Button nameGuardedButton => continueButton;

    public override void OnStart()
    {
        base.OnStart();
        backButton.Clicked += OnBackButtonLocal;
        continueButton.Clicked += OnContinueButtonLocal;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Judging the name can disable the continue button, so this comes before SetStep, which
        // enables it for the emblem page.
        ShowName(Team.GetRandomName());
        mSelectedEmblemID = mOriginalEmblemID = club.teamCustomisationUserData.selectedEmblemID;
        SetStep(Step.Emblem, 0);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The name is judged only on its own page, because its verdict switches the continue
        // button that both pages share.
        if (mStep == Step.Emblem)
        {
            ForceInitialEmblem();
        }
        else
        {
            CheckName();
            UpdateCountry();
        }
    }

    /// <summary>
    /// On the name page, going back returns to the emblems and is reported as handled. Elsewhere
    /// the base class decides.
    /// </summary>
    public override UIManager.NavigationResult OnBackButton()
    {
        if (mStep != Step.NameYourClub)
            return base.OnBackButton();

        OnBackButtonLocal();
        return UIManager.NavigationResult.HandledByScreen;
    }

    public void SetStep(Step inStep, int modifier)
    {
        mStep = inStep + modifier;
        // Moving once more the same way skips a kit page: 1 + 1 lands on Reveal and goes on to 3,
        // and 3 - 1 goes on to 1. A modifier of 0 skips nothing.
        if (mStep is Step.Kit or Step.Reveal)
            mStep += modifier;

        Log.Info($"CreateTeam Step: {mStep}");
        if (mStep == Step.Emblem)
            EnterEmblemStep();
        else if (mStep == Step.NameYourClub)
            EnterNameStep();

        backButton.Interactable = mStep != Step.Kit;
        InterfaceUtility.SetActive(containers, true, (int)mStep);
        InterfaceUtility.SetActive(pageContainers, true, (int)mStep);
    }

    public void OnBackButtonLocal() => SetStep(mStep, -1);

    public void OnContinueButtonLocal()
    {
        if (mStep == Step.NameYourClub)
            OnTutorialConfirmButton();
        else
            SetStep(mStep, 1);
    }

    public void OnTutorialConfirmButton() => SendDetails(mSelectedEmblemID, inIsTutorial: true, OnFounded);

    public void SetupEmblems()
    {
        var emblems = Databases.current.teamEmblemDatabase.GetEntries(club.teamCustomisationUserData.unlockedEmblemIDs);
        // Hides the tiles left over: with 5 emblems, the last 11 of the 16.
        InterfaceUtility.SetActive(emblemSelections.Skip(emblems.Count), false);
        foreach (var (tile, emblem) in emblemSelections.Zip(emblems))
            tile.Setup(emblem, emblem.ID == mOriginalEmblemID, true, SelectEmblem, selectedTeamEmblem, null, -1);

        // The preview takes the current selection, which may differ from the original emblem after
        // a return from the name page.
        selectedTeamEmblem.UpdateWidgetShape(mSelectedEmblemID);
    }

    public void SelectEmblem(int inID) => mSelectedEmblemID = inID;

    /// <summary>
    /// Set to 3 on entering the emblem page, the count reaches 0 on the third update and the switch
    /// happens once. At 0 the first test stops it from going below.
    /// </summary>
    public void ForceInitialEmblem()
    {
        if (mEmblemForceCount > 0 && --mEmblemForceCount == 0)
        {
            // Off and then on makes the value change even when the tile was already lit.
            emblemSelections[0].selectionToggle.IsOn = false;
            emblemSelections[0].selectionToggle.IsOn = true;
        }
    }

    private static void OnFounded()
    {
        if (Game.instance.tutorialManager.mIsTutorialActive)
            Game.instance.tutorialManager.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_CreateTeamCompleted);
        else
            Game.instance.gameStateManager.ChangeState(CareerStates.State.FrontendState);
    }

    private void EnterEmblemStep()
    {
        backButton.Node.Active = false;
        backButtonLabel.Text = Texts.StepBack.Localise();
        continueButtonLabel.Text = Texts.NextStep.Localise();

        // A refused name must not bar the way back to the page on which it can be corrected.
        continueButton.Interactable = true;
        SetupEmblems();
        mEmblemForceCount = FramesBeforeFirstEmblem;
    }

    private void EnterNameStep()
    {
        // An emblem missing from the database is only logged, and the badge keeps what it showed.
        if (Databases.current.teamEmblemDatabase.GetEntry(mSelectedEmblemID) is { } emblem)
            badge.Setup(emblem);
        else
            Log.Warning($"ID: {mSelectedEmblemID} Name your club:");

        UpdateFlag();
        // Showing the same text again clears the remembered name, so it is judged afresh.
        // Otherwise an unchanged bad name would leave the button enabled from the emblem page.
        ShowName(teamName.Text);
        backButton.Node.Active = true;
        continueButtonLabel.Text = Texts.FoundClub.Localise();
    }
}
