/*
 * Celebrates a finished session by filling the cricketer's upgrade bar. Setup shows the card as it
 * was, SetupUpgradeFootballer stores the cricketer after the reward, and Show turns the popup on.
 * The Intro clip starts the bar, and when the bar is done the card is redrawn for the upgraded
 * cricketer. Continue hides the popup and leads back to the training screen.
 */
namespace Stumpfire.UI;

/// <summary>The cards that a finished session earned fly into the cricketer's bar.</summary>
public class UIFootballerTrainingCompletePopup : Component
{
    public Animator animator = null!;
    public UIPlayerData footballerData = null!;
    public UIFootballerUpgradeWidget upgradeWidget = null!;
    public Label cardCount = null!;
    public Button continueButton = null!;

    private Cricketer mCurrentFootballer = null!, mUpgradedFootballer = null!;

    /// <summary>
    /// Raised when the player continues, before the popup hides, and not when the bar stops.
    /// </summary>
    public event Action? OnUpgradeAnimatonEnd;

    public Node Build()
    {
        var card = new UIPlayerData().BuildLarge().As(out footballerData);
        var reward = Row(Picture("Art/Cards/back").Sized(90, 120), Score().FontSize(96).As(out cardCount)).Gap(Space.Medium)
            .Centred();
        // Taken from the large card, so the card must be built first.
        upgradeWidget = footballerData.upgradeWidgets[0];
        return SquadLook.Celebration(
                Title(Texts.TrainingCompleteTitle),
                card,
                reward,
                PrimaryButton(Texts.Continue).OnTap(OnContinueButton).As(out continueButton),
                SquadLook.Sunburst(Palette.Fans))
            .Animated(out animator, clips => clips
                .State("Intro", 0.7f)
                .During(0, 0.25f).On(card).PopIn()
                .During(0.25f, 0.5f).On(reward).PopIn()
                .At(0.3f, () => AudioManager.instance?.Play(AudioManager.Sound.TrainingGain))
                .At(0.5f, () => StartAnimateUpgradeBar("0.8;0.2")))
            .AsPopup().OnBackKey(OnContinueButton).With(this);
    }

    public void Setup(Cricketer inFootballer) => ShowCard(mCurrentFootballer = inFootballer);

    public void SetupUpgradeFootballer(Cricketer inUpgradedFootballer, int inTrainingReward) =>
        (mUpgradedFootballer, cardCount.Text) = (inUpgradedFootballer, $"x{inTrainingReward}");

    public void Show() => Node.Active = true;

    /// <summary>
    /// Called by the Intro clip, so SetupUpgradeFootballer has to run before the clip gets there.
    /// </summary>
    public void StartAnimateUpgradeBar(string paramString) =>
        upgradeWidget.AnimateTo(mUpgradedFootballer, paramString, () => ShowCard(mUpgradedFootballer));

    public void OnContinueButton()
    {
        OnUpgradeAnimatonEnd?.Invoke();
        Hide();
    }

    public void Hide()
    {
        StringVariableParser.subject = mCurrentFootballer;
        // Switched off before the refresh, as the training screen sends the back button here for
        // as long as the popup is active.
        Node.Active = false;
        if (UIManager.instance.currentScreen is TrainingScreen)
            UIManager.instance.RefreshCurrentScreen();
        else
            UIManager.instance.ChangeScreen<TrainingScreen>();
    }

    private void ShowCard(Cricketer inFootballer)
    {
        footballerData.Setup(inFootballer);
        upgradeWidget.Setup(inFootballer, UIPlayerData.StatMode.CurrentLevel);
    }
}
