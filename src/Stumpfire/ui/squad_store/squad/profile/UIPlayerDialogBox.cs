/*
 * Controls the profile popup from opening to closing. After Build, OnStart subscribes to the
 * controls once; Show then fills every part for one cricketer and may be called again for another.
 * mPlayer is the shared state: the timers, the preview and Refresh all do nothing with a cricketer
 * while it is null, and Hide clears it. Buttons that lead elsewhere close the popup first and then
 * raise their event.
 */
using System.Collections;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One cricketer's profile and what can be done for him. It only raises events: the squad screen acts on them.</summary>
public partial class UIPlayerDialogBox : UISquadScreenPopup
{
    public UIPlayerData playerWidget = null!;
    public Button[] closeButtons = [], trainingButtons = [];
    public Toggle? captainButton;
    public Node[] captainContainers = [], trainingStateContainers = [], releaseContainers = [];
    public Node trainingContainer = null!;
    public Label trainingRewardDuplicates = null!, releaseExp = null!, releaseKeptLabel = null!;
    public Button? releaseButton;
    public ButtonHLW? showMaxStatsButton;
    public Node[] maxStatsContainers = [], notFoundContainers = [];
    public Label[] statLabelsToColour = [];
    public Color normalColour = Color.White, maxColour = Palette.Peak;

    private Cricketer? mPlayer;
    private TrainingJob? mTrainingJob;
    private int mTrainingState;
    private Node mReleaseHint = null!, mForm = null!;

    public event Action? OnClose;

    public event Action? OnTrainingButton;

    public event Action? OnReleaseButton;

    public event Action? OnSelectCaptain;

    /// <summary>
    /// Forwards to the card's widget, so subscribing is possible only once Build has created it.
    /// </summary>
    public event Action? OnUpgrade
    {
        add => playerWidget.OnUpgrade += value;
        remove => playerWidget.OnUpgrade -= value;
    }

    private static Team club => Game.instance.player.team;

    private bool isCaptain => club.GetCaptainID() == mPlayer?.databaseId;

    /// <summary>
    /// Must run once and after Build: it adds handlers to the buttons gathered there, and a second
    /// run would raise each event twice.
    /// </summary>
    public void OnStart()
    {
        OnUpgrade += Hide;
        Array.ForEach(closeButtons, button => button.Clicked += Hide);
        Array.ForEach(trainingButtons, button => button.Clicked += () => HideAndRaise(OnTrainingButton));
        releaseButton?.Clicked += () => HideAndRaise(OnReleaseButton);
        captainButton?.ValueChanged += OnCaptainButton;
        showMaxStatsButton?.onHold.AddListener(PreviewWhileHeld, OnShowMaxStatsButtonReleased);
        StartRecovery();
    }

    /// <summary>
    /// Sets mPlayer before the rest, because isCaptain and the timers read it. Each panel is set
    /// both ways, on or off, so nothing remains from the cricketer shown before.
    /// </summary>
    public void Show(Cricketer inPlayer)
    {
        Show();
        (mPlayer, Node.Active) = (inPlayer, true);
        playerWidget.Setup(inPlayer);
        SetActive(maxStatsContainers, inPlayer.IsMaxUpgrade());
        SetActive(showMaxStatsButton, !inPlayer.IsMaxUpgrade());
        SetupTraining(inPlayer);
        SetupRecovery(inPlayer);
        SetupRelease(inPlayer);
        captainButton?.SetSilently(isCaptain);
        captainButton?.Interactable = false;
        SetActive(captainContainers, false);
        SetActive(notFoundContainers, !inPlayer.isOwnedByPlayer);
        SetActive(mForm, inPlayer.isOwnedByPlayer);
    }

