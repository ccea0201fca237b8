/*
 * Lets the player pick a trainee for one net. Show stores the net, then gathers and sorts the
 * cricketers who can train, and SetupFootballers splits those of the current position into
 * starters and bench. Choosing an entry runs SelectFootballer, which prices the train button and
 * tells the screen; that button then raises OnStartTraining with the stored net. Position tabs
 * refill the grids from the same list, so Show has to run first.
 */
namespace Stumpfire.UI;

/// <summary>Offers the cricketers who can train, one position at a time.</summary>
public class UITrainingScreenFootballerSelectWidget : Component
{
    public Button[] closeButton = [];
    public GridList startingGrid = null!, subsGrid = null!;
    public UIFinancesButton[] trainButtons = [];
    public Label[] trainingTimeRequired = [];
    public Toggle[] positionToggles = [];
    public ToggleGroup toggleGroup = null!;
    public Node[] canStartTrainingContainers = [];
    public List<UITrainingScreenFootballerSelectEntry> entries = [];

    /// <summary>
    /// Count means that no position has been shown yet. Show then starts with batters, and later
    /// openings keep the last position.
    /// </summary>
    private Cricketer.Position mCurrentDisplay = Cricketer.Position.Count;
    private Cricketer? mSelectedFootballer;
    private int mSelectedSlotIndex;
    private List<Cricketer> mFootballers = [];
    private Node mNobody = null!;

    /// <summary>
    /// Passes null when the chooser is closed by OnCloseButton, so that the listener drops its
    /// trainee; Hide alone doesn't raise it.
    /// </summary>
    public event Action<Cricketer?>? OnSelectFootballer;

    public event Action<int>? OnStartTraining;

    private static SquadManager squad => Game.instance.player.team.squadManager;

    public Node Build() =>
        Modal(
                TitleRow(Texts.ChooseCricketer, CloseCross().OnTap(OnCloseButton).Into(ref closeButton)),
                PositionTabs.Build(out positionToggles),
                Scroll(
                        Group(Texts.SquadStarters, out startingGrid),
                        Group(Texts.SquadBench, out subsGrid),
                        EmptyState("barbell", Texts.TrainingNobody).As(out mNobody))
                    .Height(1090).Flex(0).With(new ToggleGroup(), out toggleGroup),
                Fact(Texts.TrainingTakes, Strong().Into(ref trainingTimeRequired)),
                TextButton(Surface.Go, Texts.TrainAction).Set<Button>(button => button.Interactable = false)
                    .Into(ref canStartTrainingContainers),
                new UIFinancesButton().Build().Called("trainButton").Into(ref trainButtons).Into(ref canStartTrainingContainers))
            .AsPopup().OnBackKey(OnCloseButton).With(this);

    public void Show(int inSlotIndex, Cricketer? inSelectedFootballer)
    {
        (mSelectedSlotIndex, mSelectedFootballer, Node.Active) = (inSlotIndex, inSelectedFootballer, true);
        // Index 0 is the plain button that can't be pressed and 1 the priced one, in the order in
        // which Build adds them.
        InterfaceUtility.SetActive(canStartTrainingContainers, true, inSelectedFootballer is null ? 0 : 1);
        InterfaceUtility.SetTextOptional(trainingTimeRequired, TrainingScreen.SessionLength);
        mFootballers = squad.cricketers.FindAll(member => member.GetTrainingJob() is null && !member.IsMaxUpgrade());
        // Sorting once here is enough, as Where and ToLookup keep the order within each group.
        PlayerSortUtility.SortPlayers(mFootballers, PlayerSortUtility.SortMode.OVR, inAscending: false);
        if (mCurrentDisplay == Cricketer.Position.Count)
        {
            mCurrentDisplay = Cricketer.Position.Batter;
            // Set silently because SetupFootballers runs below anyway, and the handler would fill
            // the grids a second time.
            positionToggles[(int)mCurrentDisplay].SetSilently(true);
        }

        SetupFootballers();
    }

    public void SetupFootballers()
    {
        entries.Clear();
        toggleGroup.SwitchAllOff();
        // A lookup gives an empty sequence for a missing key, so a position without starters needs
        // no special case.
        var byStarting = mFootballers.Where(member => member.data.position == mCurrentDisplay)
            .ToLookup(member => squad.IsStartingElevenPlayer(member.databaseId));
        Fill(startingGrid, byStarting[true]);
        Fill(subsGrid, byStarting[false]);
        mNobody.Active = entries.Count == 0;
    }

    public void SelectFootballer(Cricketer inFootballer)
    {
        mSelectedFootballer = inFootballer;
        InterfaceUtility.SetActive(canStartTrainingContainers, true, 1);
        TrainingScreen.SetupTrainButtons(trainButtons, inFootballer, () => OnStartTraining?.Invoke(mSelectedSlotIndex));
        OnSelectFootballer?.Invoke(inFootballer);
    }

    public void OnPositionToggled(Toggle inToggle, int inPosIndex, bool inIsOn)
    {
        // A tab going off is ignored, or it would fill the grids for the position being left.
        if (!inIsOn)
            return;

        mCurrentDisplay = (Cricketer.Position)inPosIndex;
        SetupFootballers();
    }

    public void OnCloseButton()
    {
        OnSelectFootballer?.Invoke(null);
        Hide();
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreated() => PositionTabs.Bind(positionToggles, OnPositionToggled);

    private static Node Group(Words inName, out GridList outGrid) =>
        Column(SectionLabel(inName), Grid(4).Listing(out outGrid, () => new UITrainingScreenFootballerSelectEntry().Build()));

    private void Fill(GridList inGrid, IEnumerable<Cricketer> inMembers)
    {
        inGrid.Fill(inMembers, (UITrainingScreenFootballerSelectEntry entry, Cricketer member) =>
        {
            // Entries are counted across both grids: after four starters, the first on the bench
            // is trainee4. This relies on the list being cleared before the first Fill.
            entry.Node.Name = $"trainee{entries.Count}";
            entry.toggle.Group = toggleGroup;
            // Matching by id lights the chosen cricketer again when his position comes back; with
            // nobody chosen, the comparison with null is false.
            entry.Setup(member, member.databaseId == mSelectedFootballer?.databaseId, SelectFootballer);
            entries.Add(entry);
        });
        // The parent also holds the section label, so an empty group loses its heading too.
        inGrid.Node.Parent!.Active = inGrid.nextIndex > 0;
    }
}

/// <summary>A cricketer who can train, with the cards that he would earn.</summary>
public class UITrainingScreenFootballerSelectEntry : UICricketerChoice
{
    public Label duplicateText = null!;

    public Node Build()
    {
        var card = new UIPlayerData();
        return Assemble(card.BuildSmall(card.UpgradeBarPart(), Strong().FontSize(26).Centred().As(out duplicateText)));
    }

    public override void Setup(Cricketer footballer, bool toggleState, Action<Cricketer>? inCallback)
    {
        base.Setup(footballer, toggleState, inCallback);
        duplicateText.Text = TrainingScreen.GetRewardText(footballer);
    }
}
