/*
 * Lets the tutorial's script act on a running match through named events. TutorialEventListener
 * looks the name up in TutorialCommands, runs the action found on this screen, the player's side
 * or the simulation, and then forces the panels to be redrawn. Names without an entry pass by
 * without effect.
 */
using static Stumpfire.Career.TutorialGameUtility;
using static Stumpfire.Rules.Match.SimTeam;

namespace Stumpfire.UI;

// How the tutorial's script steers a match.
public partial class MatchScreen
{
    /// <summary>
    /// The table is static and outlives any one screen, so actions that need the screen receive it
    /// as an argument rather than capture it. The others read playerSide and driver when they run,
    /// not when the table is built. A repeated key would silently replace the earlier entry. Pause
    /// and resume must name the same source, which differs from the PlayerInput that the skip
    /// button lifts.
    /// </summary>
    private static readonly Dictionary<string, Action<MatchScreen>> TutorialCommands = new()
    {
        [Tutorial_Event_SetSpeed1] = screen => screen.SetSpeed(MatchSpeed.Normal),
        [Tutorial_Event_SetSpeed10] = screen => screen.SetSpeed(MatchSpeed.Fast),
        [Tutorial_Event_DisableStancePick] = screen => screen.EnableStancePick(false),
        [Tutorial_Event_EnableStancePick] = screen => screen.EnableStancePick(true),
        [Tutorial_Event_DisableFieldPick] = screen => screen.fieldSetupPickerWidget.EnableFieldPick(false),
        [Tutorial_Event_EnableFieldPick] = screen => screen.fieldSetupPickerWidget.EnableFieldPick(true),
        [Tutorial_Event_SetFieldDefensive] = _ => playerSide.ForceFieldSetup(FieldSetup.Defensive),
        [Tutorial_Event_SetFieldBalanced] = _ => playerSide.ForceFieldSetup(FieldSetup.Balanced),
        [Tutorial_Event_SetFieldAttacking] = _ => playerSide.ForceFieldSetup(FieldSetup.Attacking),
        [Tutorial_Event_SetStanceCautious] = _ => playerSide.ForceStance(Stance.Cautious),
        [Tutorial_Event_SetStanceSteady] = _ => playerSide.ForceStance(Stance.Steady),
        [Tutorial_Event_SetStanceBold] = _ => playerSide.ForceStance(Stance.Bold),
        [Tutorial_Event_EmptyEnergy] = _ => playerSide.ForceEnergyBar(false),
        [Tutorial_Event_FullEnergy] = _ => playerSide.ForceEnergyBar(true),
        [Tutorial_Event_SetBowlingGuardFull] = _ => playerSide.ForceGuardFull(),
        [Tutorial_Event_ResetBowlerOverBowled] = _ => playerSide.ForceResetBowlerOverBowled(),
        [Tutorial_Event_SetActiveBatter1] = _ => playerSide.ForceActiveBatter(true),
        [Tutorial_Event_SetActiveBatter2] = _ => playerSide.ForceActiveBatter(false),
        [Tutorial_Event_DisableAutoSelect] = _ => SimManager.autoSelectPlayers = false,
        [Tutorial_Event_EnableAutoSelect] = _ => SimManager.autoSelectPlayers = true,
        [Tutorial_Event_PauseMatch] = _ => driver.Pause(SimManager.PauseSource.Tutorial),
        [Tutorial_Event_ResumeMatch] = _ => driver.UnPause(SimManager.PauseSource.Tutorial),
        [Tutorial_Event_BackToTutorialStage] = _ => LeaveForTutorialStage(),
    };

    private static TutorialManager tutorial => Game.instance.tutorialManager;

    public void TutorialEventListener(TutorialEvent inEvent)
    {
        // Not every tutorial event is a command: Tutorial_Event_MatchEnded, which this class
        // itself triggers, has no entry.
        if (!TutorialCommands.TryGetValue(inEvent.tutorialEventTypeName, out var command))
            return;

        command(this);
        // A forced stance or energy bar need not alter the MatchMoment, so forgetting the last one
        // makes the next RefreshPanelsIfChanged draw again.
        mShownMoment = default;
    }

    private static void LeaveForTutorialStage()
    {
        // Leaves without going through matchState, so neither ReportResult nor OnResultSeen plays
        // a part. The loading screen is put up before the state changes.
        Game.instance.OnMatchEnd();
        UIManager.instance.ChangeScreen<LoadingScreen>(true);
        Game.instance.gameStateManager.ChangeState(CareerStates.State.NewGameState);
    }

    private void EnableStancePick(bool inEnable)
    {
        // Both pickers are set, whoever is batting, so the setting still holds after the sides
        // change over.
        bowlerStancePicker.EnableStancePick(inEnable);
        stancePickerWidget.EnableStancePick(inEnable);
    }
}
