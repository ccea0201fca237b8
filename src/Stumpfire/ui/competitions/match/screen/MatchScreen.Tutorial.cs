namespace Stumpfire.UI;

using static Stumpfire.Match.SimTeam;

// How the tutorial's script steers a match.
public partial class MatchScreen
{
    private const string MatchLoadedEvent = "Tutorial_MatchLoaded";
    private const string MatchEndedEvent = "Tutorial_MatchEnded";

    private static readonly Dictionary<string, Action<MatchScreen>> TutorialCommands = new()
    {
        ["Tutorial_SetSpeed1"] = screen => screen.SetSpeed(MatchSpeed.Normal),
        ["Tutorial_SetSpeed10"] = screen => screen.SetSpeed(MatchSpeed.Fast),
        ["Tutorial_DisableStancePick"] = screen => screen.EnableStancePick(false),
        ["Tutorial_EnableStancePick"] = screen => screen.EnableStancePick(true),
        ["Tutorial_DisableFieldPick"] = screen => screen.fieldSetupPickerWidget.EnableFieldPick(false),
        ["Tutorial_EnableFieldPick"] = screen => screen.fieldSetupPickerWidget.EnableFieldPick(true),
        ["Tutorial_SetFieldDefensive"] = _ => playerSide.ForceFieldSetup(FieldSetup.Defensive),
        ["Tutorial_SetFieldBalanced"] = _ => playerSide.ForceFieldSetup(FieldSetup.Balanced),
        ["Tutorial_SetFieldAttacking"] = _ => playerSide.ForceFieldSetup(FieldSetup.Attacking),
        ["Tutorial_SetStanceCautious"] = _ => playerSide.ForceStance(Stance.Cautious),
        ["Tutorial_SetStanceSteady"] = _ => playerSide.ForceStance(Stance.Steady),
        ["Tutorial_SetStanceBold"] = _ => playerSide.ForceStance(Stance.Bold),
        ["Tutorial_EmptyEnergy"] = _ => playerSide.ForceEnergyBar(false),
        ["Tutorial_FullEnergy"] = _ => playerSide.ForceEnergyBar(true),
        ["Tutorial_SetBowlingGuardFull"] = _ => playerSide.ForceGuardFull(),
        ["Tutorial_ResetBowlerOverBowled"] = _ => playerSide.ForceResetBowlerOverBowled(),
        ["Tutorial_SetActiveBatter1"] = _ => playerSide.ForceActiveBatter(true),
        ["Tutorial_SetActiveBatter2"] = _ => playerSide.ForceActiveBatter(false),
        ["Tutorial_DisableAutoSelect"] = _ => SimManager.autoSelectPlayers = false,
        ["Tutorial_EnableAutoSelect"] = _ => SimManager.autoSelectPlayers = true,
        ["Tutorial_PauseMatch"] = _ => driver.Pause(SimManager.PauseSource.Tutorial),
        ["Tutorial_ResumeMatch"] = _ => driver.UnPause(SimManager.PauseSource.Tutorial),
        ["Tutorial_GoToTutorialStage"] = _ => LeaveForTutorialStage(),
    };

    private static TutorialManager tutorial => Game.instance.tutorialManager;

    public void TutorialEventListener(TutorialEvent inEvent)
    {
        if (!TutorialCommands.TryGetValue(inEvent.tutorialEventTypeName, out var command))
            return;

        command(this);
        mShownMoment = default;
    }

    private static void LeaveForTutorialStage()
    {
        Game.instance.OnMatchEnd();
        UIManager.instance.ChangeScreen<LoadingScreen>(true);
        Game.instance.gameStateManager.ChangeState(GameState.State.NewGameState);
    }

    private void EnableStancePick(bool inEnable)
    {
        bowlerStancePicker.EnableStancePick(inEnable);
        stancePickerWidget.EnableStancePick(inEnable);
    }
}