    /// <summary>
    /// Clears mPlayer before raising OnClose, so listeners run when the profile no longer has a
    /// cricketer and the timers have stopped.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        mPlayer = null;
        Node.Active = false;
        OnClose?.Invoke();
    }

    /// <summary>
    /// Looks the cricketer up again by id, so the profile shows the squad's current object. One who
    /// is not in the squad leaves the popup as it is.
    /// </summary>
    public void Refresh()
    {
        if (mPlayer is not null && club.squadManager.TryGetCricketer(mPlayer.databaseId, out var current))
            Show(current);
    }

    public void SetTrainingState(int inState)
    {
        mTrainingState = inState;
        SetActive(trainingStateContainers, true, mTrainingState);
    }

    /// <summary>
    /// Raises the event only when the toggle goes on for someone who is not captain yet; the toggle
    /// is locked afterwards in either case.
    /// </summary>
    public void OnCaptainButton(bool inIsOn)
    {
        if (inIsOn && !isCaptain)
            OnSelectCaptain?.Invoke();

        captainButton?.Interactable = false;
    }

    public void OnShowMaxStatsButtonPressed() => PreviewMaxLevel(true);

    public void OnShowMaxStatsButtonReleased() => PreviewMaxLevel(false);

    /// <summary>
    /// Hides first, so OnClose comes before the event, and mPlayer is already null when the event's
    /// listeners run.
    /// </summary>
    private void HideAndRaise(Action? inEvent)
    {
        Hide();
        inEvent?.Invoke();
    }

    /// <summary>
    /// The hold listener takes a coroutine, but the preview needs a single step: it switches on and
    /// ends, and the release callback switches it off.
    /// </summary>
    private IEnumerator PreviewWhileHeld()
    {
        OnShowMaxStatsButtonPressed();
        yield break;
    }

    /// <summary>
    /// Turning the max level chip off on release is right because the preview button shows only for
    /// cricketers below that level. If the popup closes during a hold, the colours are still
    /// restored but the card is left alone.
    /// </summary>
    private void PreviewMaxLevel(bool inIsShown)
    {
        SetActive(maxStatsContainers, inIsShown);
        SetColor(statLabelsToColour, inIsShown ? maxColour : normalColour);
        if (mPlayer is not null)
            playerWidget.Setup(
                mPlayer, inForceStatMode: inIsShown ? UIPlayerData.StatMode.MaxLevel : UIPlayerData.StatMode.Count);
    }

    private void SetupTraining(Cricketer inPlayer)
    {
        // Training is offered only to an owned cricketer who lacks something other than money for
        // his next upgrade and has one left to reach.
        trainingContainer.Active = inPlayer.isOwnedByPlayer && !inPlayer.CanUpgrade(inIgnoreCost: true)
            && !inPlayer.IsMaxUpgrade();
        trainingRewardDuplicates.Text = TrainingScreen.GetRewardText(inPlayer);
        mTrainingJob = inPlayer.GetTrainingJob();
        SetTrainingState((int)(mTrainingJob?.State ?? TrainingKinds.State.None));
    }

    private void SetupRelease(Cricketer inPlayer)
    {
        var squad = club.squadManager;
        // Only a starter can leave a gap, and only when no reserve has his position; one matching
        // reserve is enough to let him go.
        var leavesAGap = squad.IsStartingElevenPlayer(inPlayer.databaseId)
            && !squad.reservePlayers.Exists(reserve => reserve.data.position == inPlayer.data.position);
        // Any one of the three bars release: an uncovered starting place, a thin squad, or being
        // the only one that IsOnlyGKInSquad looks for.
        var canLeave = !leavesAGap && !squad.IsSquadThin() && !squad.IsOnlyGKInSquad(inPlayer.databaseId);
        SetActive(releaseContainers, inPlayer.isOwnedByPlayer);
        releaseButton?.Interactable = canLeave;
        mReleaseHint.Active = !canLeave;
        releaseExp.Text = UIFootballerReleaseDialog.GetRewardText(inPlayer, inWithSign: false);
        CashCap.Show(
            releaseKeptLabel, inPlayer.isOwnedByPlayer ? CashCap.KeptBackOf(UIFootballerReleaseDialog.ReleaseFee(inPlayer)) : 0);
    }
}
