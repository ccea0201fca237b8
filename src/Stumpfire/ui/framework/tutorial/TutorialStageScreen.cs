/*
 * Moves a new manager from stage to stage: the continue button enters the current entry, which
 * receives OnReachedTutorialStage as a callback, and that raises a tutorial event. The listener
 * reacts to two kinds of event, by starting the current stage's match or by storing a new stage
 * index and redrawing the road. The index is kept in TutorialGameData rather than on the screen.
 * Events are heard only between OnEnter and OnExit.
 */
using static Stumpfire.Career.TutorialGameUtility;

namespace Stumpfire.UI;

/// <summary>
/// The road of five stages that a new manager walks. The script moves it on, and starts the stages' matches from it.
/// </summary>
public partial class TutorialStageScreen : UIScreen
{
    /// <summary>
    /// The position in this array is the stage index that the event sets, so the order must match
    /// the entries in stages.
    /// </summary>
    private static readonly string[] StageEvents =
        [
            Tutorial_Event_SetStage1,
            Tutorial_Event_SetStage2,
            Tutorial_Event_SetStage3,
            Tutorial_Event_SetStage4,
            Tutorial_Event_SetStage5,
        ];

    /// <summary>
    /// Keyed by zero-based stage index; 2 and 4 have no match. Each start calls the factory again
    /// and so gets fresh match data.
    /// </summary>
    private static readonly Dictionary<int, Func<SimData>> StageMatches = new()
    {
        [0] = () => new Tutorial_SimBatting(),
        [1] = () => new Tutorial_SimBowling(),
        [3] = () => new Tutorial_SimFullMatch(),
    };

    public UITutorialStageEntry[] stages = [];
    public Button continueButton = null!;
    public Button skipButton = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public UIPlayerData[] players = [];

    private static int stageIndex => TutorialGameData.StageIndex;

    public override void OnStart()
    {
        continueButton.Clicked += () => OnContinueButton();
        skipButton.Clicked += OnSkipTutorialMatchButton;
        UITutorialPopup_PlayerCard.ShowSamples(players);
        base.OnStart();
    }

    public override void OnEnter()
    {
        manager.RegisterTutorialEventListener(TutorialEventListener);
        scrollBehaviour.OnEnter();
        base.OnEnter();
        // Events may have been missed while the screen was not listening, so the road is redrawn
        // from the stored index.
        SetTutorialStage();
    }

    public override void OnUpdate()
    {
        scrollBehaviour.OnUpdate();
        base.OnUpdate();
    }

    public override void OnExit()
    {
        manager.UnregisterTutorialEventListener(TutorialEventListener);
        base.OnExit();
    }

    public override UIManager.NavigationResult OnContinueButton()
    {
        ProceedToStage();
        return UIManager.NavigationResult.HandledByScreen;
    }

    public void OnSkipTutorialMatchButton() => manager.SkipToNextCheckpoint();

    public void OnReachedTutorialStage() => manager.TriggerTutorialEvent(Tutorial_Event_ReachTutorialStage);

    private static void ExecuteStageMoveComplete(int inIndex)
    {
        if (StageMatches.TryGetValue(inIndex, out var create))
        {
            // The preset is stored first, so that it is in place when GoToMatch runs.
            SimManager.presetSimData = create();
            Game.instance.gameStateManager.GetState<NewGameState>().GoToMatch();
        }
    }

    private void TutorialEventListener(TutorialEvent inEvent)
    {
        if (inEvent.tutorialEventTypeName == Tutorial_Event_StartTutorialStage)
        {
            ExecuteStageMoveComplete(stageIndex);
        }
        else if (Array.IndexOf(StageEvents, inEvent.tutorialEventTypeName) is var stage and >= 0)
        {
            // IndexOf gives -1 for an unknown event, which the pattern rejects, so other events
            // leave the index alone.
            TutorialGameData.StageIndex = stage;
            SetTutorialStage();
        }
    }

    private void SetTutorialStage()
    {
        // With index 2, entries 0 and 1 are completed and 2 to 4 are locked; only MarkAsNext sets
        // entry 2 apart from the locked ones behind it.
        foreach (var (index, stage) in stages.Index())
        {
            stage.SetState(index < stageIndex ? UITutorialStageEntry.State.Completed : UITutorialStageEntry.State.Locked);
            stage.MarkAsNext(index == stageIndex);
        }

        // Only matches can be skipped: the pack and the club's name are needed afterwards.
        continueButton.Interactable = true;
        skipButton.Node.Active = StageMatches.ContainsKey(stageIndex);
        ScrollToStage();
    }

    private void ProceedToStage()
    {
        // Past the last entry there is no stage to enter and the lookups below would throw, so the
        // game state manager takes over.
        if (stageIndex >= stages.Length)
        {
            Game.instance.gameStateManager.OnContinueButton();
            return;
        }

        Log.Info($"ProceedToNextStage. CurrentIndex:{stageIndex} - {stages[stageIndex].Node.Name}");
        // Stays off until SetTutorialStage runs again, so a second click cannot enter the same
        // stage twice.
        continueButton.Interactable = false;
        stages[stageIndex].Enter(OnReachedTutorialStage);
        ScrollToStage();
    }

    /// <summary>
    /// The index is capped at the last entry: with five stages, index 5 scrolls to entry 4 instead
    /// of throwing.
    /// </summary>
    private void ScrollToStage() =>
        scrollBehaviour.SetScrollTarget(
            stages[Math.Min(stageIndex, stages.Length - 1)].Node, ScrollToBehaviourHLW.Mode.Vertical, instantUpdate: true);
}
