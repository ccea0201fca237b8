/*
 * Runs the training nets: it makes a tab and a page per net once, then on each entry matches them
 * with the club's training jobs and scrolls to the net that matters. Pages and chooser report back
 * through callbacks, which start or complete training in the training manager; starting ends in
 * Reenter, while claiming opens the completion popup. The selected trainee is shared by the
 * chooser, the nets without a job and the start of a session, and is forgotten when the screen is
 * left.
 */
namespace Stumpfire.UI;

/// <summary>
/// The nets, a page for each, where time turns into cards. It is entered afresh after every answer of the backend.
/// </summary>
public partial class TrainingScreen : UIScreen
{
    /// <summary>The club has no ground to enlarge, so every ordinary net is open.</summary>
    private const int Capacity = int.MaxValue;

    public GridList trainingSlotHeader = null!, trainingSlotContent = null!;
    public ToggleGroup toggleGroup = null!;
    public UITrainingScreenFootballerSelectWidget footballerSelect = null!;
    public UIFootballerTrainingCompletePopup trainingCompletePopup = null!;

    /// <summary>None, as the backend trains nobody in them.</summary>
    public int vipSlotCount;

    private readonly List<UITrainingScreenSlotHeader> mSlotHeaders = [];
    private readonly List<UITrainingScreenSlotContent> mSlotContents = [];
    private Cricketer? mSelectedTrainingFootballer;
    /// <summary>
    /// Whether the last SetupSlots ran with a cricketer already chosen, in which case dropping him
    /// means that the nets must be drawn again.
    /// </summary>
    private bool mHadPlayerOnEntry;

    /// <summary>
    /// Tabs and pages cast the state to an index into their StateContainers, so those must follow
    /// this order. Count stands for a state not set yet.
    /// </summary>
    public enum SlotState { Available, InProgress, Completed, Locked, VIPLocked, Count }

    public static string SessionLength =>
        GameUtility.GetSimpleTimeSpanString(TimeSpan.FromHours(DesignData.instance.trainingTimeHours));

    private static Team club => Game.instance.player.team;

    private bool hasSetup => mSlotHeaders.Count > 0;

    public static string GetRewardText(Cricketer inTrainee) =>
        GameUtility.GetCardIcon(UIPlayerData.GetRarityForOvr(inTrainee.GetOverallForUI()))
        + $"x{DesignData.instance.trainingDuplicatesReward}";

    public static void SetupTrainButtons(UIFinancesButton[] inButtons, Cricketer? inTrainee, Action inOnTrain)
    {
        DesignData.instance.GetTrainingCost(inTrainee, out var money, out var influence);
        foreach (var button in inButtons)
            button.Setup(Texts.TrainAction.Localise(), money, influence, null, inOnTrain, null, inTrainee is not null);
    }

    public static void OnVIPMoreInfoButton() => UIVipDialogBox.Offer(Reenter);

    public static void Reenter() => UIManager.instance.RefreshCurrentScreen(refreshNavigation: false);

    /// <summary>
    /// A target that differs from the current slot makes the next SetupSlots go to that job's net.
    /// </summary>
    public void Setup(TrainingJob inTrainingJob) => mTargetSlot = inTrainingJob.slotIndex;

    /// <summary>
    /// A cricketer at the maximum upgrade counts as none. The chooser passes null when it is
    /// closed.
    /// </summary>
    public void Setup(Cricketer? inFootballer)
    {
        mSelectedTrainingFootballer = inFootballer?.IsMaxUpgrade() == false ? inFootballer : null;
        if (mHadPlayerOnEntry && inFootballer is null)
            SetupSlots();
    }

    public override void OnStart()
    {
        base.OnStart();
        scrollRect.onStartDrag += OnStartDrag;
        scrollRect.onEndDrag += OnEndDrag;
        footballerSelect.OnSelectFootballer += Setup;
        footballerSelect.OnStartTraining += OnStartTraining;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (!hasSetup)
            CreateSlots();

        SetupSlots();
    }

