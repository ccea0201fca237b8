/*
 * Names the events that pass between the tutorial script and the game, and gathers them into one
 * array. Tutorial_Events finds the constants by reflection: it keeps public static fields whose
 * name starts with "Tutorial_Event_" and takes their values, so a new constant with that prefix
 * joins the list by itself. Such a field must be a const, because GetRawConstantValue fails on
 * anything else. The array's own name has an "s" where the prefix has an underscore, so it does
 * not match itself. Reflection promises no order, so look entries up by value, not by position.
 */
using System.Reflection;

namespace Stumpfire.Career;

public static partial class TutorialGameUtility
{
    /// <summary>
    /// A step becomes current only in TutorialManager.OnUpdate, once its scene is ready. An event
    /// raised before that finds no current step and reaches no listener, so timing matters for a
    /// step that waits on this one.
    /// </summary>
    public const string Tutorial_Event_ScreenLoaded = "Tutorial_ScreenLoaded";
    public const string Tutorial_Event_PauseMatch = "Tutorial_PauseMatch";
    public const string Tutorial_Event_ResumeMatch = "Tutorial_ResumeMatch";
    public const string Tutorial_Event_MatchLoaded = "Tutorial_MatchLoaded";
    public const string Tutorial_Event_MatchEnded = "Tutorial_MatchEnded";
    /// <summary>
    /// The value says GoTo where the constant says BackTo. Listeners receive the value, so text
    /// that names this event must use "Tutorial_GoToTutorialStage".
    /// </summary>
    public const string Tutorial_Event_BackToTutorialStage = "Tutorial_GoToTutorialStage";
    public const string Tutorial_Event_BallCompleted = "Tutorial_BallCompleted";
    public const string Tutorial_Event_NextBall = "Tutorial_NextBall";
    public const string Tutorial_Event_OverCompleted = "Tutorial_OverCompleted";
    public const string Tutorial_Event_NextOver = "Tutorial_NextOver";
    public const string Tutorial_Event_EmptyEnergy = "Tutorial_EmptyEnergy";
    public const string Tutorial_Event_FullEnergy = "Tutorial_FullEnergy";
    /// <summary>
    /// A TutorialEvent carries a name and two ids but no argument, so each choice of batter,
    /// stance, field or speed needs an event name of its own.
    /// </summary>
    public const string Tutorial_Event_SetActiveBatter1 = "Tutorial_SetActiveBatter1";
    public const string Tutorial_Event_SetActiveBatter2 = "Tutorial_SetActiveBatter2";
    public const string Tutorial_Event_SetStanceCautious = "Tutorial_SetStanceCautious";
    public const string Tutorial_Event_SetStanceSteady = "Tutorial_SetStanceSteady";
    public const string Tutorial_Event_SetStanceBold = "Tutorial_SetStanceBold";
    public const string Tutorial_Event_EnableStancePick = "Tutorial_EnableStancePick";
    public const string Tutorial_Event_DisableStancePick = "Tutorial_DisableStancePick";
    public const string Tutorial_Event_SetFieldDefensive = "Tutorial_SetFieldDefensive";
    public const string Tutorial_Event_SetFieldBalanced = "Tutorial_SetFieldBalanced";
    public const string Tutorial_Event_SetFieldAttacking = "Tutorial_SetFieldAttacking";
    public const string Tutorial_Event_EnableFieldPick = "Tutorial_EnableFieldPick";
    public const string Tutorial_Event_DisableFieldPick = "Tutorial_DisableFieldPick";
    public const string Tutorial_Event_SetSpeed1 = "Tutorial_SetSpeed1";
    public const string Tutorial_Event_SetSpeed10 = "Tutorial_SetSpeed10";
    public const string Tutorial_Event_SetBowlingGuardFull = "Tutorial_SetBowlingGuardFull";
    public const string Tutorial_Event_ResetBowlerOverBowled = "Tutorial_ResetBowlerOverBowled";
    public const string Tutorial_Event_EnableAutoSelect = "Tutorial_EnableAutoSelect";
    public const string Tutorial_Event_DisableAutoSelect = "Tutorial_DisableAutoSelect";
    public const string Tutorial_Event_ReachTutorialStage = "Tutorial_ReachTutorialStage";
    public const string Tutorial_Event_StartTutorialStage = "Tutorial_StartTutorialStage";
    /// <summary>
    /// The number is part of the name for the same reason: another stage needs another constant
    /// here as well as code that responds to it.
    /// </summary>
    public const string Tutorial_Event_SetStage1 = "Tutorial_SetStage1";
    public const string Tutorial_Event_SetStage2 = "Tutorial_SetStage2";
    public const string Tutorial_Event_SetStage3 = "Tutorial_SetStage3";
    public const string Tutorial_Event_SetStage4 = "Tutorial_SetStage4";
    public const string Tutorial_Event_SetStage5 = "Tutorial_SetStage5";
    public const string Tutorial_Event_CreateTeamCompleted = "Tutorial_CreateTeamCompleted";
    public const string Tutorial_Event_EnableTutorialPack = "Tutorial_EnableTutorialPack";
    public const string Tutorial_Event_DisableTutorialPack = "Tutorial_DisableTutorialPack";
    public const string Tutorial_Event_OpenTutorialPack = "Tutorial_OpenTutorialPack";
    public const string Tutorial_Event_ScrollToBench = "Tutorial_ScrollToBench";
    public const string Tutorial_Event_PackRevealCompleted = "Tutorial_PackRevealCompleted";
    public const string Tutorial_Event_SetMatch1 = "Tutorial_SetMatch1";
    public const string Tutorial_Event_SetMatch2 = "Tutorial_SetMatch2";
    public const string Tutorial_Event_SetMatch3 = "Tutorial_SetMatch3";
    public const string Tutorial_Event_SetMatch4 = "Tutorial_SetMatch4";
    public const string Tutorial_Event_SetMatch5 = "Tutorial_SetMatch5";
    public const string Tutorial_Event_EnableSeriesFixtures = "Tutorial_EnableSeriesFixtures";
    public const string Tutorial_Event_DisableSeriesFixtures = "Tutorial_DisableSeriesFixtures";

    /// <summary>Every event that the script may raise or wait for.</summary>
    public static readonly string[] Tutorial_Events =
    [
        .. typeof(TutorialGameUtility).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("Tutorial_Event_", StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!),
    ];
}
