/*
 * Drives the page of a net. Init ties it to its header and the screen's callbacks, and Setup
 * copies the cricketer, job and state that the header has worked out, so the header's own Setup
 * goes first. SetState then shows the controls and texts for that state. While a session runs,
 * OnFrame watches for its end and moves header and page to Completed together. Taps go out through
 * the events or, for rushing, to the training manager.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.TrainingScreen;

namespace Stumpfire.UI;

/// <summary>The page of one net, with what it offers in its state.</summary>
public partial class UITrainingScreenSlotContent : Component
{
    public Label? slotText;
    public Node[] StateContainers = [], emptyContainers = [], selectedContainers = [], isVIPContainers = [];
    public UIPlayerData[] footballerData = [];
    public Label[] trainingTimeRequired = [], trainingDuplicatesReward = [], trainingDuplicatesRewardColored = [];
    public Label[] remainingTimeText = [];
    public Image[] trainingCardGradients = [];
    public Button selectFootballerButton = null!, claimButton = null!, vipButton = null!;
    public UIFinancesButton[] trainButtons = [];
    public UIRushTimerButton? rushTimerButton;
    public Label trainingSlotUnlockRequirement = null!;

    private SlotState mState = SlotState.Count;
    private int mSlotIndex = -1;
    private UITrainingScreenSlotHeader mSlot = null!;
    private Cricketer? mFootballer;
    private TrainingJob? mTrainingJob;

    public event Action<int>? OnSelectFootballerButton;

    public event Action<int>? OnStartTrainingButton;

    public event Action<int>? OnClaimRewardButton;

    public int SlotIndex => mSlotIndex;

    public SlotState slotState => mState;

    /// <summary>
    /// Meant to run once per page, after the header's Init: the index is read here, and a second
    /// call would add the callbacks again, so that one tap would be handled twice.
    /// </summary>
    public void Init(
        UITrainingScreenSlotHeader inSlot, Action<int> onSelectFootballer, Action<int> onStartTraining, Action<int> onClaimReward)
    {
        (mSlot, mSlotIndex) = (inSlot, inSlot.SlotIndex);
        OnSelectFootballerButton += onSelectFootballer;
        OnStartTrainingButton += onStartTraining;
        OnClaimRewardButton += onClaimReward;
        rushTimerButton?.Setup(() => OnRushTraining(inWatchAd: false), () => OnRushTraining(inWatchAd: true));
        Node.Named($"netPage{mSlotIndex}").Active = true;
    }

    public void Setup(UITrainingScreenSlotHeader inSlot)
    {
        (mFootballer, mTrainingJob) = (inSlot.Footballer, inSlot.TrainingJob);
        SetTextOptional(slotText, inSlot.SlotName);
        SetState(inSlot.State);
    }

    public void SetState(SlotState inState)
    {
        mState = inState;
        SetActive(StateContainers, true, (int)inState);
        SetTextOptional(trainingTimeRequired, SessionLength);
        ShowTrainee();
        // In Available the hint and the train button exclude each other; in the other states both
        // are off.
        SetActive(emptyContainers, inState == SlotState.Available && mFootballer is null);
        SetActive(selectedContainers, inState == SlotState.Available && mFootballer is not null);
        SetActive(isVIPContainers, false);
        trainingSlotUnlockRequirement.Text = ConvertToNumberWithCommas(mSlot.UnlockCapacity);
        // The header's Setup gives InProgress only when there is a job, which is what the
        // null-forgiving mark relies on.
        if (inState == SlotState.InProgress)
            rushTimerButton?.ShowJob(mTrainingJob!);
        else if (inState == SlotState.Available)
            SetupTrainButtons(trainButtons, mFootballer, () => OnStartTrainingButton?.Invoke(mSlotIndex));
    }

    public void OnRushTraining(bool inWatchAd)
    {
        if (mFootballer is null)
            return;

        Game.instance.trainingManager.RushTraining(mFootballer.databaseId, inWatchAd, () =>
        {
            if (inWatchAd)
                rushTimerButton?.AnimateWatchAdRush();

            // Enters the screen again so that header and page pick up the job as it stands after
            // the rush.
            Reenter();
        });
    }

    protected override void OnFrame()
    {
        // Once the state is Completed this check ends the watch, so the switch below isn't
        // repeated on later frames.
        if (mState != SlotState.InProgress || mTrainingJob is null)
            return;

        if (mTrainingJob.IsComplete())
        {
            // The header's own OnFrame moves its timer but doesn't change its state, so the page
            // does that for both.
            mSlot.SetState(SlotState.Completed);
            SetState(SlotState.Completed);
        }
        else
        {
            SetTextOptional(
                remainingTimeText,
                () => Amounts.TimeLeft(mTrainingJob.GetTimeTillCompleted()));
        }
    }

    private void OnClaimButton()
    {
        if (mFootballer is not null)
            OnClaimRewardButton?.Invoke(mFootballer.databaseId);
    }

    private void ShowTrainee()
    {
        SetActive(footballerData, mFootballer is not null);
        var reward = DesignData.instance.trainingDuplicatesReward;
        SetTextOptional([.. trainingDuplicatesReward, .. trainingDuplicatesRewardColored], $"x{reward}");
        // An empty net is coloured as Common; otherwise the rating decides the rarity, in the same
        // way as in GetRewardText, so both show the same kind of card.
        var rarity = mFootballer is null ? Cricketer.Rarity.Common : UIPlayerData.GetRarityForOvr(mFootballer.GetOverallForUI());
        var colours = UIColors.instance.cardColors[(int)rarity];
        SetGradient(colours.cardGradients, trainingCardGradients);
        SetColor(trainingDuplicatesRewardColored, colours.cardTextColor);
        if (mFootballer is not null)
            Array.ForEach(footballerData, card => card.Setup(mFootballer));
    }
}
