/*
 * Shows a net's tab and works out the state that the page copies. Init fixes the index,
 * requirement and kind; each Setup then stores cricketer and job, names the tab and derives the
 * state, and SetState shows the matching block. The timer is refreshed on each state change and
 * each frame, but the step from InProgress to Completed during a session comes from the page.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.TrainingScreen;

namespace Stumpfire.UI;

/// <summary>The tab of one net: who is in it and for how long. It works out the net's state.</summary>
public class UITrainingScreenSlotHeader : Component
{
    public Node[] StateContainers = [], VIPSlotContainers = [];
    public Label slotText = null!, remainingTimeText = null!;
    public Image[] portraits = [], teamColorImages = [];
    public Slider progressBar = null!;
    public Toggle toggle = null!;

    public bool IsVIPSlot { get; private set; }

    public int SlotIndex { get; private set; }

    public int UnlockCapacity { get; private set; }

    public string SlotName { get; private set; } = "";

    public SlotState State { get; private set; } = SlotState.Count;

    public Cricketer? Footballer { get; private set; }

    public TrainingJob? TrainingJob { get; private set; }

    public Node Build()
    {
        // Indexed by SlotState, so the order must follow the enum; the last two, for Locked and
        // VIPLocked, look alike.
        StateContainers =
        [
            Status(Icon("plus-circle", 56), Body(Texts.TrainingSlotFree)),
            Status(
                Face(),
                Column(Strong().FontSize(27).As(out remainingTimeText), Meter(Palette.Gain, 12).As(out progressBar))
                    .Gap(4).Flex()),
            Status(Face(), Strong(Texts.TrainingSlotReady), AlertDot()),
            Status(Icon("lock-simple", 48), Body(Texts.TrainingSlotLocked)),
            Status(Icon("lock-simple", 48), Body(Texts.TrainingSlotLocked)),
        ];
        var name = Row(
            Icon("crown-simple", 32, Palette.Money).Into(ref VIPSlotContainers), Heading().FontSize(32).As(out slotText));
        return TabOf(Column(name.Centred(), Layers(StateContainers).Height(72)).Gap(4).Pad(Space.Small, 6))
            .As(out toggle).With(this);
    }

    public void Init(int inSlotIndex, int inUnlockCapacity, bool inIsVIPSlot)
    {
        (SlotIndex, UnlockCapacity, IsVIPSlot) = (inSlotIndex, inUnlockCapacity, inIsVIPSlot);
        Node.Named($"net{inSlotIndex}").Active = true;
    }

    public void Setup(Cricketer? inFootballer, TrainingJob? inTrainingJob, int inCapacity)
    {
        (Footballer, TrainingJob) = (inFootballer, inTrainingJob);
        inFootballer?.LoadPortrait(sprite => SetSpriteOptional(portraits, sprite));
        SetColor(teamColorImages, inFootballer?.team?.GetTeamColor() ?? Color.White);
        // Shared parser state, set before Localise makes the name; slot 0 is passed as 1.
        StringVariableParser.intValue1 = SlotIndex + 1;
        slotText.Text = SlotName = (IsVIPSlot ? Texts.TrainingVipSlotName : Texts.TrainingSlotName).Localise();
        // The order of the cases matters. A VIP net without a job is VIPLocked before capacity is
        // looked at, and capacity is tested before the job: with capacity 5000 and a requirement
        // of 8000, the net is Locked even if it has a job.
        SetState(inTrainingJob switch
        {
            null when IsVIPSlot => SlotState.VIPLocked,
            _ when inCapacity < UnlockCapacity => SlotState.Locked,
            null => SlotState.Available,
            _ => inTrainingJob.IsComplete() ? SlotState.Completed : SlotState.InProgress,
        });
    }

    public void SetState(SlotState inState)
    {
        State = inState;
        SetActive(StateContainers, true, (int)inState);
        SetActive(VIPSlotContainers, IsVIPSlot);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        // Without a job the bar and the text keep their last values, which sit in the InProgress
        // block alone.
        if (TrainingJob is null)
            return;

        progressBar.NormalizedValue = TrainingJob.GetProgress01();
        remainingTimeText.Text = Amounts.TimeLeft(TrainingJob.GetTimeTillCompleted());
    }

    /// <summary>
    /// Doesn't redraw: the blocks stay as they are until the next Setup or SetState.
    /// </summary>
    public void ResetState() => (TrainingJob, State) = (null, SlotState.Count);

    protected override void OnFrame() => UpdateTimer();

    private static Node Status(params Node[] inContent) => Row(inContent).Gap(12).Centred();

    /// <summary>
    /// Each call adds to the two arrays, so Setup reaches the faces of both the running and the
    /// finished block.
    /// </summary>
    private Node Face() =>
        Layers(Shape(Color.White).Into(ref teamColorImages), Picture().Into(ref portraits)).Sized(72).Clipped(36);
}
