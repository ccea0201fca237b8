/*
 * Reads the value of a criteria step from the static slots of StringVariableParser, whatever
 * object the step is applied to. The slots must therefore be filled before a path that uses them
 * is resolved.
 */
namespace Stumpfire.Core;

/// <summary>Resolves the steps of criteria paths.</summary>
public static partial class CriteriaEnum
{
    public const char splitChar = '_';

    public static Type GetDataType(Criteria inCriteria) => throw new NotImplementedException();

    public static object? GetData(Criteria inCriteria, object? inObject) => inCriteria switch
    {
        Criteria.Number => StringVariableParser.intValue1,
        Criteria.Number2 => StringVariableParser.intValue2,
        Criteria.Number3 => StringVariableParser.intValue3,
        Criteria.String1 => StringVariableParser.stringValue1,
        Criteria.String2 => StringVariableParser.stringValue2,
        _ => throw new NotImplementedException(),
    };
}
