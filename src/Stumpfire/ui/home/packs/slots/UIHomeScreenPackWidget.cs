/*
 * Shows the pack job of one slot and passes the player's taps on. Setup reads the job, derives a
 * State from it and lets SetState show the matching face. After that the widget makes one change
 * by itself, from Timer to Open in OnFrame; other changes need a new Setup, which a refresh of the
 * screen can bring. Starting and opening go straight to the pack manager, while the locked and
 * timer faces raise OnClick with the slot index.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.MatchPackSlots;

namespace Stumpfire.UI;

/// <summary>A slot for a pack that a match has earned: started, waited for, then opened.</summary>
public partial class UIHomeScreenPackWidget : Component
{
    public Node[] stateContainers = [];
    public Label[] time = [];
    public MatchCountWidget[] matchCountWidgets = [];
    public Button startButton = null!, lockedButton = null!, openButton = null!;
    public UIRushTimerButton rushTimer = null!;
    public Image[] packImages = [];

    private int mSlotIndex;
    private MatchRewardPackJob? mJob;
    private State mState;

    public event Action<int>? OnClick;

    public enum State { Empty, Next, Start, Locked, Timer, Open }

    public void Setup(int inSlotIndex, Action<int>? inOnClick)
    {
        (OnClick, mSlotIndex, mJob) = (inOnClick, inSlotIndex, JobAt(inSlotIndex));
        SetSpriteOptional(packImages, PackOf(mJob?.packID)?.GetPackIcon(0));
        SetState(StateOf(mJob));
    }

    public void SetState(State inState)
    {
        mState = inState;
        SetActive(stateContainers, true, (int)inState);
        // An empty slot has no time or matches to show, so its face is all that needs switching.
        if (mJob is null)
            return;

        SetTextOptional(time, Amounts.TimeLeft(mJob.GetTimeTillCompleted()));
        // With 2 matches complete, markers 0 and 1 are ticked and the rest stay open.
        foreach (var (match, marker) in matchCountWidgets.Index())
            marker.SetCompleted(match < mJob.completeCount);

        if (inState == State.Timer)
            rushTimer.ShowJob(mJob);
    }

    public void OnStartButton() => packs.StartMatchRewardPack(mSlotIndex, () => UIManager.instance.RefreshCurrentScreen());

    /// <summary>Nothing is spent from the slot itself: its dialog asks first.</summary>
    public void OnRushButton() => OnClick?.Invoke(mSlotIndex);

    public void OnOpenButton() => packs.OpenMatchRewardPack(mSlotIndex, Reveal(mJob!));

    protected override void OnCreated()
    {
        startButton.Clicked += OnStartButton;
        lockedButton.Clicked += OnRushButton;
        openButton.Clicked += OnOpenButton;
        // The second argument is the advert handler, which the slot does without; both others lead
        // to OnClick.
        rushTimer.Setup(OnRushButton, null, OnRushButton);
    }

    protected override void OnFrame()
    {
        // The job can be taken as present here because StateOf gives Timer only for a job that
        // exists.
        if (mState == State.Timer && mJob!.IsComplete())
            SetState(State.Open);
    }

    /// <summary>
    /// The order of the cases matters. A started job is caught before the search for started jobs,
    /// which would otherwise find the job itself and lock it. If 3 matches are needed, 2 give Next;
    /// with 3, the pack is Locked while another job has started, and Start if none has.
    /// </summary>
    private static State StateOf(MatchRewardPackJob? inJob) => inJob switch
    {
        null => State.Empty,
        _ when inJob.completeCount < DesignData.instance.matchPackCompleteCount => State.Next,
        _ when inJob.HasStarted() => inJob.IsComplete() ? State.Open : State.Timer,
        _ => packs.userData.matchRewards.Any(job => job?.HasStarted() == true) ? State.Locked : State.Start,
    };

    /// <summary>The marker of one match that the pack needs.</summary>
    public record MatchCountWidget(Node emptyContainer, Node completedContainer)
    {
        public void SetCompleted(bool inIsCompleted) =>
            (completedContainer.Active, emptyContainer.Active) = (inIsCompleted, !inIsCompleted);
    }
}
