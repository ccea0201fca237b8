/*
 * Presents a finished upgrade by moving from the old figures to the new. Setup takes the cricketer
 * as he was and has to come before SetupUpgradeFootballer, which measures the gain against him;
 * Show then plays the Present clip. Continue either skips to the new figures or, once the clip is
 * finished, starts Close, which fades the panel and ends in Hide. Hide brings the squad screen up
 * to date.
 */
using System.Collections;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Presents an upgrade that the backend has made. Continue first skips to the new figures and then closes.</summary>
public partial class UIStartingElevenUpgradePopup : UISquadScreenPopup
{
    private const string Idle = nameof(Idle);
    private const string Present = nameof(Present);
    private const float FadeSeconds = 0.3f;

    public Label[] oldOVR = [], newOVR = [], gainOVRLabels = [];
    public Animator? animator;
    public UIPlayerData footballerData = null!;
    public UIFootballerUpgradeWidget? upgradeWidget;
    public UIParticleWidget.TriggerInformation upgradeParticleInformation;
    public Button continueButton = null!;
    public NodeGroup panelCanvasGroup = null!;
    public Node[] proContainers = [];

    private Cricketer mPlayer = null!;
    private Cricketer? mUpgradedFootballer;
    /// <summary>
    /// Tells Continue whether the new figures are up when there is no animator to ask.
    /// </summary>
    private bool mShowedUpgrade;
    /// <summary>
    /// Set as the fade begins, so that further taps cannot start a second one; Show clears it.
    /// </summary>
    private bool mClosingPanel;

    public event Action? OnUpgradeAnimatonEnd;

    public void Setup(Cricketer inPlayer)
    {
        (mPlayer, mShowedUpgrade) = (inPlayer, false);
        SetOptionalTextIntValue(oldOVR, inPlayer.GetOverallForUI());
        footballerData.Setup(inPlayer);
        upgradeWidget?.Setup(inPlayer, UIPlayerData.StatMode.CurrentLevel);
        SetActive(proContainers, false);
    }

    public void SetupUpgradeFootballer(Cricketer inUpgradedFootballer)
    {
        mUpgradedFootballer = inUpgradedFootballer;
        // Going from 72 to 75 gives "+3"; no gain, or a loss, leaves the label empty.
        var gain = inUpgradedFootballer.GetOverallForUI() - mPlayer.GetOverallForUI();
        SetOptionalTextIntValue(newOVR, inUpgradedFootballer.GetOverallForUI());
        SetTextOptional(gainOVRLabels, gain > 0 ? $"+{gain}" : "");
    }

    public override void Show()
    {
        base.Show();
        (mClosingPanel, panelCanvasGroup.Alpha, Node.Active) = (false, 1, true);
        // Close switches the animator off, so it has to be enabled again before a second showing
        // can play.
        animator?.Enabled = true;
        animator?.Play(Present);
    }

    public override void Hide()
    {
        base.Hide();
        Node.Active = false;
        // With no upgraded cricketer ever set there is no change to show, so the screen is left as
        // it is.
        if (mUpgradedFootballer is null)
            return;

        StringVariableParser.subject = mUpgradedFootballer;
        // The squad screen is refreshed in place if it is current, and otherwise opened.
        if (UIManager.instance.currentScreen is SquadScreen)
            UIManager.instance.RefreshCurrentScreen();
        else
            UIManager.instance.ChangeScreen<SquadScreen>();
    }

    /// <summary>
    /// Needs the upgraded cricketer to be set. ShowUpgradedBar is handed over as the callback, to
    /// settle the bar on his real level.
    /// </summary>
    public void StartAnimateUpgradeBar(string parameter) =>
        upgradeWidget?.AnimateTo(mUpgradedFootballer!, parameter, ShowUpgradedBar);

    public void TriggerParticles() =>
        UIManager.instance.navigation.particleWidget?.TriggerParticlesGained(upgradeParticleInformation);

    public void EnableProContainers() => SetActive(proContainers, true);

    public void EnableSquadCanvas() => squadScreen?.SetSquadCanvas(true);

    public void OnContinueButton()
    {
        if (mClosingPanel || animator?.IsIn(Idle) == true || animator?.NormalizedTime == 1)
            return;

        // With an animator, its finished state decides. Without one, the first tap puts up the new
        // figures and the second closes.
        if (animator?.IsFinished ?? mShowedUpgrade)
        {
            mClosingPanel = true;
            StartRoutine(Close());
            return;
        }

        animator?.SkipToEnd();
        AudioManager.instance?.StopAll();
        // A tap after the climax runs this a second time, which only sets the same figures again.
        TriggerStatsUpdate();
    }

    private void TriggerStatsUpdate()
    {
        mShowedUpgrade = true;
        footballerData.Setup(mUpgradedFootballer, inForceStatMode: UIPlayerData.StatMode.CurrentLevel);
        ShowUpgradedBar();
        EnableProContainers();
    }

    private void ShowUpgradedBar() => upgradeWidget?.Setup(mUpgradedFootballer!, UIPlayerData.StatMode.CurrentLevel);

    private IEnumerator Close()
    {
        animator?.Enabled = false;
        EnableSquadCanvas();
        // The squad screen is uncovered before the fade, so it shows through as the panel's alpha
        // falls from 1 to 0 over 0.3 seconds.
        PopupHide();
        OnUpgradeAnimatonEnd?.Invoke();
        yield return Tween.Run(Node, FadeSeconds, share => panelCanvasGroup.Alpha = 1 - share, Ease.Linear);
        // Waits for the fade to end, because it deactivates the node being faded. It also uncovers
        // the screen again, which changes nothing by then.
        Hide();
    }
}
