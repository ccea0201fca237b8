/*
 * Keeps the stage and series match indexes in static fields, so they outlive any one screen.
 */
namespace Stumpfire.Career;

/// <summary>The tutorials' matches.</summary>
public static partial class TutorialGameData
{
    public static int StageIndex;
    public static int SeriesMatchIndex;
    public static void Reset() => throw new NotImplementedException();
    public static MatchData? GetNextMatchData() => throw new NotImplementedException();
}