    /// <summary>
    /// The target is made equal to the current slot so that the next entry doesn't take an old one
    /// for a request. The scroll and drag flags are cleared because either would make SelectSlot
    /// return early.
    /// </summary>
    public override void OnExit()
    {
        (mSelectedTrainingFootballer, mTargetSlot) = (null, mCurrentSlot);
        hasTarget = mDragging = mHadPlayerOnEntry = false;
        footballerSelect.Hide();
        base.OnExit();
    }

    public override UIManager.NavigationResult OnBackButton()
    {
        if (trainingCompletePopup.Node.Active)
            trainingCompletePopup.OnContinueButton();
        else if (footballerSelect.Node.Active)
            footballerSelect.OnCloseButton();
        else
            return base.OnBackButton();

        return UIManager.NavigationResult.HandledByScreen;
    }

    public void OnSelectFootballerButton(int inSlotIndex) => footballerSelect.Show(inSlotIndex, null);

    public void OnStartTraining(int inSlotIndex)
    {
        if (mSelectedTrainingFootballer is { } trainee)
            Game.instance.trainingManager.StartTraining(inSlotIndex, trainee, mSlotHeaders[inSlotIndex].IsVIPSlot, Reenter);
        else
            Reenter();
    }

    public void OnClaimReward(int inFootballerID)
    {
        // Shows the card before completion is requested; the callback looks the cricketer up again
        // for his state after it.
        trainingCompletePopup.Setup(club.squadManager.GetCricketer(inFootballerID)!);
        Game.instance.trainingManager.CompleteTraining(inFootballerID, () =>
        {
            var trained = club.squadManager.GetCricketer(inFootballerID)!;
            trainingCompletePopup.SetupUpgradeFootballer(trained, DesignData.instance.trainingDuplicatesReward);
            trainingCompletePopup.Show();
        });
    }

    private void CreateSlots()
    {
        var capacities = DesignData.instance.trainingUnlockSlotCapacities;
        foreach (var slot in Enumerable.Range(0, capacities.Length + vipSlotCount))
        {
            var header = trainingSlotHeader.GetOrCreateItem<UITrainingScreenSlotHeader>(slot);
            // Past the end of the capacities ElementAtOrDefault gives 0: with 3 capacities and 1
            // VIP slot, slot 3 is a VIP net with requirement 0.
            header.Init(slot, capacities.ElementAtOrDefault(slot), inIsVIPSlot: slot >= capacities.Length);
            header.toggle.Group = toggleGroup;
            header.toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    SelectSlot(slot);
            };
            mSlotHeaders.Add(header);

            var content = trainingSlotContent.GetOrCreateItem<UITrainingScreenSlotContent>(slot);
            content.Init(header, OnSelectFootballerButton, OnStartTraining, OnClaimReward);
            mSlotContents.Add(content);
        }
    }

    private void SetupSlots()
    {
        mHadPlayerOnEntry = mSelectedTrainingFootballer is not null;
        foreach (var (header, content) in mSlotHeaders.Zip(mSlotContents))
        {
            // An ordinary net needs a job with its own index, while a VIP net takes the first VIP
            // job whatever its index.
            var job = club.trainingUserData.trainingJobs.Find(
                job => header.IsVIPSlot ? job.isVIPSlot : !job.isVIPSlot && job.slotIndex == header.SlotIndex);
            header.Setup(
                job is null ? mSelectedTrainingFootballer : club.squadManager.GetCricketer(job.footballerId), job, Capacity);
            content.Setup(header);
        }

        var free = mHadPlayerOnEntry ? mSlotHeaders.Find(header => header.State == SlotState.Available) : null;
        // A requested slot goes first, then the first free net if a cricketer was chosen
        // beforehand, then the current one. Before any page has been shown the current slot is -1,
        // which Max turns into 0.
        SelectSlot(mTargetSlot != mCurrentSlot ? mTargetSlot : free?.SlotIndex ?? Math.Max(mCurrentSlot, 0));
    }
}
