/*
 * Holds one shared set of static values that text lookups read, so a value stays in its slot until
 * something overwrites it or the host's stop resets them.
 */
namespace Stumpfire.Rules.Core;

/// <summary>The slots that placeholders and criteria read. Set those that a text needs just before looking it up.</summary>
public static class StringVariableParser
{
    public static long longValue;
    public static int intValue1;
    public static int intValue2;
    public static int intValue3;
    public static float floatValue1;
    public static string? ordinalNumberString;
    public static string? stringValue1 = "";
    public static string? stringValue2 = "";
    public static Team? subjectTeam;
    public static Person? subject;
    public static Person? subject2;
    public static bool isHomeTeam;
    public static string? storeItemID;

    /// <summary>
    /// Runs just before the class is first used, so the reset is hooked up before a slot can be
    /// filled.
    /// </summary>
    static StringVariableParser() => RunningHost.Stopped += Reset;

    /// <summary>
    /// Drops the two people only; subjectTeam and the other slots keep their values.
    /// </summary>
    public static void ClearReferences() => subject = subject2 = null;

    private static void Reset()
    {
        longValue = intValue1 = intValue2 = intValue3 = 0;
        floatValue1 = 0f;
        stringValue1 = stringValue2 = "";
        ordinalNumberString = storeItemID = null;
        (subjectTeam, isHomeTeam) = (null, false);
        ClearReferences();
    }
}
