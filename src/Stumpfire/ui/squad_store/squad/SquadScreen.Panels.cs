namespace Stumpfire.UI;

// The pop-ups. None shows before a tap, so they are built after the screen has come into view, one a frame, and the
// screen's first frame builds only what it shows.
public partial class SquadScreen
{
    private readonly LaterPart<UISquadSelectCricketerWidget> mSelect;
    private readonly LaterPart<UIPlayerDialogBox> mProfile;
    private readonly LaterPart<UISquadSwapCricketerWidget> mSwap;
    private readonly LaterPart<UISquadScreenFormationPopup> mFormations;
    private readonly LaterPart<UISquadHelpPopout> mHelp;
    private readonly LaterPart<UIFootballerReleaseDialog> mRelease;
    private readonly LaterPart<UIStartingElevenUpgradePopup> mUpgrade;

    /// <summary>In the order of their building, the likeliest to be wanted first.</summary>
    private readonly LaterPart[] mPanels;

    /// <summary>The light behind an upgraded card, once its pop-up is built.</summary>
    private Node? mUpgradeLight;

    public SquadScreen()
    {
        mSelect = new(select => select.Build(), select => select.OnStart(OnProfileButton, OnSwapButton));
        mProfile = new(profile => profile.Build(), StartProfile);
        mSwap = new(swap => swap.Build(), swap => swap.OnStart());
        mFormations = new(formations => formations.Build(), formations => formations.Setup(OnSelectFormation));
        mHelp = new(help => help.Build(), help => help.OnStart());
        mRelease = new(release => release.Build(), release => release.OnConfirm += OnConfirmRelease);
        mUpgrade = new(upgrade => upgrade.Build(out mUpgradeLight));
        mPanels = [mSelect, mProfile, mSwap, mFormations, mHelp, mRelease, mUpgrade];
    }

    public UISquadSelectCricketerWidget selectCricketerWidget => mSelect.part;

    public UIPlayerDialogBox playerDialogBox => mProfile.part;

    public UISquadSwapCricketerWidget swapCricketerWidget => mSwap.part;

    public UISquadScreenFormationPopup? formationPopup => mFormations.part;

    public UISquadHelpPopout helpPopout => mHelp.part;

    public UIFootballerReleaseDialog releaseDialog => mRelease.part;

    public UIStartingElevenUpgradePopup upgradePopup => mUpgrade.part;

    public Node particlesContainer
    {
        get
        {
            _ = upgradePopup;
            return mUpgradeLight!;
        }
    }

    private void StartProfile(UIPlayerDialogBox inProfile)
    {
        inProfile.OnStart();
        inProfile.OnUpgrade += OnUpgradeButton;
        inProfile.OnRecoverFitness += OnRecoverFitnessButton;
        inProfile.OnRecoverInjury += () => OnRecoverFitnessButton(inWatchAd: false);
        inProfile.OnTrainingButton += OnTrainingButton;
        inProfile.OnSelectCaptain += OnSelectCaptain;
        inProfile.OnReleaseButton += () => releaseDialog.Setup(mSelectedCricketer!);
    }

    /// <summary>Hides those that are built; the others have never shown.</summary>
    private void ClosePanels()
    {
        mProfile.ifBuilt?.Hide();
        mRelease.ifBuilt?.Hide();
        mHelp.ifBuilt?.Hide();
        mFormations.ifBuilt?.Hide();
        mSelect.ifBuilt?.Hide();
        mSwap.ifBuilt?.Hide();
    }
}
