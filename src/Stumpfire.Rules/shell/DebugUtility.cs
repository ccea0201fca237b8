/*
 * Keeps process-wide switches, overrides and a few tuning constants as static members that callers
 * read and set directly. When the class initialises, reflection copies the value of each public
 * writable field into a snapshot, and Reset writes that snapshot back. A new switch is covered
 * without further code if it is a public, non-readonly field declared above the snapshot; below
 * it, the default of its type would be recorded instead of its initialiser. Readonly arrays fall
 * outside the snapshot, so Reset must clear each one itself.
 */
using System.Reflection;

namespace Stumpfire.Rules.Shell;

/// <summary>The developer and presentation switches.</summary>
public static partial class DebugUtility
{
    public const float minMovementDistanceBeforeApplyingOrderToFootballer = 0.05f;
    public const int strategySlotCount = 3;
    public const float maxXStrategyDriftPerframe = 0f;
    public const float maxYStrategyDriftPerframe = 0f;
    public const float minTimeGapBetwenHighlights = 7.5f;
    public const int playerContractNegotiationAttempts = 5;
    public const float spaceRadiusSize = 0.2f;

    // The app and its tools
    public static bool isPlaying;
    public static bool runningCriteriaInEditor;
    public static bool matchTestingRunning;
    public static bool simulatingTutorial;
    public static bool showDebugData;
    public static bool testNotch;

    // The career
    public static bool showAllBundles;
    public static bool testingPrizeShot;
    public static bool testingPreRegisterUser;
    public static bool skipStartGameIntro;
    public static bool showTutorials;
    public static bool testingStadiumConversion;
    public static bool testingTwetSelection;
    public static bool forceNewsEventsInLeague;
    public static bool disableStadiumGeneration;
    public static bool useLongDynamicLinks;

    // Matches
    public static bool skipMatches;
    public static bool autoSelectPlayers;
    public static bool forcePlayHome;
    public static bool showHiddenOVR;
    public static bool triggerInjury;
    public static bool isOnlineMatch;
    public static bool use3DPlayers;
    public static bool forcePenalties;
    public static bool forceCoinFlip;
    public static bool speedUpMatch;
    public static bool slowDownMatch;
    public static bool speedUpHighlights;
    public static bool reverseHighlights;
    public static bool saveHighlights;
    public static bool normalizedFormAndNoOutOfPositionPenalties;
    public static bool disableShotOverride;
    public static bool equalizeAllFootballerStats;
    public static bool fastTestMatchHighlights;
    public static bool boostPlayerTeam;

    // On unless switched off
    public static bool useAI = true;
    public static bool useAIForPlayer = true;
    public static bool enableHighlights = true;
    public static bool enableCrowdBars = true;
    public static bool startBatting = true;
    public static bool allowReconnecting = true;
    public static bool enableHighlightsSteeringControllers = true;
    public static bool useMatchInputs = true;
    public static bool randomizeMatchSeed = true;
    public static bool useFullPitch = true;
    public static bool clearMemory = true;

    public static int editorCriteriaHighestLeagueID;
    public static int starsUnlocked;
    /// <summary>
    /// This and the next two start at -1, so Reset brings back -1 and not 0.
    /// </summary>
    public static int dspOverride = -1;
    public static int totalValueOverride = -1;
    public static int installDayOverride = -1;
    public static readonly bool[] overrideExpertise = new bool[2];
    /// <summary>
    /// Only the outer array is allocated: both slots hold null until a caller stores an array, so
    /// check a slot before indexing into it.
    /// </summary>
    public static readonly int[]?[] overridenExpertise = new int[2][];

    // Declared last, so that it sees every start value above.
    private static readonly (FieldInfo Switch, object? Value)[] mStartValues =
    [
        .. typeof(DebugUtility).GetFields()
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>Puts every switch back to its start value.</summary>
    public static void Reset()
    {
        // Static fields have no target object, hence the null. A useAI turned off goes back to
        // true, and a dspOverride of 40 goes back to -1.
        foreach (var (field, value) in mStartValues)
            field.SetValue(null, value);

        // Cleared in place, so code that holds either array sees the reset too: the flags become
        // false and the inner arrays null.
        Array.Clear(overrideExpertise);
        Array.Clear(overridenExpertise);
    }
}
