/*
 * Supplies the values that a path can start from. Root looks first at the slots of
 * StringVariableParser, then at constants and random draws, and leaves the rest to
 * RunningGame.CareerRoot. The slots are shared static state, so they must be filled before a path
 * that reads them is resolved, and a later write changes what the same path gives.
 */
namespace Stumpfire.Rules.Core;

// The steps that need no input.
public static partial class CriteriaEnum
{
    /// <summary>
    /// Read afresh on each use, so a step sees whichever set of databases is current at that
    /// moment.
    /// </summary>
    private static Databases databases => Databases.current;

    /// <summary>
    /// A step listed here never reaches CareerRoot, so adding an arm overrides any answer from
    /// there. GetData also comes here with an input that no family claims, and that input is then
    /// ignored. FootballerID is null unless the subject is a Cricketer.
    /// </summary>
    private static object? Root(Criteria inCriteria) => inCriteria switch
    {
        // The slots of StringVariableParser.
        Criteria.Number or Criteria.number => StringVariableParser.intValue1,
        Criteria.Number2 or Criteria.number2 => StringVariableParser.intValue2,
        Criteria.Number3 or Criteria.number3 => StringVariableParser.intValue3,
        Criteria.FloatingPoint => StringVariableParser.floatValue1,
        Criteria.String1 or Criteria.String or Criteria.Variable or Criteria.TraitName => StringVariableParser.stringValue1,
        Criteria.String2 or Criteria.DilemmaImpact => StringVariableParser.stringValue2,
        Criteria.Subject or Criteria.Scout => StringVariableParser.subject,
        Criteria.Subject2 => StringVariableParser.subject2,
        Criteria.SubjectTeam => StringVariableParser.subjectTeam,
        Criteria.FootballerID => (StringVariableParser.subject as Cricketer)?.databaseId,

        // Constants, most of them to compare with.
        Criteria.Win => MatchHistoryEntry.Result.Win,
        Criteria.Draw => MatchHistoryEntry.Result.Draw,
        Criteria.Loss => MatchHistoryEntry.Result.Lose,
        Criteria.Champion => LeaguesDatabase.PointZone.Champion,
        Criteria.Promotion => LeaguesDatabase.PointZone.Promotion,
        Criteria.Relegation => LeaguesDatabase.PointZone.Relegation,
        Criteria.SeasonResultNone => LeaguesDatabase.PointZone.None,
        Criteria.Weather => Weather.Weater.Sunny,
        Criteria.WentToPhysio => true,
        Criteria.NewPlayerTimerActive => false,
        Criteria.LoginCountModulo => 0,
        Criteria.PreviousMatch or Criteria.PreviousLeague => null,

        // Drawn anew each time.
        Criteria.RandomRoll01 => RandomUtility.GetRandom01(),
        Criteria.MediaPerson or Criteria.RandomMediaOutlet => databases.mediaOutletDatabase.GetRandomOutlet(),
        Criteria.Fan or Criteria.TutorialGuy or Criteria.SponsorRep or Criteria.KitSupplierRep => databases.fanGenerator.GetFan(),

        // The player's career and the game clock.
        _ => RunningGame.CareerRoot(inCriteria),
    };
}
